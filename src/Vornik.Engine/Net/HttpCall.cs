using System.Text;

namespace Vornik.Engine.Net;

/// <summary>A request on its way. Its results are there once a routine has waited for <see cref="End"/>.</summary>
public class HttpCall
{
    private readonly HttpQuery query;
    private readonly Task<HttpReply> reply;
    private readonly Func<byte[], string?>? findFault;

    internal HttpCall(HttpQuery query, Func<byte[], string?>? findFault = null)
        : this(query, findFault, transport => transport.Send(query))
    {
    }

    /// <summary>A call whose reply <paramref name="send"/> brings from the transport.</summary>
    private protected HttpCall(
        HttpQuery query, Func<byte[], string?>? findFault, Func<ITransport, Task<HttpReply>> send)
    {
        this.query = query;
        this.findFault = findFault;
        reply = Uri.TryCreate(query.Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? send(World.Current.Host.Transport)
            : Task.FromResult(HttpReply.Failed($"\"{query.Url}\" is not a web address."));
    }

    /// <summary>Lasts at least one frame.</summary>
    public Wait End => Wait.For(AwaitReply());

    /// <summary>The HTTP status code, or 0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>Null when all went well; else the network's error, the error status or the fault of the body.</summary>
    public string? Error { get; private set; }

    /// <summary>As much of the body as arrived, whatever the status.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public override string ToString() => query.ToString();

    private protected virtual string? Examine(byte[] body) => findFault?.Invoke(body);

    private IEnumerator<Wait> AwaitReply()
    {
        do
            yield return Wait.NextFrame;
        while (!reply.IsCompleted);

        (Status, Bytes, Error) = reply.Result;
        Error ??= Status is >= 200 and < 300 ? Examine(Bytes) : $"The server answered with status {Status}.";
    }
}
