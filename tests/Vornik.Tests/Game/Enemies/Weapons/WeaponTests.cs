/*
 * Checks the rules that weapons share: range, rate of fire, ammunition, noise and cleaning up, and
 * how a starter hands weapons to an agent. Most tests arm the base class's shooter and fire at a
 * point, with no need of a victim. They then read the weapon's state, the shots heard or the
 * objects in the scene.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Enemies.Weapons;

public sealed class WeaponTests : FiringRangeTest
{
    private static readonly Vector3 Ahead = Middle + new Vector3(0, 0, 3);

    [Theory]
    [InlineData(6.99f, null, false, true)]
    [InlineData(7.01f, null, false, false)]
    [InlineData(30f, null, true, true)]
    [InlineData(11f, 12f, false, true)]
    public void FiresOnlyWithinItsRange(float distance, float? range, bool ignoresRange, bool fires)
    {
        var cannon = Arm(WeaponKind.Cannon);
        if (range is not null)
            cannon.overrideFireRange(range.Value);
        var locations = Shooter.Avatar.weapoCannonFirePositions;
        // Measured from the weapon's own firing position, not from the shooter, so that 6.99 and
        // 7.01 fall exactly on either side of the limit of 7.
        var target = cannon.getWeaponCannonFirePosition(locations).Position + distance * Vector3.UnitZ;

        cannon.fire(1, target, locations, Shooter.Avatar, ignoresRange);

        // A shot costs one of the three rounds and blocks the next for a while; a refused one
        // leaves both untouched.
        Assert.Equal((fires ? 2 : 3, !fires), (cannon.ammoAmount, cannon.ableToFire));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void FiresOnceASecondWhileItHasAmmunition(bool endless, int shots)
    {
        var cannon = Arm(WeaponKind.Cannon, ammo: 2, endless);
        // Firing is tried on each frame for 3.5 seconds. Shots can leave at about 0, 1, 2 and 3
        // seconds, which gives four when endless and two with two rounds.
        for (int frame = 0; frame < Time.FramesIn(3.5f); frame++)
        {
            Fire(cannon, Ahead);
            RunFrames();
        }

        // The shooter hears his own shots, so his count serves as the number fired. The endless
        // weapon ends at 0 rounds as well, so that number alone does not tell whether it can fire.
        Assert.Equal((shots, 0), (Shooter.Shots, cannon.ammoAmount));
    }

    [Theory]
    [InlineData(WeaponKind.Cannon, 1)]
    [InlineData(WeaponKind.MPEMLauncher, 0)]
    public void IsHeardWithinItsSoundRange(WeaponKind kind, int heard)
    {
        // The listeners stand 3.5 and 5 away, on either side of the Cannon's sound range.
        var (near, far) = (Agent(3.5f, 0), Agent(-5, 0));

        Fire(Arm(kind), Ahead);

        Assert.Equal((heard, 0), (near.Shots, far.Shots));
    }

    [Theory]
    [InlineData(WeaponKind.Gauntlet, 0.68f)]
    [InlineData(WeaponKind.CannonSoft, -3)]
    [InlineData(WeaponKind.MPEMLauncher, -2)]
    public void AShotWithNoTemplateOrNoArcChangesNothing(WeaponKind kind, float height)
    {
        var weapon = Arm(kind);
        // With endless ammunition, a lack of rounds cannot be the reason why no shot leaves.
        weapon.haveInfinityBullets = true;
        // Comparing the number of components shows that the refused shot left nothing behind in
        // the scene.
        int parts = Find.All<Component>().Length;

        Fire(weapon, Middle + new Vector3(0, height, 0.7f));

        Assert.Equal((parts, true, 0), (Find.All<Component>().Length, weapon.ableToFire, Shooter.Shots));
    }

    [Theory]
    [InlineData(WeaponKind.Cannon)]
    [InlineData(WeaponKind.CannonSoft)]
    [InlineData(WeaponKind.LaserGun)]
    [InlineData(WeaponKind.MPEMLauncher)]
    public void AShotClearsUpAfterItself(WeaponKind kind)
    {
        var weapon = Arm(kind);
        // The position is kept to show that firing does not move the template itself.
        var template = weapon.getProjectileType()!.Position;
        var before = Scene.Roots.ToList();

        Fire(weapon, Ahead);
        Assert.NotEmpty(Scene.Roots.Except(before));
        // Long enough for the slowest case, the transmitter, to finish and vanish.
        RunSeconds(32);

        Assert.Empty(Scene.Roots.Except(before));
        Assert.Equal(template, weapon.getProjectileType()!.Position);
    }

    [Fact]
    public void TheStarterJoinsTheAmmunitionOfTwoWeaponsOfAKind()
    {
        Shooter.Owner.Add(Armoury.Starter(WeaponKind.Cannon, WeaponKind.Gauntlet, WeaponKind.Cannon));

        // The weapons arrive about a second after the start: none at 0.9 seconds, all by 1.1.
        RunSeconds(0.9f);
        Assert.Empty(Shooter.Avatar.weapons);
        RunSeconds(0.2f);

        // The two Cannons become one entry holding 6 rounds, ahead of the Gauntlet with 0.
        Assert.Equal([6, 0], Shooter.Avatar.weapons.Select(weapon => weapon.ammoAmount));
    }

    [Fact]
    public void TheStarterMakesARestoredWeaponEndlessAgainButDoesNotRefillIt()
    {
        // Held before the starter acts, as a restored weapon would be. Its single round must
        // remain 1 while it turns endless.
        var restored = Arm(WeaponKind.Cannon, ammo: 1);
        Shooter.Owner.Add(Armoury.Starter(WeaponKind.Cannon, endless: true));

        RunSeconds(1.1f);

        Assert.Equal((1, true), (restored.ammoAmount, restored.haveInfinityBullets));
    }
}
