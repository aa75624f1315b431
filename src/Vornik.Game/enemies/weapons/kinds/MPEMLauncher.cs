/*
 * Reaches only 3 and gives a hearing radius of 0, so the search for hearers in fireProjectile has
 * no extent beyond the weapon's own position.
 */
namespace Vornik.Game.Enemies;

/// <summary>Lobs a transmitter a short way, in silence.</summary>
public sealed class MPEMLauncher : Weapon
{
    public const string ProjectileName = "MPEMProjectile";

    public override SceneObject? getProjectileType() => Find.Named(ProjectileName);

    public override float getFireRate() => 1;

    public override float getFireRange() => 3;

    public override float getFireSoundRange() => 0;

    public override WeaponType getWeaponType() => WeaponType.LARGE;
}
