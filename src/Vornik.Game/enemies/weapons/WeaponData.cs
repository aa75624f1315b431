namespace Vornik.Game.Enemies;

/// <summary>What a checkpoint keeps of a weapon that an agent holds.</summary>
public sealed class WeaponData
{
    /// <summary>The class name of its kind.</summary>
    public string weapon = "";
    public int ammo;
}
