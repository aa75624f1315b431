/*
 * Sets a reach of 7, one second between shots and a hearing radius of 4; without a scene object
 * named by ProjectileName, Weapon drops the shot.
 */
namespace Vornik.Game.Enemies;

/// <summary>Fires a fast shell with a wide blast.</summary>
public sealed class Cannon : Weapon
{
    public const string ProjectileName = "CannonProjectile";

    public override SceneObject? getProjectileType() => Find.Named(ProjectileName);

    public override float getFireRate() => 1;

    public override float getFireRange() => 7;

    public override float getFireSoundRange() => 4;

    public override WeaponType getWeaponType() => WeaponType.LARGE;
}
