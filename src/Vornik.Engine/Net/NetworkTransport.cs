using System.Net;
using System.Net.Http.Headers;

namespace Vornik.Engine.Net;

/// <summary>
/// Real HTTP, off the game's thread. A request may take any time as long as it keeps moving, unless it has a
/// deadline.
/// </summary>
public sealed class NetworkTransport(ServiceAddress service) : ITransport
{
    private const int ChunkSize = 16 * 1024;

    // A proxy named by the environment cannot reach this machine's own loopback.
    private static readonly Lazy<HttpClient> Local = new(() => NewClient(useProxy: false));
    private static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));

    // An address from a stranger is connected to only where it resolves to a public address at that moment.
    private static readonly Lazy<HttpClient> Guarded = new(() => NewClient(useProxy: false, PublicAddresses.Connect));

    /// <summary>How long a request may go without sending or receiving anything.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);

    public Task<HttpReply> Send(HttpQuery query) => Task.Run(() => Exchange(query));

    private async Task<HttpReply> Exchange(HttpQuery query)
    {
        using var stall = new CancellationTokenSource(Patience);
        using var late = new CancellationTokenSource(query.Deadline ?? Timeout.InfiniteTimeSpan);
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(stall.Token, late.Token);
        using var body = new MemoryStream();
        var status = 0;
        try
        {
            var address = new Uri(await service.Resolve(query.Url, ending.Token));
            using var request = new HttpRequestMessage(query.Method, address);
            foreach (var (name, value) in query.Headers) request.Headers.Add(name, value);
            if (query.ContentType != null)
                request.Content = new Upload(query.Body ?? [], query.ContentType, () => stall.CancelAfter(Patience));

            var client = (await ClientFor(query, address, ending.Token)).Value;
            using var response = await client.SendAsync(
                request, HttpCompletionOption.ResponseHeadersRead, ending.Token);
            status = (int)response.StatusCode;
            await Receive(response.Content, body, query.ReplyLimit, stall, ending.Token);
            return new HttpReply(status, Bytes(body));
        }
        catch (Exception error)
        {
            var reason = late.IsCancellationRequested ? "The server took too long."
                : stall.IsCancellationRequested ? "The server stopped answering."
                : error.Message;
            return new HttpReply(status, body.ToArray(), reason);
        }
    }

    private async Task<Lazy<HttpClient>> ClientFor(HttpQuery query, Uri address, CancellationToken cancellation)
    {
        if (!query.IsFromStranger || await IsService(address, cancellation))
            return address.IsLoopback ? Local : Remote;

        // Asked here for a plain reason, and again at the connection for a name whose addresses change meanwhile;
        // through a proxy, only here.
        await PublicAddresses.Resolve(address.DnsSafeHost, cancellation);
        return HttpClient.DefaultProxy.GetProxy(address) is null || HttpClient.DefaultProxy.IsBypassed(address)
            ? Guarded
            : Remote;
    }

    /// <summary>Whether the address leads to the service, under its own name or another for the same machine.</summary>
    private async Task<bool> IsService(Uri address, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(service.Url, UriKind.Absolute, out var own) || own.Scheme != address.Scheme
            || own.Port != address.Port)
            return false;
        if (string.Equals(own.DnsSafeHost, address.DnsSafeHost, StringComparison.OrdinalIgnoreCase)) return true;

        var ours = await Dns.GetHostAddressesAsync(own.DnsSafeHost, cancellation);
        var theirs = await Dns.GetHostAddressesAsync(address.DnsSafeHost, cancellation);
        return theirs.Length > 0 && theirs.All(ours.Contains);
    }

    private async Task Receive(
        HttpContent content, MemoryStream body, int limit, CancellationTokenSource stall, CancellationToken ending)
    {
        // Room for the stated length at once, within the limit, spares the copies of a growing buffer.
        if (content.Headers.ContentLength is > 0 and var length && length <= limit)
            body.Capacity = (int)length;

        await using var stream = await content.ReadAsStreamAsync(ending);
        var chunk = new byte[ChunkSize];
        while (true)
        {
            stall.CancelAfter(Patience);
            var count = await stream.ReadAsync(chunk, ending);
            if (count == 0) return;
            if (body.Length + count > limit) throw new IOException("The reply is too large.");
            body.Write(chunk, 0, count);
        }
    }

    private static byte[] Bytes(MemoryStream body) => body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();

    private static HttpClient NewClient(
        bool useProxy,
        Func<SocketsHttpConnectionContext, CancellationToken, ValueTask<Stream>>? connect = null) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, ConnectCallback = connect })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    /// <summary>A body sent in chunks, each of which counts as progress.</summary>
    private sealed class Upload : HttpContent
    {
        private readonly byte[] bytes;
        private readonly Action progressed;

        public Upload(byte[] bytes, string contentType, Action progressed)
        {
            this.bytes = bytes;
            this.progressed = progressed;
            Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        }

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
            SerializeToStreamAsync(stream, context, CancellationToken.None);

        protected override async Task SerializeToStreamAsync(
            Stream stream, TransportContext? context, CancellationToken cancellation)
        {
            foreach (var chunk in bytes.Chunk(ChunkSize))
            {
                await stream.WriteAsync(chunk, cancellation);
                progressed();
            }
        }

        protected override bool TryComputeLength(out long length)
        {
            length = bytes.Length;
            return true;
        }
    }
}
