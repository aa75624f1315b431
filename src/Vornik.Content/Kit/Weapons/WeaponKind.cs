namespace Vornik.Content.Kit;

/// <summary>The five weapons, under the names of their classes.</summary>
public enum WeaponKind
{
    Gauntlet,
    Cannon,
    CannonSoft,
    LaserGun,
    MPEMLauncher,
}
