/*
 * Powers the cannon's terminals one by one, stepping off each, and checks that two leave it quiet
 * while the third makes it hit the machine.
 */
namespace Vornik.Tests.Game.Enemies;

public sealed class PulseCannonTests : BossTest
{
    public PulseCannonTests() => OpenHall();

    [Fact]
    public void ItFiresAtTheMachineOnlyOnceAllThreeTerminalsArePowered()
    {
        Power(Terminal(0));
        Power(Terminal(1));
        RunSeconds(1);
        Assert.Equal(WeaponTurretStatus.QUIET, Cannon.wt.status);

        Power(Terminal(2));
        RunUntil(() => Boss.damageCount == 1, limit: 5);

        // The shot uses up the power of all three terminals.
        Assert.All(Find.All<TriangleCannonPoint>(), point => Assert.False(point.powerStatus));
    }
}
