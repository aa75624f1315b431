namespace Vornik.Engine.Net;

/// <summary>How a request ended: its status (0 without one), what arrived of the body, and why it broke off.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Failure = null)
{
    public static HttpReply Failed(string reason) => new(0, [], reason);
}
