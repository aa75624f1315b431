using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using Vornik.Service;
using Vornik.Workbench;

namespace Vornik.Tests.Service;

/// <summary>The real service over HTTP, on a database of its own.</summary>
public sealed class ServiceTests : IDisposable
{
    private const string Json = "application/json";

    private readonly TemporaryService service = new();

    public void Dispose() => service.Dispose();

    public static TheoryData<string, string, string, int> Refusals => new()
    {
        { "/api/upser-user", Json, "{not json", 400 },
        { "/api/upser-user", Json, """{"name":"Ada","funds":5}""", 400 },
        { "/api/upser-user", Json, """{"deviceId":"a","funds":"lots"}""", 400 },
        { "/api/upser-user", Json, $$"""{"deviceId":"a","name":"{{new string('x', 3 << 20)}}"}""", 413 },
        { "/api/create-post", "text/plain", "a picture", 400 },
        { "/api/create-post", "multipart/form-data; boundary=b", "--b\r\nbroken", 400 },
        { "/api/create-post", "file", "GIF89a", 415 },
        { "/api/create-post", "file", "huge", 413 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ABadBodyIsRefusedInTheUsualEnvelope(string path, string contentType, string body, int status)
    {
        var (type, bytes) = contentType == "file"
            ? Form(body == "huge" ? new byte[25 << 20] : Encoding.ASCII.GetBytes(body), "shot.png")
            : (contentType, Encoding.UTF8.GetBytes(body));

        AssertRefused(service.Post(path, type, bytes), status);
    }

    [Theory]
    [InlineData("/api/mission-list?approved=TRUE&maxVersion=one", 400)]
    [InlineData("/api/mission/nothing", 404)]
    [InlineData("/packages/nothing.zip", 404)]
    [InlineData("/share-post/../service.db", 404)]
    [InlineData("/admin", 404)]
    public void ABadAddressIsRefusedInTheUsualEnvelope(string path, int status) =>
        AssertRefused(service.Get(service.Url + path), status);

    [Fact]
    public void AProfileIsKeptOnlyAsTheRankingShowsItAndUpdatedInPlace()
    {
        Post(new GameUser { deviceId = "a", name = "Ada", funds = 10, fbAccessTocken = "tok-3141", fbUserId = "fb-9" });
        Post(new GameUser { deviceId = "b", name = "Bo", funds = 20 });
        Post(new GameUser { deviceId = "a", name = "Ada", funds = 30, fbAccessTocken = "tok-3141" });

        var ranking = Result(service.Get(service.Url + "/api/global-user-position-list"));
        Assert.Equal(["a:30", "b:20"], ranking.EnumerateArray().Select(p => $"{Text(p, "deviceId")}:{p.GetProperty("funds")}"));
        Assert.DoesNotContain("tok-3141", ranking.GetRawText(), StringComparison.Ordinal);
        Assert.DoesNotContain("tok-3141", Encoding.Latin1.GetString(File.ReadAllBytes(service.DatabaseFile)));
        Assert.DoesNotContain("fb-9", Encoding.Latin1.GetString(File.ReadAllBytes(service.DatabaseFile)));
    }

    [Fact]
    public void AnUploadedPictureIsKeptUnderANewIdWhateverItsFileIsCalled()
    {
        byte[] png = Pictures.EncodePng(new Texture(4, 3));
        var (type, body) = Form(png, "../../escape.png");

        var post = Result(service.Post(Constants.webServiceUploadImageUser, type, body));
        string url = Text(post, "url");

        Assert.Equal($"{service.Url}/share-post/{Text(post, "postId")}", url);
        Assert.Equal(png, service.Get(url).Body);
        Assert.Equal([WebService.DatabaseName], Directory.GetFiles(Path.GetDirectoryName(service.DatabaseFile)!)
            .Select(Path.GetFileName));
    }

    [Fact]
    public void TheListedRecordsLeadToTheirPackagesAndPictures()
    {
        var list = Result(service.Get(service.Url + "/api/mission-list?approved=TRUE&maxVersion=1"));
        Assert.Equal(["cold-storage", "fuel-depot"], list.EnumerateArray().Select(record => Text(record, "missionId")));

        foreach (var record in list.EnumerateArray())
        {
            byte[] package = service.Get(Text(record, "filePublicUrl")).Body;
            Assert.Equal(record.GetProperty("crc").GetUInt32(), Crc32.HashToUInt32(package));
            var groups = record.GetProperty("missionGroups").GetProperty("missionObjectiveGroups").EnumerateArray();
            var pictures = groups.SelectMany(group => group.GetProperty("objectives").EnumerateArray())
                .Select(objective => Text(objective, "imageUrl")).Append(Text(record, "filePreviewPublicUrl"));
            Assert.All(pictures, picture => Assert.True(service.Get(picture) is { Status: 200, Body: [0xFF, 0xD8, ..] }));
        }

        Assert.Empty(Result(service.Get(service.Url + "/api/mission-list?approved=FALSE&maxVersion=1")).EnumerateArray());
        Assert.Empty(Result(service.Get(service.Url + "/api/mission-list?approved=TRUE&maxVersion=0")).EnumerateArray());
        Assert.Equal("ContractsMenu", Text(Result(service.Get(service.Url + "/api/mission/ContractsMenu")), "missionId"));
    }

    private static (string ContentType, byte[] Body) Form(byte[] file, string fileName)
    {
        using var form = new MultipartFormDataContent { { new ByteArrayContent(file), "file", fileName } };
        form.Add(new StringContent("u1"), "fbUserId");
        return (form.Headers.ContentType!.ToString(), form.ReadAsByteArrayAsync().Result);
    }

    private static void AssertRefused(HttpReply reply, int status)
    {
        Assert.True(reply.Status == status, $"{reply.Status}: {reply.Failure}");
        using var envelope = JsonDocument.Parse(reply.Body);
        Assert.False(envelope.RootElement.GetProperty("received").GetBoolean());
        Assert.NotEqual("", Text(envelope.RootElement, "error"));
    }

    private static JsonElement Result(HttpReply reply)
    {
        Assert.Equal(200, reply.Status);
        return JsonDocument.Parse(reply.Body).RootElement.GetProperty("result").Clone();
    }

    private static string Text(JsonElement element, string name) => element.GetProperty(name).GetString()!;

    private void Post(GameUser profile) => Assert.Equal(200, service.Post(profile).Status);
}
