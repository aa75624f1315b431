namespace Vornik.Engine.Net;

/// <summary>
/// The web service's base address, without a trailing "/". A service that is started on demand has none until the
/// first request to it: a stand-in is handed out meanwhile, and <see cref="NetworkTransport"/> holds requests to it
/// until the real one is known.
/// </summary>
public sealed class ServiceAddress
{
    private const string StandIn = "http://service.invalid";

    private readonly Lazy<Task<string>> address;

    public ServiceAddress(string address = StandIn) => this.address = new(Task.FromResult(address));

    /// <summary>A service that <paramref name="start"/> brings up when the first request needs it, and not before.</summary>
    public ServiceAddress(Func<Task<string>> start) => address = new(start);

    public string Url => address is { IsValueCreated: true, Value.IsCompletedSuccessfully: true }
        ? address.Value.Result.TrimEnd('/')
        : StandIn;

    internal async Task<string> Resolve(string url, CancellationToken cancellation)
    {
        if (!url.StartsWith(StandIn + "/", StringComparison.Ordinal)) return url;

        await address.Value.WaitAsync(cancellation);
        return Url + url[StandIn.Length..];
    }
}
