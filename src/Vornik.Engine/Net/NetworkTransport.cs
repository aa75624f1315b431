using System.Net;
using System.Net.Http.Headers;

namespace Vornik.Engine.Net;

/// <summary>Real HTTP, off the game's thread. A request may take any time as long as it keeps moving.</summary>
public sealed class NetworkTransport(ServiceAddress service) : ITransport
{
    private const int ChunkSize = 16 * 1024;

    // A proxy named by the environment cannot reach this machine's own loopback.
    private static readonly Lazy<HttpClient> Local = new(() => NewClient(useProxy: false));
    private static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));

    /// <summary>How long a request may go without sending or receiving anything.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);

    public Task<HttpReply> Send(HttpQuery query) => Task.Run(() => Exchange(query));

    private async Task<HttpReply> Exchange(HttpQuery query)
    {
        using var stall = new CancellationTokenSource(Patience);
        using var body = new MemoryStream();
        var status = 0;
        try
        {
            var address = new Uri(await service.Resolve(query.Url, stall.Token));
            using var request = new HttpRequestMessage(query.Method, address);
            foreach (var (name, value) in query.Headers) request.Headers.Add(name, value);
            if (query.ContentType != null)
                request.Content = new Upload(query.Body ?? [], query.ContentType, () => stall.CancelAfter(Patience));

            var client = (address.IsLoopback ? Local : Remote).Value;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stall.Token);
            status = (int)response.StatusCode;
            await Receive(response.Content, body, query.ReplyLimit, stall);
            return new HttpReply(status, Bytes(body));
        }
        catch (Exception error)
        {
            var reason = stall.IsCancellationRequested ? "The server stopped answering." : error.Message;
            return new HttpReply(status, body.ToArray(), reason);
        }
    }

    private async Task Receive(HttpContent content, MemoryStream body, int limit, CancellationTokenSource stall)
    {
        // Room for the stated length at once, within the limit, spares the copies of a growing buffer.
        if (content.Headers.ContentLength is > 0 and var length && length <= limit)
            body.Capacity = (int)length;

        await using var stream = await content.ReadAsStreamAsync(stall.Token);
        var chunk = new byte[ChunkSize];
        while (true)
        {
            stall.CancelAfter(Patience);
            var count = await stream.ReadAsync(chunk, stall.Token);
            if (count == 0) return;
            if (body.Length + count > limit) throw new IOException("The reply is too large.");
            body.Write(chunk, 0, count);
        }
    }

    private static byte[] Bytes(MemoryStream body) => body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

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
