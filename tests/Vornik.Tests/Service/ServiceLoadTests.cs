using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Vornik.Workbench;

namespace Vornik.Tests.Service;

/// <summary>
/// The service as players run it, a process of its own on the loopback, under a load that is bounded in count and in
/// time. Its memory is the peak of that process alone.
/// </summary>
public sealed class ServiceLoadTests : IDisposable
{
    private const int MostMegabytes = 300;

    // Fewer files than the strangers' connections below, as the system of a small server may allow.
    private const int FileLimit = 3000;

    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(90);

    private readonly TemporaryService service = new(isApart: true, fileLimit: FileLimit);
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Bound };

    // Each profile comes on a connection of its own from an address of its own, as from many players' games.
    private readonly HttpClient players =
        new(new SocketsHttpHandler { UseProxy = false, ConnectCallback = FromAnotherAddress }) { Timeout = Bound };

    private static int lastAddress;
    private readonly CancellationTokenSource time = new(Bound);
    private readonly string url;

    public ServiceLoadTests()
    {
        url = service.Url;
        Assert.StartsWith("http://127.0.0.1:", url, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        service.Dispose();
        client.Dispose();
        players.Dispose();
        time.Dispose();
    }

    [Fact]
    public Task AForgedWriteIsRefusedAndAFloodLeavesTheRankingReadable() => service.Explaining(async () =>
    {
        Assert.Equal(HttpStatusCode.OK, await Write("mine", "Ada", 1e9f, Key("mine")));
        Assert.Equal(HttpStatusCode.Forbidden, await Write("mine", "Mallory", 2e9f, Key("other")));

        // Many players at once, each as fat as a profile may be, and a forger among them.
        var flood = Enumerable.Range(0, 1200).Select(index => index % 10 == 0
            ? () => Write("mine", "Mallory", 3e9f, Key($"forger-{index}"))
            : (Func<Task<HttpStatusCode>>)(() => Write(
                $"flood-{index}-{new string('d', 110)}", new string('\u0001', 128), index, Key($"flood-{index}"))));
        var answers = await Throttled(flood, 32);

        Assert.Equal(120, answers.Count(status => status == HttpStatusCode.Forbidden));
        Assert.Equal(1080, answers.Count(status => status == HttpStatusCode.OK));
        var reply = await client.GetByteArrayAsync($"{url}/api/global-user-position-list", time.Token);
        Assert.InRange(reply.Length, 1, 8 << 20);
        var ranking = JsonDocument.Parse(reply).RootElement.GetProperty("result").EnumerateArray().ToList();
        Assert.Equal(100, ranking.Count);
        Assert.Equal("mine:Ada", $"{ranking[0].GetProperty("deviceId")}:{ranking[0].GetProperty("name")}");
    });

    [Fact]
    public Task TenParallelUploadsOfTwentyMegabytesKeepTheServiceWithinItsMemory() => service.Explaining(async () =>
    {
        byte[] picture = LargePicture(20 << 20);

        var uploads = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Upload(picture)));

        Assert.All(uploads, status => Assert.Equal(HttpStatusCode.OK, status));
        AssertWithinMemory();
    });

    [Fact]
    public Task StrangersWhoReadNothingOfASharedPictureKeepTheServiceWithinItsMemory() => service.Explaining(async () =>
    {
        byte[] picture = LargePicture(23 << 20);
        string link;
        using (var form = Form(picture))
        using (var reply = await client.PostAsync($"{url}{Constants.webServiceUploadImageUser}", form, time.Token))
            link = JsonDocument.Parse(await reply.Content.ReadAsStringAsync(time.Token)).RootElement.GetProperty("result")
                .GetProperty("url").GetString()!;

        var readers = await Strangers(40, $"GET {new Uri(link).AbsolutePath} HTTP/1.1\r\nHost: a.test\r\n\r\n");
        await Task.Delay(TimeSpan.FromSeconds(4), time.Token);

        AssertWithinMemory();
        Assert.Equal(picture, await client.GetByteArrayAsync(link, time.Token));
        Dispose(readers);
    });

    [Fact]
    public Task ThousandsOfIdleConnectionsLeaveTheServiceAliveAndAnswering() => service.Explaining(async () =>
    {
        var idle = await Strangers(FileLimit, "GET /api/global-user-position-list HT");

        // While they stay open, an honest request gets through once the service has cut them off.
        var status = await Eventually(async () =>
        {
            using var reply = await client.GetAsync($"{url}{Constants.webServiceGetdGobalPositionUserList}", time.Token);
            return reply.StatusCode;
        });

        Assert.False(service.Process!.HasExited, "The service ended.");
        Assert.Equal(HttpStatusCode.OK, status);
        Dispose(idle);
    });

    [Fact]
    public Task SendersWhoTrickleABodyOrSendNoneHoldNoUploadForLong() => service.Explaining(async () =>
    {
        string headers = $"POST {Constants.webServiceUploadImageUser} HTTP/1.1\r\nHost: a.test\r\n"
            + "Content-Type: multipart/form-data; boundary=b\r\nContent-Length: 1000000\r\n\r\n";
        var trickling = await Strangers(
            4, headers + "--b\r\nContent-Disposition: form-data; name=\"file\"; filename=\"a.png\"\r\n\r\n");
        await Task.Delay(TimeSpan.FromSeconds(1), time.Token);
        var silent = await Strangers(12, headers);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(time.Token);
        var trickle = Task.Run(async () =>
        {
            try
            {
                while (true)
                {
                    // Faster than some services bear, and far slower than any player's game sends.
                    await Task.Delay(TimeSpan.FromSeconds(0.25), stop.Token);
                    foreach (var socket in trickling) await socket.SendAsync(new byte[250], stop.Token);
                }
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
                // Cut off, or no longer needed.
            }
        }, stop.Token);

        var status = await Eventually(() => Upload(Pictures.EncodePng(new Texture(2, 2))));

        await stop.CancelAsync();
        await trickle;
        Dispose([.. trickling, .. silent]);
        Assert.Equal(HttpStatusCode.OK, status);
    });

    private static byte[] LargePicture(int length)
    {
        byte[] picture = new byte[length];
        new Random(7).NextBytes(picture);
        byte[] png = Pictures.EncodePng(new Texture(1, 1));
        png[..33].CopyTo(picture, 0);
        png[^12..].CopyTo(picture, picture.Length - 12);
        return picture;
    }

    private static MultipartFormDataContent Form(byte[] picture) =>
        new() { { new ByteArrayContent(picture), "file", "shot.png" } };

    private async Task<HttpStatusCode> Upload(byte[] picture)
    {
        using var form = Form(picture);
        using var reply = await client.PostAsync($"{url}{Constants.webServiceUploadImageUser}", form, time.Token);
        return reply.StatusCode;
    }

    private void AssertWithinMemory()
    {
        var process = service.Process!;
        process.Refresh();
        double megabytes = process.PeakWorkingSet64 / 1e6;
        Assert.True(megabytes < MostMegabytes, $"The service took {megabytes:0} MB.");
    }

    /// <summary>Connections that send a start and read nothing, as many as the service will take of them.</summary>
    private async Task<List<Socket>> Strangers(int count, string sent)
    {
        var port = new Uri(url).Port;
        var sockets = await Task.WhenAll(Enumerable.Range(0, count).Select(async _ =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
            try
            {
                using var patience = CancellationTokenSource.CreateLinkedTokenSource(time.Token);
                patience.CancelAfter(TimeSpan.FromSeconds(5));
                await socket.ConnectAsync(IPAddress.Loopback, port, patience.Token);
                await socket.SendAsync(Encoding.ASCII.GetBytes(sent), patience.Token);
                return socket;
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
                socket.Dispose();
                return null;
            }
        }));
        return [.. sockets.OfType<Socket>()];
    }

    private static void Dispose(IEnumerable<Socket> sockets)
    {
        foreach (var socket in sockets) socket.Dispose();
    }

    /// <summary>The first answer that is not a refusal to wait, asked for again each second within the bound.</summary>
    private async Task<HttpStatusCode> Eventually(Func<Task<HttpStatusCode>> ask)
    {
        while (true)
        {
            try
            {
                if (await ask() is not HttpStatusCode.ServiceUnavailable and var status) return status;
            }
            catch (HttpRequestException) when (!service.Process!.HasExited)
            {
                // Turned away at the door, as connections beyond the service's bound are.
            }

            await Task.Delay(TimeSpan.FromSeconds(1), time.Token);
        }
    }

    private static string Key(string owner) => TemporaryService.KeyOf(owner);

    private static async Task<HttpStatusCode[]> Throttled(IEnumerable<Func<Task<HttpStatusCode>>> calls, int atOnce)
    {
        using var turns = new SemaphoreSlim(atOnce);
        return await Task.WhenAll(calls.Select(async call =>
        {
            await turns.WaitAsync();
            try
            {
                return await call();
            }
            finally
            {
                turns.Release();
            }
        }));
    }

    private async Task<HttpStatusCode> Write(string device, string name, float funds, string key)
    {
        string profile = Json.Write(new GameUser
        {
            deviceId = device, name = name, funds = funds, fbPictureUrl = $"http://a.test/{new string('p', 2000)}",
        });
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{url}{Constants.webServiceUpsertUser}")
        {
            Content = new StringContent(profile, Encoding.UTF8, new MediaTypeHeaderValue("application/json")),
        };
        request.Headers.Add(Constants.webServiceDeviceKeyHeader, key);
        request.Headers.ConnectionClose = true;
        using var reply = await players.SendAsync(request, time.Token);
        return reply.StatusCode;
    }

    private static async ValueTask<Stream> FromAnotherAddress(
        SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        int number = Interlocked.Increment(ref lastAddress);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(new IPAddress([127, 1, (byte)(number >> 8), (byte)number]), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
