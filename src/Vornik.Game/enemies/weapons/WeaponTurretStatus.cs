namespace Vornik.Game.Enemies;

/// <summary>Where a turret is between an order to fire and its return to rest.</summary>
public enum WeaponTurretStatus
{
    QUIET,
    FINDING,
    FIRING,
    ROLLING_QUIET,
}
