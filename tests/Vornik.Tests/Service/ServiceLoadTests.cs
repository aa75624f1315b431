using System.Net;
using System.Net.Http.Headers;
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

    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(90);

    private readonly TemporaryService service = new(isApart: true);
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Bound };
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
        byte[] picture = new byte[20 << 20];
        new Random(7).NextBytes(picture);
        byte[] png = Pictures.EncodePng(new Texture(1, 1));
        png[..33].CopyTo(picture, 0);
        png[^12..].CopyTo(picture, picture.Length - 12);

        var uploads = await Task.WhenAll(Enumerable.Range(0, 10).Select(async _ =>
        {
            using var form = new MultipartFormDataContent { { new ByteArrayContent(picture), "file", "shot.png" } };
            using var reply = await client.PostAsync($"{url}/api/create-post", form, time.Token);
            return reply.StatusCode;
        }));

        Assert.All(uploads, status => Assert.Equal(HttpStatusCode.OK, status));
        var process = service.Process!;
        process.Refresh();
        double megabytes = process.PeakWorkingSet64 / 1e6;
        Assert.True(megabytes < MostMegabytes, $"The service took {megabytes:0} MB.");
    });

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
        using var reply = await client.SendAsync(request, time.Token);
        return reply.StatusCode;
    }
}
