using System.Collections.Concurrent;

namespace Vornik.Content.Kit;

/// <summary>How a role is shown apart from anyone who wears it.</summary>
internal static class Roles
{
    private const int PortraitSize = 96;

    private static readonly ConcurrentDictionary<Skin, Texture> Portraits = [];

    public static Skin Skin(this ZONE_RANGE role) =>
        Enum.GetValues<Skin>().First(each => each.ObjectName() == VornikAvatar.SkinOf(role));

    public static Texture Portrait(this ZONE_RANGE role) =>
        Portraits.GetOrAdd(role.Skin(), skin => CharacterModel.Portrait(skin, PortraitSize));

    /// <summary>The main colour of its clothes, bright enough to paint on a floor.</summary>
    public static Color Tint(this ZONE_RANGE role) => Color.Hex(role switch
    {
        ZONE_RANGE.MILITARY_I => 0xA9C464,
        ZONE_RANGE.MILITARY_II => 0xD96A9C,
        ZONE_RANGE.MAINTENANCE => 0xF0D450,
        ZONE_RANGE.RICH_MAN or ZONE_RANGE.RICH_FAMELE => 0xB68CFF,
        ZONE_RANGE.BAR_MAN => 0x6FB7FF,
        _ => 0xC5D2E8,
    });
}
