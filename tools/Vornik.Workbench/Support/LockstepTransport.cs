namespace Vornik.Workbench;

/// <summary>Holds the frame until each reply is in, so that a headless run over a real network is repeatable.</summary>
internal sealed class LockstepTransport(ITransport network) : ITransport
{
    public Task<HttpReply> Send(HttpQuery query) => Task.FromResult(network.Send(query).GetAwaiter().GetResult());
}
