/*
 * Checks how shells fly, burst and hurt, and what walls and shields do to them. Agents are placed
 * at measured offsets, one shot is fired and time runs until it has landed. Death, health and the
 * count of explosions heard then tell a direct hit, a blast and a mere noise apart.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Enemies.Weapons;

public sealed class ShellTests : FiringRangeTest
{
    private const VornikAvatarDeathMotive Shot = VornikAvatarDeathMotive.WEAPON_DEAD;

    [Fact]
    public void ABlastHurtsEnemiesInTheOpenAndIsHeardByAll()
    {
        // The shell bursts on struck. The blast also kills the one behind him, and takes 100 from
        // tough, two to the side, leaving 150 - 100 = 50.
        var (struck, behindHim, tough) = (Agent(0, 4), Agent(0, 5), Agent(2, 4, health: 150));
        var (mate, reckless) = (Agent(-2, 3, Team.BLUE), Agent(2, 2, Team.BLUE));
        var (covered, beyond) = (Agent(-3, 7), Agent(5.7f, 3.7f));
        // Both blue agents stand near the burst, but only the one with this flag set is hurt by
        // his own side.
        reckless.Avatar.destroyItSelf = true;
        // The wall spans -3.5 to -1.5. The line from the burst at (0, 4) to covered at (-3, 7)
        // crosses it near -2.4, so he hears the blast unhurt.
        Wall(-2.5f, 6.4f, width: 2);

        Fire(Arm(WeaponKind.Cannon), struck.Chest);
        RunSeconds(0.5f);

        Assert.All([struck, behindHim, reckless], dummy => Assert.Equal(Shot, dummy.Death));
        Assert.Equal((null, 1, 50), (tough.Death, tough.Wounds, tough.Avatar.health));
        Assert.All([Shooter, mate, covered, beyond], dummy => Assert.Equal(
            (null, 100, 1), (dummy.Death, dummy.Avatar.health, dummy.Explosions)));
    }

    [Fact]
    public void AThinWallStopsAShellAndItsBlast()
    {
        var target = Agent(0, 4);
        Wall(0, 3.1f, width: 4);

        Fire(Arm(WeaponKind.Cannon), target.Chest);
        RunSeconds(1);

        // Hearing one explosion proves that the shell did burst, and that the wall rather than a
        // miss saved the target.
        Assert.Equal((null, 1), (target.Death, target.Explosions));
    }

    [Theory]
    [InlineData(WeaponKind.Cannon, 0.6f)]
    [InlineData(WeaponKind.Cannon, 7.4f)]
    [InlineData(WeaponKind.CannonSoft, 0.6f)]
    [InlineData(WeaponKind.CannonSoft, 3)]
    [InlineData(WeaponKind.CannonSoft, 8.4f)]
    [InlineData(WeaponKind.LaserGun, 0.6f)]
    [InlineData(WeaponKind.LaserGun, 15)]
    public void AWeaponKillsFromArmsLengthToItsRange(WeaponKind kind, float distance)
    {
        // Distance is between the bodies, while a weapon's range counts from its firing position.
        // That is how the Cannon reaches 7.4 here though WeaponTests stops it at 7.01.
        var target = Agent(0, distance);

        Fire(Arm(kind), target.Chest);
        RunSeconds(2.5f);

        // The shooter must survive too, which matters at 0.6, where the shell bursts right in
        // front of him.
        Assert.Equal((Shot, null), (target.Death, Shooter.Death));
    }

    [Fact]
    public void ALongLobAtAHeadStillKills()
    {
        var target = Agent(0, 7.8f);

        // Aims 1.15 up and slightly to the side, instead of at the chest height of 0.6.
        Fire(Arm(WeaponKind.CannonSoft), target.Position + new Vector3(0.2f, 1.15f, 0));
        RunSeconds(2.5f);

        Assert.Equal(Shot, target.Death);
    }

    [Theory]
    [InlineData(WeaponKind.Cannon, false, false)]
    [InlineData(WeaponKind.CannonSoft, false, false)]
    [InlineData(WeaponKind.Cannon, true, true)]
    [InlineData(WeaponKind.LaserGun, false, true)]
    public void AShieldStopsStraightAndSoftShellsOnly(WeaponKind kind, bool isBallistic, bool kills)
    {
        if (isBallistic)
        {
            // The cannon's usual projectile must leave the scene before the ballistic one is
            // added, so that the cannon fires the latter.
            Find.Required(Cannon.ProjectileName).DestroyNow();
            Scene.Add(Projectiles.Ballistic());
        }

        var target = Agent(0, 5);
        target.Owner.AddChild(LaserShields.Create());

        Fire(Arm(kind), target.Chest);
        RunSeconds(2.5f);

        Assert.Equal(kills, target.Death is not null);
        // A shell stopped by the shield is not even heard to explode, and the laser kills without
        // an explosion, so only the ballistic case counts one.
        Assert.Equal(isBallistic ? 1 : 0, target.Explosions);
    }

    [Theory]
    [InlineData(WeaponKind.Cannon)]
    [InlineData(WeaponKind.CannonSoft)]
    public void AShieldLetsItsBearersShellsOut(WeaponKind kind)
    {
        var target = Agent(0, 5);
        Shooter.Owner.AddChild(LaserShields.Create());

        Fire(Arm(kind), target.Chest);
        RunSeconds(2.5f);

        Assert.Equal(Shot, target.Death);
    }

    [Fact]
    public void ATransmitterIsHeardAHundredTimesNearWhereItLands()
    {
        // The transmitter lands at (0, 3), which puts near 2 away and far 4 away.
        var (near, far) = (Agent(2, 3), Agent(-4, 3));

        Fire(Arm(WeaponKind.MPEMLauncher), Middle + new Vector3(0, 0, 3));
        RunSeconds(25);

        Assert.Equal((100, 0, null), (near.Transmissions, far.Transmissions, near.Death));
    }
}
