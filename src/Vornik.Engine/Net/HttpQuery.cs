namespace Vornik.Engine.Net;

/// <summary>One request as a transport gets it: a POST when it has a body, else a GET.</summary>
public sealed record HttpQuery(string Url, int ReplyLimit, string? ContentType = null, byte[]? Body = null)
{
    public HttpMethod Method => Body == null ? HttpMethod.Get : HttpMethod.Post;

    /// <summary>Headers of its own, which may hold secrets: they are never part of its text.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = NoHeaders;

    public static IReadOnlyDictionary<string, string> NoHeaders { get; } = new Dictionary<string, string>();

    /// <summary>How long the whole request may take, however steadily it moves; none when it is not given.</summary>
    public TimeSpan? Deadline { get; init; }

    /// <summary>
    /// Whether the address came from someone else, such as another player's row: then it may not lead to this device
    /// or a local network, unless it is the service's own.
    /// </summary>
    public bool IsFromStranger { get; init; }

    public override string ToString() => $"{Method} {Url}";
}
