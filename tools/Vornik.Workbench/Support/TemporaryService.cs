using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vornik.Service;

namespace Vornik.Workbench;

/// <summary>
/// The real service on a free port, over a file that goes when it does: in this process, or in one of its own, as a
/// service that many players share runs apart from each of their games.
/// </summary>
public sealed class TemporaryService : IDisposable
{
    private const string Announced = "VORNIK_SERVICE_URL=";

    /// <summary>The most of its error output that is kept: the latest lines, where the cause of a crash is.</summary>
    private const int MostErrorChars = 64 << 10;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vornik-service-");
    private readonly WebService? service;
    private readonly Process? apart;
    private readonly StringBuilder errorOutput = new();
    private bool isStopped;

    /// <param name="fileLimit">The files that a service apart may hold open, where the system lets it be set.</param>
    public TemporaryService(
        long keptPictureBytes = WebService.KeptPictureBytes, bool isApart = false, int? fileLimit = null)
    {
        if (isApart)
            (apart, Url) = StartApart(DatabaseFile, fileLimit);
        else
        {
            service = WebService.Start(DatabaseFile, keptPictureBytes: keptPictureBytes).Result;
            Url = service.Url;
        }
    }

    public string Url { get; }

    /// <summary>The service's own process, when it runs apart.</summary>
    public Process? Process => apart;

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

    /// <summary>
    /// Posts a profile as a stranger's game would from an address of its own, here one of this machine's many loopback
    /// addresses (127.0.0.2 on): the service lets each sender add only a few rows at once. A system whose loopback is
    /// one address alone refuses to send from another.
    /// </summary>
    public HttpStatusCode PostFrom(int sender, GameUser profile)
    {
        var from = new IPAddress([127, 0, (byte)(sender / 250), (byte)(2 + sender % 250)]);
        using var handler = new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
        using var client = new HttpClient(handler);
        using var request = new HttpRequestMessage(HttpMethod.Post, Url + Constants.webServiceUpsertUser)
        {
            Content = new StringContent(Json.Write(profile), Encoding.UTF8, "application/json"),
        };
        request.Headers.Add(Constants.webServiceDeviceKeyHeader, KeyOf(profile.deviceId));
        using var reply = client.Send(request);
        return reply.StatusCode;
    }

    /// <summary>The key that the game of a device would keep, always the same for the same device.</summary>
    public static string KeyOf(string device) => Convert.ToHexStringLower(
        System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(device)));

    /// <summary>
    /// Runs work against the service and, should it fail, adds to its failure what the service's own process wrote to
    /// its error output and whether it is still running: the clue to a crash.
    /// </summary>
    public async Task Explaining(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception failure) when (apart is not null)
        {
            apart.Refresh();
            string state = apart.HasExited ? $"ended with code {apart.ExitCode}" : "still runs";
            throw new WorkbenchException(
                $"{failure.GetType().Name}: {failure.Message}\nThe service {state}. {Said}\n{failure.StackTrace}");
        }
    }

    /// <summary>From now on, its address refuses every connection.</summary>
    public void Dispose()
    {
        if (isStopped) return;
        isStopped = true;
        if (service is not null)
            Task.Run(() => service.DisposeAsync().AsTask()).Wait();
        if (apart is not null)
        {
            apart.Kill();
            apart.WaitForExit();
            apart.Dispose();
        }

        folder.Delete(recursive: true);
    }

    /// <summary>What the service's own process has written to its error output.</summary>
    private string Said
    {
        get
        {
            lock (errorOutput)
                return errorOutput.Length == 0 ? "It wrote no errors." : $"Its error output:\n{errorOutput}";
        }
    }

    /// <summary>Starts the service's own program beside this one, and reads the address that it announces.</summary>
    private (Process, string) StartApart(string database, int? fileLimit)
    {
        string program = Path.Join(
            AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Vornik.Service.exe" : "Vornik.Service");
        string[] arguments = ["--url", "http://127.0.0.1:0", "--database", database];
        if (fileLimit is { } limit && !OperatingSystem.IsWindows())
        {
            string limited = $"ulimit -n {limit} 2>/dev/null; exec \"$0\" \"$@\"";
            (program, arguments) = ("/bin/sh", ["-c", limited, program, .. arguments]);
        }

        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        var process = Process.Start(start) ?? throw new WorkbenchException("The service did not start.");
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } said)
                Keep(said);
        };
        process.BeginErrorReadLine();

        using var time = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        string line = process.StandardOutput.ReadLineAsync(time.Token).AsTask().Result ?? "";
        int at = line.IndexOf(Announced, StringComparison.Ordinal);
        if (at < 0)
        {
            process.Kill();
            process.WaitForExit();
            throw new WorkbenchException($"The service did not say its address: \"{line}\". {Said}");
        }

        // What it says later is read and let go, so that a full pipe never holds it up.
        _ = process.StandardOutput.ReadToEndAsync();
        return (process, line[(at + Announced.Length)..].Trim());
    }

    private void Keep(string line)
    {
        lock (errorOutput)
        {
            errorOutput.AppendLine(line);
            if (errorOutput.Length > MostErrorChars)
                errorOutput.Remove(0, errorOutput.Length - MostErrorChars);
        }
    }
}
