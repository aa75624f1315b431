namespace Vornik.Engine.Net;

/// <summary>One request as a transport gets it: a POST when it has a body, else a GET.</summary>
public sealed record HttpQuery(string Url, int ReplyLimit, string? ContentType = null, byte[]? Body = null)
{
    public HttpMethod Method => Body == null ? HttpMethod.Get : HttpMethod.Post;

    public override string ToString() => $"{Method} {Url}";
}
