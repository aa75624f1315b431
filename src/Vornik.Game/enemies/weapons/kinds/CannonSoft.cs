/*
 * Differs from Cannon in its template and in a reach of 8 instead of 7; the template is looked up
 * by name at each shot.
 */
namespace Vornik.Game.Enemies;

/// <summary>Lobs a shell with a small blast.</summary>
public sealed class CannonSoft : Weapon
{
    public const string ProjectileName = "CannonProjectileSoft";

    public override SceneObject? getProjectileType() => Find.Named(ProjectileName);

    public override float getFireRate() => 1;

    public override float getFireRange() => 8;

    public override float getFireSoundRange() => 4;

    public override WeaponType getWeaponType() => WeaponType.LARGE;
}
