namespace Vornik.Service;

/// <summary>
/// A request's body, whose failures to arrive are the sender's: a chunk whose size is no number is refused as a bad
/// request, as every other malformed body is, rather than taken for a fault of the service.
/// </summary>
internal sealed class HeardBody(Stream body) : Stream
{
    private const int EarlyBytes = 4096;

    // What was read to learn that the body had begun, and is still to be given.
    private ReadOnlyMemory<byte> early;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public static HeardBody Of(HttpContext call) =>
        call.Request.Body as HeardBody ?? throw new InvalidOperationException("The body is not heard through this.");

    /// <summary>Waits until some of the body is in, or its end, and keeps what came for the next read.</summary>
    public async Task Arrival(CancellationToken cancellation)
    {
        if (!early.IsEmpty) return;
        var first = new byte[EarlyBytes];
        early = first.AsMemory(0, await ReadAsync(first, cancellation));
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        if (TakeEarly(buffer.Span) is var given and > 0)
            return given;

        try
        {
            return await body.ReadAsync(buffer, cancellationToken);
        }
        catch (IOException error) when (error is not BadHttpRequestException)
        {
            throw Malformed(error);
        }
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    // Only where the server allows reading a body without waiting; it is heard as the waiting read hears it.
    public override int Read(byte[] buffer, int offset, int count)
    {
        if (TakeEarly(buffer.AsSpan(offset, count)) is var given and > 0)
            return given;

        try
        {
            return body.Read(buffer, offset, count);
        }
        catch (IOException error) when (error is not BadHttpRequestException)
        {
            throw Malformed(error);
        }
    }

    private static BadHttpRequestException Malformed(IOException error) =>
        new($"The body is malformed. {error.Message}", error);

    private int TakeEarly(Span<byte> buffer)
    {
        int given = Math.Min(early.Length, buffer.Length);
        early.Span[..given].CopyTo(buffer);
        early = early[given..];
        return given;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
