using Vornik.Service;

namespace Vornik.Workbench;

/// <summary>The real service on a free port, over a file that goes when it does.</summary>
public sealed class TemporaryService : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vornik-service-");
    private readonly WebService service;
    private bool isStopped;

    public TemporaryService(long keptPictureBytes = WebService.KeptPictureBytes)
    {
        service = WebService.Start(DatabaseFile, keptPictureBytes: keptPictureBytes).Result;
        Url = service.Url;
    }

    public string Url { get; }

    public string DatabaseFile => Path.Join(folder.FullName, WebService.DatabaseName);

    private LockstepTransport Transport => new(new NetworkTransport(new ServiceAddress(Url)));

    /// <summary>Lets a headless game reach it over real HTTP.</summary>
    public void Connect(HeadlessHost host) => (host.Service, host.Transport) = (new ServiceAddress(Url), Transport);

    /// <summary>Fetches a whole address, as someone outside the game would.</summary>
    public HttpReply Get(string url, IReadOnlyDictionary<string, string>? headers = null) =>
        Transport.Send(new(url, int.MaxValue) { Headers = headers ?? HttpQuery.NoHeaders }).Result;

    public HttpReply Post(
        string path, string contentType, byte[] body, IReadOnlyDictionary<string, string>? headers = null) =>
        Transport.Send(new(Url + path, int.MaxValue, contentType, body) { Headers = headers ?? HttpQuery.NoHeaders })
            .Result;

    /// <summary>Posts a profile, as another player's game would: with its own key, unless it is given one.</summary>
    public HttpReply Post(GameUser profile, string? key = null) => Post(
        Constants.webServiceUpsertUser,
        "application/json",
        System.Text.Encoding.UTF8.GetBytes(Json.Write(profile)),
        new Dictionary<string, string> { [Constants.webServiceDeviceKeyHeader] = key ?? KeyOf(profile.deviceId) });

    /// <summary>The key that the game of a device would keep, always the same for the same device.</summary>
    public static string KeyOf(string device) => Convert.ToHexStringLower(
        System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(device)));

    /// <summary>From now on, its address refuses every connection.</summary>
    public void Dispose()
    {
        if (isStopped) return;
        isStopped = true;
        Task.Run(() => service.DisposeAsync().AsTask()).Wait();
        folder.Delete(recursive: true);
    }
}
