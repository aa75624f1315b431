using System.Net;
using Vornik.Service;

namespace Vornik.Tests.Service;

public sealed class SendersTests
{
    private readonly Clock clock = new();

    [Fact]
    public void ASenderAddsAFewAtOnceThenOneEachWhileAndAHomeNetworkIsOneSender()
    {
        var senders = new Senders(atOnce: 2, each: TimeSpan.FromMinutes(2), clock);
        bool Add(string address) => senders.MayAdd(IPAddress.Parse(address));

        bool[] atOnce = [Add("203.0.113.5"), Add("::ffff:203.0.113.5"), Add("203.0.113.5"), Add("203.0.113.6")];
        bool[] home = [Add("2001:db8:1:2::1"), Add("2001:db8:1:2:ffff::9"), Add("2001:db8:1:2::3"), Add("2001:db8:1:3::1")];
        clock.Now += TimeSpan.FromMinutes(3);
        bool[] later = [Add("203.0.113.5"), Add("203.0.113.5")];
        clock.Now += TimeSpan.FromHours(5);
        bool[] rested = [Add("203.0.113.5"), Add("203.0.113.5"), Add("203.0.113.5")];

        Assert.Equal([true, true, false, true], atOnce);
        Assert.Equal([true, true, false, true], home);
        Assert.Equal([true, false], later);
        Assert.Equal([true, true, false], rested);
    }

    private sealed class Clock : TimeProvider
    {
        public TimeSpan Now { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;
    }
}
