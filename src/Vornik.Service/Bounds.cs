using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Vornik.Service;

/// <summary>
/// What a connection may take of the service: a stranger who opens many and sends little holds them only briefly, and
/// never so many that the process runs out of files.
/// </summary>
internal static class Bounds
{
    /// <summary>Connections held at once; more are closed as they come, and the process keeps its files.</summary>
    public const int Connections = 512;

    /// <summary>The least that a body must arrive at, and that a reader must take a reply at, once under way.</summary>
    public const int LeastBytesPerSecond = 4096;

    public static readonly TimeSpan HeadersTime = TimeSpan.FromSeconds(10);

    public static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(20);

    /// <summary>How long a slow start is borne before the least rate holds.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    public static void Apply(KestrelServerLimits limits)
    {
        limits.MaxConcurrentConnections = Connections;
        limits.MaxConcurrentUpgradedConnections = 0;
        limits.RequestHeadersTimeout = HeadersTime;
        limits.KeepAliveTimeout = IdleTime;
        limits.MinRequestBodyDataRate = new(LeastBytesPerSecond, Grace);
        limits.MinResponseDataRate = new(LeastBytesPerSecond, Grace);
    }
}
