namespace Vornik.Game.Enemies;

/// <summary>Marks the point from which a shooter's projectiles leave.</summary>
public sealed class CannonWeaponFirePosition : Component;
