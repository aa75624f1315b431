namespace Vornik.Engine.Net;

/// <summary>Carries requests for the game. A request that fails ends in a reply that says so, never a fault.</summary>
public interface ITransport
{
    Task<HttpReply> Send(HttpQuery query);
}
