namespace Vornik.Game.Enemies;

/// <summary>The weapon of an ambush. It fires nothing.</summary>
public sealed class Gauntlet : Weapon
{
    public override SceneObject? getProjectileType() => null;

    public override float getFireRate() => 0.2f;

    public override float getFireRange() => 0.5f;

    public override float getFireSoundRange() => 0;

    public override WeaponType getWeaponType() => WeaponType.MELE_ATTACK;
}
