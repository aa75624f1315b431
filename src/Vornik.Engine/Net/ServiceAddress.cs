namespace Vornik.Engine.Net;

/// <summary>
/// The web service's base address, without a trailing "/". A service that is still starting has none yet: a stand-in
/// is handed out meanwhile, and <see cref="NetworkTransport"/> holds requests to it until the real one is known.
/// </summary>
public sealed class ServiceAddress(Task<string> address)
{
    private const string StandIn = "http://service.invalid";

    public ServiceAddress(string address = StandIn) : this(Task.FromResult(address))
    {
    }

    public string Url => address.IsCompletedSuccessfully ? address.Result.TrimEnd('/') : StandIn;

    internal async Task<string> Resolve(string url, CancellationToken cancellation)
    {
        if (!url.StartsWith(StandIn + "/", StringComparison.Ordinal)) return url;

        await address.WaitAsync(cancellation);
        return Url + url[StandIn.Length..];
    }
}
