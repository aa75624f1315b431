namespace Vornik.Engine.Net;

/// <summary>The network of a device that is offline: every request fails.</summary>
public sealed class OfflineTransport : ITransport
{
    public Task<HttpReply> Send(HttpQuery query) => Task.FromResult(HttpReply.Failed("There is no connection."));
}
