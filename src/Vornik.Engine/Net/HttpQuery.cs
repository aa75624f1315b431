namespace Vornik.Engine.Net;

/// <summary>One request as a transport gets it: a POST when it has a body, else a GET.</summary>
public sealed record HttpQuery(string Url, int ReplyLimit, string? ContentType = null, byte[]? Body = null)
{
    public HttpMethod Method => Body == null ? HttpMethod.Get : HttpMethod.Post;

    /// <summary>Headers of its own, which may hold secrets: they are never part of its text.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = NoHeaders;

    public static IReadOnlyDictionary<string, string> NoHeaders { get; } = new Dictionary<string, string>();

    public override string ToString() => $"{Method} {Url}";
}
