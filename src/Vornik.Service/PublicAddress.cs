using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Vornik.Service;

/// <summary>
/// The address that players reach the service at, from which it builds the addresses in its replies: a request's own
/// Host header is never trusted with that.
/// </summary>
internal static class PublicAddress
{
    private static readonly string[] EveryAddress = ["0.0.0.0", "[::]", "*", "+"];

    /// <summary>
    /// The address listened at, or, for one that listens on every address of the machine, the first address of its
    /// network that is not the loopback.
    /// </summary>
    public static string For(string listened)
    {
        var url = new Uri(listened.Replace("://*", "://0.0.0.0").Replace("://+", "://0.0.0.0"));
        if (!EveryAddress.Contains(url.Host)) return listened.TrimEnd('/');

        var own = NetworkInterface.GetAllNetworkInterfaces()
            .Where(card => card is { OperationalStatus: OperationalStatus.Up }
                && card.NetworkInterfaceType != NetworkInterfaceType.Loopback)
            .SelectMany(card => card.GetIPProperties().UnicastAddresses)
            .Select(unicast => unicast.Address)
            .FirstOrDefault(address =>
                address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address));
        return $"{url.Scheme}://{own ?? IPAddress.Loopback}:{url.Port}";
    }
}
