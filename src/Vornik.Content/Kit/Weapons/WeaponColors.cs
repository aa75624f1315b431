namespace Vornik.Content.Kit;

/// <summary>Each weapon has a colour, which its model, its ammunition and its shots share.</summary>
internal static class WeaponColors
{
    public static Color Tint(this WeaponKind kind) => kind switch
    {
        WeaponKind.Cannon => PropColors.Ember,
        WeaponKind.CannonSoft => Color.Hex(0x8CE84A),
        WeaponKind.LaserGun => Color.Hex(0xFF4FD0),
        WeaponKind.MPEMLauncher => Color.Hex(0x5AA8FF),
        _ => Theme.Teal,
    };
}
