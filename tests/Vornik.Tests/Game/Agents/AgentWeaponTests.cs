/*
 * Checks how agents collect weapons and ammunition, when a shot is fired, and what blocks a line
 * of fire. Spawn gives a started agent, which the tests then command directly through its avatar
 * and states.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Agents;

public class AgentWeaponTests : AgentTest
{
    [Fact]
    public void AmmunitionWaitsForItsWeaponAndASecondWeaponOnlyReloads()
    {
        var agent = Spawn(4, 4).avatar;
        var laser = Armoury.Weapon(WeaponKind.LaserGun, ammo: 2).Require<Weapon>();
        agent.onTakeWeapon(Armoury.Weapon(WeaponKind.Cannon, ammo: 1).Require<Weapon>());
        // The laser is not held yet, so these 5 wait in projectiles.
        agent.onTakeWeaponAmmo(laser.getProjectileType()!.Require<Projectile>(), 5);
        Assert.Single(agent.projectiles);

        agent.onTakeWeapon(laser);
        agent.onTakeWeapon(laser);
        Assert.Empty(agent.projectiles);
        // The laser has 2 + 5 from its own load and the waiting ammunition, then 2 more when taken
        // again, which makes 9. The cannon came first and stays in hand.
        Assert.Equal([(1, true), (9, false)], agent.weapons.Select(held => (held.ammoAmount, held.Owner.Active)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AnAgentKilledWhileAimingDoesNotShoot(bool isKilled, int ammoLeft)
    {
        var mind = Spawn(4, 4);
        mind.avatar.onTakeWeapon(Armoury.Weapon(WeaponKind.Cannon, ammo: 1).Require<Weapon>());
        // The target is set before the state that fires at it is entered.
        mind.stateFire.targetFire = new(4, 0.5f, 7);
        mind.setCurrentState(mind.stateFire);
        if (isKilled)
            mind.avatar.onDeadAnnounced(VornikAvatarDeathMotive.WEAPON_DEAD);
        // Half a second is long enough for the shot, as the row without a kill shows by ending at
        // 0.
        RunSeconds(0.5f);
        Assert.Equal(ammoLeft, mind.avatar.getCurrentAmount());
    }

    [Fact]
    public void AWallBreaksTheLineOfFireButAnotherAgentDoesNot()
    {
        var (shooter, target) = (Spawn(WallX, WallZ - 4), Spawn(WallX, WallZ + 2));
        Assert.False(shooter.checkIfAvatarIsDirectlyRecheableFromPosition(target.avatar, 10));
        // Now in front of the wall but 3 away, so a reach of 2 fails on distance alone.
        target.Position = new(WallX, 0, WallZ - 1);
        Assert.False(shooter.checkIfAvatarIsDirectlyRecheableFromPosition(target.avatar, 2));
        // This agent stands at z = 10, between the shooter at 8.5 and the target at 11.5.
        Spawn(WallX, WallZ - 2.5f);
        Assert.True(shooter.checkIfAvatarIsDirectlyRecheableFromPosition(target.avatar, 10));
    }
}
