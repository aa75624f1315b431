/*
 * Drives Http against scripted replies, with no real network. A test registers an answer for the
 * ending of an address, starts a call and lets Finish run the world until a routine waiting on the
 * call has ended; the call's Status, Text, Picture and Error are read after that. The answer has
 * to be registered first, because the transport looks it up at the moment a request is sent.
 */
using System.Buffers.Binary;

namespace Vornik.Tests.Engine.Net;

public class HttpTests : WorldTest
{
    private const string Url = "https://example.test/file";

    /// <summary>
    /// Encodes a new array at each read, so a test may overwrite bytes of one without spoiling the
    /// next.
    /// </summary>
    private static byte[] Png => Pictures.EncodePng(new Texture(3, 2) { [2, 0] = new Color(1, 0, 0, 0.2f) });

    [Fact]
    public void ARoutineWaitsAcrossFramesForTheReply()
    {
        var answer = Network.Hold("/file");
        var call = Http.Get(Url);
        var waiting = Place(new Caller()).After(call.End, () => { });
        RunSeconds(1);
        Assert.True(waiting.IsRunning);

        // An error status does not cost the caller the body: Text and Error are both set
        // afterwards.
        answer.SetResult(ScriptedTransport.Reply("señal", 404));
        RunFrames();

        Assert.Equal((false, 404, "señal"), (waiting.IsRunning, call.Status, call.Text));
        Assert.Contains("404", call.Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.test/file")]
    public void OnlyWebAddressesAreFetched(string url)
    {
        Assert.NotNull(Finish(Http.Download(url)).Error);
        // The transport records a request before it looks for an answer, so an empty list shows
        // that the address was refused before sending.
        Assert.Empty(Network.Sent);
    }

    /// <summary>
    /// 0xCBF43926 is the well-known CRC-32 check value for the text 123456789. Zero is compared
    /// like any other checksum, while null asks for no comparison.
    /// </summary>
    [Theory]
    [InlineData(0xCBF43926u, true)]
    [InlineData(0xCBF43927u, false)]
    [InlineData(0u, false)]
    [InlineData(null, true)]
    public void ADownloadMustMatchItsChecksum(uint? crc, bool isAccepted)
    {
        Network.Answer("/file", "123456789");
        Assert.Equal(isAccepted, Finish(Http.Download(Url, crc)).Error is null);
    }

    [Fact]
    public void APictureArrivesPixelForPixel()
    {
        Network.Answer("/file", new HttpReply(200, Png));

        Assert.Equal(new Color(1, 0, 0, 0.2f), Finish(Http.GetPicture(Url)).Picture![2, 0]);
        Assert.True(Network.Sent.Single() is { IsFromStranger: true, Deadline.TotalSeconds: > 0 and < 60 });
        Assert.Equal(3, Pictures.FromBase64(Convert.ToBase64String(Png))!.Width);
        Assert.Null(Pictures.FromBase64("not base 64!"));
    }

    [Fact]
    public void WhatIsNoPictureCutShortOrHugeIsAnError()
    {
        byte[] huge = Pictures.EncodePng(new Texture(Pictures.LongestSide + 1, 1));
        byte[] boastful = Png;
        // A PNG's width stands at byte 16, after the signature of 8 bytes and the chunk's length
        // and type of 4 each. The header now claims 4000 columns over data for 3.
        BinaryPrimitives.WriteInt32BigEndian(boastful.AsSpan(16), 4000);
        byte[] cutJpeg = [0xFF, 0xD8, 0xFF, 0xE1, 0x01, 0x00, 0x00];

        foreach (byte[] body in new[] { [], "<html>"u8.ToArray(), Png[..12], Png[..45], cutJpeg, huge, boastful })
        {
            Network.Answer("/file", new HttpReply(200, body));
            var call = Finish(Http.GetPicture(Url));
            Assert.True(call is { Picture: null, Error: not null });
        }
    }

    /// <summary>
    /// The first case has 1,048,576 pixels and passes. The others have 1,049,600 and 1,052,672, so
    /// the product decides, not one side alone.
    /// </summary>
    [Theory]
    [InlineData(1024, 1024, true)]
    [InlineData(1024, 1025, false)]
    [InlineData(4096, 257, false)]
    public void ADownloadedPictureIsRefusedOnItsHeaderWhenItHasTooManyPixels(int width, int height, bool isAccepted)
    {
        Network.Answer("/file", new HttpReply(200, Pictures.EncodePng(new Texture(width, height))));

        var call = Finish(Http.GetPicture(Url, longestSide: 64));

        Assert.Equal(isAccepted, call.Picture is not null);
        if (isAccepted) Assert.Equal((64, 64), (call.Picture!.Width, call.Picture.Height));
    }

    [Fact]
    public void AShrunkPictureAveragesWhatEachPixelCoversWithoutDarkeningAtClearEdges()
    {
        var red = new Color(1, 0, 0);
        var picture = new Texture(4, 2) { [0, 0] = red, [1, 0] = red, [0, 1] = red, [1, 1] = red, [2, 0] = red };

        var shrunk = picture.ScaledToFit(2);

        Assert.Equal((2, 1), (shrunk.Width, shrunk.Height));
        Assert.Equal(red, shrunk[0, 0]);
        // The right half covers one red and three clear pixels. Alpha averages to 1/4, but red
        // stays 1 because clear pixels add no colour.
        Assert.Equal((1f, 0f, 0.25f), (shrunk[1, 0].R, shrunk[1, 0].G, MathF.Round(shrunk[1, 0].A, 2)));
        Assert.Same(picture, picture.ScaledToFit(4));
    }

    private T Finish<T>(T call) where T : HttpCall
    {
        var waiting = Place(new Caller()).After(call.End, () => { });
        RunUntil(() => !waiting.IsRunning);
        return call;
    }

    private sealed class Caller : Component;
}
