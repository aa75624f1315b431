using System.Net;
using System.Net.Sockets;

namespace Vornik.Service;

/// <summary>
/// How fast each sender may add rows to the ranking: a few at once, then one each while. A sender is an address, or
/// for the newer kind, the network of 2^64 addresses that one home is given.
/// </summary>
internal sealed class Senders(int atOnce, TimeSpan each, TimeProvider time)
{
    /// <summary>The senders kept in mind; beyond them, those who may add their whole share again are let go.</summary>
    private const int MostKnown = 10_000;

    private readonly Dictionary<UInt128, (double Share, long At)> known = [];

    /// <summary>Takes one row from the sender's share; false when it has none left for now.</summary>
    public bool MayAdd(IPAddress? address)
    {
        var sender = SenderOf(address ?? IPAddress.None);
        long now = time.GetTimestamp();
        lock (known)
        {
            double share = known.TryGetValue(sender, out var last)
                ? Math.Min(atOnce, last.Share + (time.GetElapsedTime(last.At, now) / each))
                : atOnce;
            if (known.Count >= MostKnown) Forget(now);
            if (share < 1)
            {
                known[sender] = (share, now);
                return false;
            }

            known[sender] = (share - 1, now);
            return true;
        }
    }

    private void Forget(long now)
    {
        foreach (var (sender, (share, at)) in known)
        {
            if (share + (time.GetElapsedTime(at, now) / each) >= atOnce) known.Remove(sender);
        }

        // So many at once that none has its share back: each begins again with a whole one.
        if (known.Count >= MostKnown) known.Clear();
    }

    private static UInt128 SenderOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        byte[] bytes = address.GetAddressBytes();
        if (address.AddressFamily == AddressFamily.InterNetwork) return BitConverter.ToUInt32(bytes);

        // The half that names the network.
        return (UInt128)BitConverter.ToUInt64(bytes, 0) << 64 | 1;
    }
}
