using System.Net;
using System.Net.Sockets;

namespace Vornik.Engine.Net;

/// <summary>
/// Keeps requests to addresses that someone else gave away from this machine and its local network: otherwise a
/// stranger's address would have the game probe the services that only trust those near them.
/// </summary>
internal static class PublicAddresses
{
    /// <summary>The host's addresses, when it has some and all of them are public.</summary>
    /// <exception cref="HttpRequestException">The host is on this machine or a local network.</exception>
    public static async Task<IPAddress[]> Resolve(string host, CancellationToken cancellation)
    {
        var addresses = IPAddress.TryParse(host, out var literal)
            ? [literal]
            : await Dns.GetHostAddressesAsync(host, cancellation);
        if (addresses.Length == 0 || !addresses.All(IsPublic))
            throw new HttpRequestException($"\"{host}\" is on this device or a local network, and was not trusted.");
        return addresses;
    }

    /// <summary>Connects to a public address of the host only, whatever the name resolves to by then.</summary>
    public static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var addresses = await Resolve(context.DnsEndPoint.Host, cancellation);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(addresses, context.DnsEndPoint.Port, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Whether the address is none of loopback, link-local, private, shared, multicast or unspecified.</summary>
    public static bool IsPublic(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (IPAddress.IsLoopback(address)) return false;

        if (address.AddressFamily == AddressFamily.InterNetwork)
        {
            var bytes = address.GetAddressBytes();
            return bytes switch
            {
                [0, ..] or [10, ..] or [127, ..] => false,
                [100, >= 64 and < 128, ..] => false,
                [169, 254, ..] or [172, >= 16 and < 32, ..] or [192, 168, ..] => false,
                [>= 224, ..] => false,
                _ => true,
            };
        }

        var first = address.GetAddressBytes()[0];
        return !(address.Equals(IPAddress.IPv6None) || address.IsIPv6LinkLocal || address.IsIPv6SiteLocal
                 || address.IsIPv6Multicast || (first & 0xFE) == 0xFC);
    }
}
