using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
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
        { "/api/upser-user", "text/plain", """{"deviceId":"a"}""", 415 },
        { "/api/upser-user", "application/x-www-form-urlencoded", """{"deviceId":"a"}""", 415 },
        { "/api/upser-user", "short key", """{"deviceId":"a"}""", 401 },
        { "/api/create-post", "text/plain", "a picture", 400 },
        { "/api/create-post", "multipart/form-data; boundary=b", "--b\r\nbroken", 400 },
        { "/api/create-post", "file", "GIF89a", 415 },
        { "/api/create-post", "file", "huge", 413 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ABadBodyIsRefusedInTheUsualEnvelope(string path, string contentType, string body, int status)
    {
        bool isAboutKey = contentType.EndsWith(" key", StringComparison.Ordinal);
        var (type, bytes) = contentType == "file"
            ? Form(body == "huge" ? new byte[25 << 20] : Encoding.ASCII.GetBytes(body), "shot.png")
            : (isAboutKey ? Json : contentType, Encoding.UTF8.GetBytes(body));
        string key = contentType == "short key" ? "abc" : TemporaryService.KeyOf("a");

        AssertRefused(service.Post(path, type, bytes, KeyHeader(key)), status);
    }

    [Fact]
    public void ARowIsWrittenOnlyWithTheKeyOfTheGameThatMadeIt()
    {
        Post(new GameUser { deviceId = "a", name = "Ada", funds = 10 });

        var forged = new GameUser { deviceId = "a", name = "Mallory", funds = 1e9f };
        AssertRefused(service.Post(forged, key: new('f', 64)), 403);
        Post(new GameUser { deviceId = "a", name = "Ada", funds = 40 });

        var ranking = Result(service.Get(service.Url + Constants.webServiceGetdGobalPositionUserList));
        var rows = ranking.EnumerateArray().Select(p => $"{Text(p, "name")}:{p.GetProperty("funds")}");
        Assert.Equal(["Ada:40"], rows);
        var stored = Encoding.Latin1.GetString(File.ReadAllBytes(service.DatabaseFile));
        Assert.DoesNotContain(TemporaryService.KeyOf("a"), stored, StringComparison.Ordinal);
    }

    [Fact]
    public void AKeyHoldsItsRowWhileItWritesItAndARowWithoutOneIsAnyones()
    {
        string own = TemporaryService.KeyOf("own"), other = TemporaryService.KeyOf("other");
        Assert.Empty(Ranking().EnumerateArray());
        Store("INSERT INTO players VALUES ('before keys', 'Old', 5, '')");

        int[] lately =
        [
            Write("open", null), Write("open", null, "Mallory"), Write("open", other), Write("open", null),
            Write("held", own), Write("held", null), Write("held", other), Write("held", own),
            Write("before keys", other), Write("before keys", null),
        ];
        Store($"UPDATE row_writes SET written_at = written_at - {(Database.Lapse + TimeSpan.FromDays(1)).TotalSeconds}");
        int[] rested = [Write("held", other), Write("held", own), Write("open", other), Write("open", null)];

        Assert.Equal([200, 200, 200, 200, 200, 403, 403, 200, 200, 200], lately);
        Assert.Equal([200, 403, 200, 403], rested);
        var names = Ranking().EnumerateArray().Select(p => $"{Text(p, "deviceId")}:{Text(p, "name")}").Order(StringComparer.Ordinal);
        Assert.Equal(["before keys:Ada", "held:Ada", "open:Ada"], names);
    }

    public static TheoryData<string, int> Texts => new()
    {
        { """{"deviceId":"victim\u0000"}""", 400 },
        { """{"deviceId":"a","name":"Ada\u0000"}""", 400 },
        { """{"deviceId":"a\ud800"}""", 400 },
        { """{"deviceId":"a","fbPictureUrl":"http://a.test/\udc00"}""", 400 },
        { """{"deviceId":"a","name":"{CONTRACTS.Unnamed}"}""", 200 },
        { """{"deviceId":"\ud83d\ude00 a","name":"\u0001<b> "}""", 200 },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void ANameOrAnIdIsKeptAsItIsOrRefused(string profile, int status)
    {
        var reply = service.Post(
            Constants.webServiceUpsertUser, Json, Encoding.UTF8.GetBytes(profile), KeyHeader(TemporaryService.KeyOf("a")));

        if (status != 200)
        {
            AssertRefused(reply, status);
            Assert.Empty(Ranking().EnumerateArray());
            return;
        }

        var sent = JsonDocument.Parse(profile).RootElement;
        var kept = Assert.Single(Ranking().EnumerateArray());
        Assert.Equal(Text(sent, "deviceId"), Text(kept, "deviceId"));
        Assert.Equal(Text(sent, "name"), Text(kept, "name"));
    }

    [Fact]
    public void OneSenderAddsOnlySoManyRowsButKeepsWritingItsOwn()
    {
        var added = Enumerable.Range(0, 31).Select(index => service.Post(new GameUser { deviceId = $"d{index}" })).ToList();

        Assert.All(added[..30], reply => Assert.Equal(200, reply.Status));
        AssertRefused(added[30], 429);
        Post(new GameUser { deviceId = "d0", funds = 7 });
    }

    [Fact]
    public void TheRankingIsReadDownTheIndexOnFundsWithoutSortingTheRows()
    {
        Post(new GameUser { deviceId = "a" });
        using var connection = new SqliteConnection($"Data Source={service.DatabaseFile};Pooling=False");
        connection.Open();
        using var plan = new SqliteCommand("EXPLAIN QUERY PLAN " + Database.RankingQuery, connection);
        using var row = plan.ExecuteReader();
        List<string> steps = [];
        while (row.Read()) steps.Add(row.GetString(3));

        Assert.Contains(steps, step => step.Contains("INDEX players_by_funds", StringComparison.Ordinal));
        Assert.DoesNotContain(steps, step => step.Contains("TEMP B-TREE", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("/api/upser-user", "application/json", "ffffffffffffffffff\r\n")]
    [InlineData("/api/upser-user", "application/json", "5\r\n{\"dev\r\nzz\r\n")]
    [InlineData("/api/create-post", "multipart/form-data; boundary=b", "ffffffffffffffffff\r\n")]
    public async Task AMalformedChunkedBodyIsABadRequest(string path, string contentType, string chunks)
    {
        var url = new Uri(service.Url);
        using var socket = new System.Net.Sockets.Socket(
            System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
        await socket.ConnectAsync(url.Host, url.Port, TestContext.Current.CancellationToken);
        string request = $"POST {path} HTTP/1.1\r\nHost: a.test\r\nContent-Type: {contentType}\r\n"
            + $"{Constants.webServiceDeviceKeyHeader}: {TemporaryService.KeyOf("a")}\r\n"
            + $"Transfer-Encoding: chunked\r\n\r\n{chunks}";
        await socket.SendAsync(Encoding.ASCII.GetBytes(request), TestContext.Current.CancellationToken);

        var answer = new byte[200];
        int read = await socket.ReceiveAsync(answer, TestContext.Current.CancellationToken);

        Assert.StartsWith("HTTP/1.1 400 ", Encoding.ASCII.GetString(answer, 0, read), StringComparison.Ordinal);
    }

    public static TheoryData<string, string, int> BrowserWrites => new()
    {
        { "Origin", "http://evil.test", 403 },
        { "Origin", "null", 403 },
        { "Sec-Fetch-Site", "cross-site", 403 },
        { "Sec-Fetch-Site", "same-site", 403 },
        { "Sec-Fetch-Site", "same-origin", 200 },
        { "Origin", "own", 200 },
    };

    [Theory]
    [MemberData(nameof(BrowserWrites))]
    public void AWebPageOfAnotherSiteCannotWrite(string header, string value, int status)
    {
        var headers = new Dictionary<string, string> { [header] = value == "own" ? service.Url : value };
        var png = Form(Pictures.EncodePng(new Texture(2, 2)), "shot.png");
        headers[Constants.webServiceDeviceKeyHeader] = TemporaryService.KeyOf("a");

        var replies = new[]
        {
            service.Post(Constants.webServiceUpsertUser, Json, """{"deviceId":"a"}"""u8.ToArray(), headers),
            service.Post(Constants.webServiceUploadImageUser, png.ContentType, png.Body, headers),
        };

        Assert.All(replies, reply => Assert.Equal(status, reply.Status));
    }

    [Fact]
    public void TheAddressesInRepliesAreTheServicesOwnWhateverTheCallerCallsIt()
    {
        var lying = new Dictionary<string, string> { ["Host"] = "evil.test" };
        var (type, body) = Form(Pictures.EncodePng(new Texture(2, 2)), "shot.png");

        var list = Result(service.Get(service.Url + "/api/mission-list?approved=TRUE&maxVersion=1", lying));
        var post = Result(service.Post(Constants.webServiceUploadImageUser, type, body, lying));

        var addresses = list.EnumerateArray().SelectMany(record => new[] { "filePublicUrl", "filePreviewPublicUrl" }
            .Select(name => Text(record, name))).Append(Text(post, "url")).ToList();
        Assert.NotEmpty(addresses);
        Assert.All(addresses, address => Assert.StartsWith(service.Url + "/", address, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("http://127.0.0.1:5713", "http://127.0.0.1:5713")]
    [InlineData("http://ranking.test:80/", "http://ranking.test:80")]
    [InlineData("http://0.0.0.0:5713", null)]
    [InlineData("http://[::]:5713", null)]
    [InlineData("http://*:5713", null)]
    public void AServiceOnEveryAddressNamesOneThatPlayersCanReach(string listened, string? named)
    {
        string address = PublicAddress.For(listened);

        if (named is not null) Assert.Equal(named, address);
        else Assert.Matches(@"^http://\d+\.\d+\.\d+\.\d+:5713$", address);
        Assert.DoesNotContain("0.0.0.0", address, StringComparison.Ordinal);
    }

    [Fact]
    public void TheRankingIsTheTopOfTheFundsInBoundsWhateverIsStored()
    {
        Post(new GameUser { deviceId = "real", name = "Ada", funds = 1e6f });
        Fill(service.DatabaseFile, 3700);

        // Kept before such ids were refused, it would come back as the row above.
        Store("INSERT INTO players VALUES ('real' || char(0), 'Mallory', 2e6, '')");

        var reply = service.Get(service.Url + Constants.webServiceGetdGobalPositionUserList);

        Assert.InRange(reply.Body.Length, 1, 8 << 20);
        var ranking = Result(reply).EnumerateArray().ToList();
        Assert.Equal(100, ranking.Count);
        Assert.Equal("real:Ada", $"{Text(ranking[0], "deviceId")}:{Text(ranking[0], "name")}");
        var funds = ranking.Select(p => p.GetProperty("funds").GetSingle()).ToList();
        Assert.Equal(funds.OrderDescending(), funds);
        Assert.All(ranking, player => Assert.True(Text(player, "name").Length <= 128
            && Text(player, "deviceId").Length <= 128 && Text(player, "fbPictureUrl").Length <= 2048));
    }

    [Fact]
    public void ThePostsKeepTheNewestWithinWhatTheyMayKeepInAll()
    {
        using var small = new TemporaryService(keptPictureBytes: (5 << 20) / 2);
        byte[] png = Pictures.EncodePng(new Texture(1, 1));
        byte[] picture = [.. png[..33], .. new byte[1 << 20], .. png[^12..]];
        var (type, body) = Form(picture, "shot.png");

        var links = Enumerable.Range(0, 4)
            .Select(_ => Text(Result(small.Post(Constants.webServiceUploadImageUser, type, body)), "url")).ToList();

        Assert.Equal([404, 404, 200, 200], links.Select(link => small.Get(link).Status));
        Assert.Equal(picture, small.Get(links[^1]).Body);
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

    /// <summary>Rows that no game would send: long, full of characters that JSON escapes, and many.</summary>
    private static void Fill(string file, int players)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(
            """
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < $players)
            INSERT INTO players SELECT 'fat-' || i || $fat, $fat, i, 'http://a.test/' || $fat || $fat FROM n
            """, connection);
        command.Parameters.AddWithValue("$players", players);
        command.Parameters.AddWithValue("$fat", new string('\u0001', 5000));
        command.ExecuteNonQuery();
    }

    private void Store(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={service.DatabaseFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Writes a row as a game would, with a key, or as one that sends none.</summary>
    private int Write(string device, string? key, string name = "Ada")
    {
        byte[] profile = Encoding.UTF8.GetBytes(Vornik.Engine.Platform.Json.Write(new GameUser { deviceId = device, name = name }));
        var headers = key is null ? null : KeyHeader(key);
        return service.Post(Constants.webServiceUpsertUser, Json, profile, headers).Status;
    }

    private JsonElement Ranking() => Result(service.Get(service.Url + Constants.webServiceGetdGobalPositionUserList));

    private static Dictionary<string, string> KeyHeader(string key) =>
        new() { [Constants.webServiceDeviceKeyHeader] = key };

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
