/*
 * Passes a set amount of ammunition to the avatar that takes it, with the displayed Projectile as
 * the sample of its kind.
 */
namespace Vornik.Game.Enemies;

/// <summary>A stand that holds ammunition, and shows one shell of it.</summary>
public sealed class ProjectileSource : ArmamentStand
{
    [SceneData] public int amount = 3;

    public override void onRestart()
    {
        base.onRestart();
        dopeProjectile(armamentResourceCloned!);
    }

    protected override void HandOver(SceneObject shown, VornikAvatar avatar)
    {
        Log.Info($"{shown.Name}");
        avatar.onTakeWeaponAmmo(shown.Require<Projectile>(), amount);
    }

    /// <summary>
    /// Keeps the shown shell from falling or colliding; a component that it lacks is passed over.
    /// </summary>
    private static void dopeProjectile(SceneObject projectile)
    {
        projectile.Get<Collider>()?.Enabled = false;
        projectile.Get<RigidBody>()?.UseGravity = false;
    }
}
