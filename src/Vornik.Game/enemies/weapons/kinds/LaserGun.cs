namespace Vornik.Game.Enemies;

/// <summary>Fires a long beam that hits at once and passes shields.</summary>
public sealed class LaserGun : Weapon
{
    public const string ProjectileName = "LaseGunProjectile";

    public override SceneObject? getProjectileType() => Find.Named(ProjectileName);

    public override float getFireRate() => 1;

    public override float getFireRange() => 15;

    public override float getFireSoundRange() => 4;

    public override WeaponType getWeaponType() => WeaponType.LARGE;
}
