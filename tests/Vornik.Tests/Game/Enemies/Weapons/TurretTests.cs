/*
 * Checks a turret that turns to a target, fires its laser and turns back. It stands 8 ahead of
 * Middle and faces +z. Orders go through one helper that counts callbacks, and the tests wait for
 * the status QUIET to know that an order is over.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Enemies.Weapons;

public sealed class TurretTests : FiringRangeTest
{
    private readonly WeaponTurret turret;
    private int callbacks;

    public TurretTests()
    {
        var mount = Turrets.Create();
        mount.Position = Middle + new Vector3(0, 0, 8);
        turret = Scene.Add(mount).Require<WeaponTurret>();
        turret.setWeapon(mount.Child("mount").AddChild(Armoury.Weapon(WeaponKind.LaserGun)).Require<Weapon>());
    }

    /// <summary>
    /// A quarter turn takes about 5.4 seconds, the same to either side, and a half turn twice that.
    /// Going the long way round would overrun the expected time.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0.1f)]
    [InlineData(3, 0, 5.5f)]
    [InlineData(-3, 0, 5.5f)]
    [InlineData(0, -3, 10.9f)]
    public void TurnsTheShorterWayFiresAndTurnsBack(float right, float ahead, float seconds)
    {
        var target = Agent(right, 8 + ahead);

        Order(target.Chest);

        Assert.Equal(seconds, RunUntil(() => target.Death is not null), 0.1f);
        RunUntil(() => turret.status == WeaponTurretStatus.QUIET);
        Assert.Equal(0, turret.Forward.AngleTo(Vector3.UnitZ), 0.01f);
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void ASecondOrderReplacesTheFirst()
    {
        var (first, second) = (Agent(3, 8), Agent(-3, 10));

        Order(first.Chest);
        // One second is far less than the quarter turn to the first target, so the new order
        // arrives before any shot, and only one callback follows.
        RunSeconds(1);
        Order(second.Chest);
        RunUntil(() => turret.status == WeaponTurretStatus.QUIET);

        Assert.Equal((false, true, 1), (first.Death is not null, second.Death is not null, callbacks));
    }

    [Fact]
    public void DropsATargetStraightAbove()
    {
        Order(turret.Position.Raised(3));
        RunSeconds(1);

        // The order is given up without a shot, so its callback must not run.
        Assert.Equal((WeaponTurretStatus.QUIET, 0), (turret.status, callbacks));
    }

    private void Order(Vector3 target) => turret.fire(target, turret.Owner, null, false, _ => callbacks++);
}
