namespace Vornik.Content.Kit;

/// <summary>The colours of the setting. None is the strong teal, amber or red that speak to the player.</summary>
internal static class PropColors
{
    public static readonly Color
        Ink = Color.Hex(0x1B202C),
        Obsidian = Color.Hex(0x262832),
        Iron = Color.Hex(0x39414F),
        Slate = Color.Hex(0x505A6C),
        Steel = Color.Hex(0x737F92),
        Concrete = Color.Hex(0x7E7C7A),
        Pale = Color.Hex(0x9BA4B2),
        White = Color.Hex(0xBCC2CC),
        Navy = Color.Hex(0x476C9B),
        Water = Color.Hex(0x2C5586),
        Olive = Color.Hex(0x687A55),
        Leaf = Color.Hex(0x559663),
        Heather = Color.Hex(0x6B5AA0),
        Plum = Color.Hex(0x74407F),
        Rose = Color.Hex(0xB35A8C),
        Rust = Color.Hex(0x8A523E),
        Slag = Color.Hex(0x5A2E24),
        Soil = Color.Hex(0x30262A),
        Wood = Color.Hex(0x7A5742),
        Copper = Color.Hex(0xA46F50),
        Sand = Color.Hex(0x9C896A),
        Ochre = Color.Hex(0xA08B4C),
        Brass = Color.Hex(0xAB9260);

    // What shines.
    public static readonly Color
        Ice = Color.Hex(0x8FC4FF),
        Lime = Color.Hex(0xA4EC78),
        Pink = Color.Hex(0xFF78D6),
        Violet = Color.Hex(0xAA88FF),
        Warm = Color.Hex(0xFFE8C6),
        Starlight = Color.Hex(0xEAF2FF),
        Ember = Color.Hex(0xFF6E24),
        WhiteHot = Color.Hex(0xFFE2A0);

    public static Paint Glow(this Color color) => Paint.Glowing(color);

    /// <summary>Darker and richer, where mere shading would turn a pale colour grey.</summary>
    public static Color Deepened(this Color color) => color * color;
}
