/*
 * Holds the palettes that scenes choose from. FloorPlan looks one up in ByName by its theme and
 * hands it to the builders and to Ambience, while Skybox gives out just the sky of a palette by
 * number. Lit and Night build the light and sky from a few colours. The members are set up from
 * top to bottom as they stand, so their order matters.
 */
namespace Vornik.Content.Kit;

/// <summary>The places of the game, by the names that a scene gives as its theme.</summary>
public static class Decors
{
    /// <summary>
    /// Must stay above the decors: static initialisers run in textual order, and Night reads this
    /// while each decor is built. Further down, it would still be the default colour then.
    /// </summary>
    private static readonly Color DeepSpace = Color.Hex(0x04060F);

    /// <summary>
    /// Sets no Lighting, so it keeps the default of Decor. Strip reaches further than the strips:
    /// Walls also colours its point lights with it, and Screens tints the window glass.
    /// </summary>
    public static Decor Dock { get; } = new()
    {
        Floor = 0x4B5C78, Tile = 0x66799A, Carpet = 0x2F4570, Boards = 0x6B6460,
        Wall = 0x5F7499, Cap = 0x9DB0CE, Trim = 0xB08B58, Strip = 0x8CC8FF,
        Sky = Night(horizon: 0x1B2F55, nebula: 0x2A55A8),
    };

    public static Decor Club { get; } = new()
    {
        Floor = 0x46425C, Tile = 0x6C648C, Carpet = 0x5C2A54, Boards = 0x6E4A4C,
        Wall = 0x58487E, Cap = 0x9C94B4, Trim = 0xC49A68, Strip = 0xFF78D2,
        Lighting = Lit(key: 0xFFD4B8, fill: 0x6E70AC),
        Sky = Night(horizon: 0x341A52, nebula: 0x8A2C98),
    };

    public static Decor Station { get; } = new()
    {
        Floor = 0x3E564C, Tile = 0x5C7E6A, Carpet = 0x2C4A3C, Boards = 0x62624E,
        Wall = 0x4E7460, Cap = 0x9CB8A4, Trim = 0xB4B078, Strip = 0xA4F58A,
        Lighting = Lit(key: 0xFFEAC0, fill: 0x647CA4),
        Sky = Night(horizon: 0x12362F, nebula: 0x1F7A58),
    };

    public static Decor Cells { get; } = new()
    {
        Floor = 0x574640, Tile = 0x88685A, Carpet = 0x54382E, Boards = 0x70523C,
        Wall = 0x86583F, Cap = 0xA89C94, Trim = 0x9A5436, Strip = 0xFFDFB0,
        Lighting = Lit(key: 0xFFE0BC, fill: 0x6878AC),
        Sky = Night(horizon: 0x35222A, nebula: 0x7A4230),
    };

    public static Decor Foundry { get; } = new()
    {
        Floor = 0x46424A, Tile = 0x625856, Carpet = 0x4E2C28, Boards = 0x5C4636,
        Wall = 0x585056, Cap = 0x948682, Trim = 0xA85E34, Strip = 0xFF8A42,
        Lighting = Lit(key: 0xFFD0A4, fill: 0x6A70A0),
        Sky = Night(horizon: 0x3E1A16, nebula: 0xA83C18),
    };

    /// <summary>
    /// The one decor here that replaces the default Lamp, which colours the small lights on wall
    /// panels and hull ribs.
    /// </summary>
    public static Decor Core { get; } = new()
    {
        Floor = 0x363A46, Tile = 0x9A9FAC, Carpet = 0x1C1D24, Boards = 0x464A56,
        Wall = 0x343644, Cap = 0xC8CCD8, Trim = 0xD8DCE6, Strip = 0xFF5C6C, Lamp = 0xFFE4E6,
        Lighting = Lit(key: 0xF6F0EA, fill: 0x7C84A8),
        Sky = Night(horizon: 0x24121C, nebula: 0x6A2034),
    };

    /// <summary>
    /// Can be had by its name only, since Skybox has no number for its sky.
    /// </summary>
    public static Decor Lab { get; } = new()
    {
        Floor = 0x5E6C7C, Tile = 0x8C9CAA, Carpet = 0x3A5868, Boards = 0x6E7078,
        Wall = 0x8496A6, Cap = 0xC0CCD6, Trim = 0x5A6CB4, Strip = 0xB8C4FF,
        Lighting = Lit(key: 0xF4E8D8, fill: 0x6C80AC),
        Sky = Night(horizon: 0x16304A, nebula: 0x3A50B4),
    };

    /// <summary>
    /// Keeps the default Lighting, as Dock does. Its sky is also what Skybox gives for "1".
    /// </summary>
    public static Decor Vault { get; } = new()
    {
        Floor = 0x4A4A54, Tile = 0x7A7468, Carpet = 0x263450, Boards = 0x664E3A,
        Wall = 0x565868, Cap = 0xB4A47E, Trim = 0xB49654, Strip = 0xFFE6A8,
        Sky = Night(horizon: 0x24223E, nebula: 0x5A4A9A),
    };

    /// <summary>
    /// Must come after the decors, or it would store nulls. Keys match by exact case, so "Dock" is
    /// not found, and FloorPlan then reports a mistake that lists these keys. A new decor needs an
    /// entry here before a scene can name it.
    /// </summary>
    public static IReadOnlyDictionary<string, Decor> ByName { get; } = new Dictionary<string, Decor>
    {
        ["dock"] = Dock,
        ["club"] = Club,
        ["station"] = Station,
        ["cells"] = Cells,
        ["foundry"] = Foundry,
        ["core"] = Core,
        ["lab"] = Lab,
        ["vault"] = Vault,
    };

    /// <summary>The skies that the world map and its stages name: 1 is the map's own, and 6 a stage's by default.</summary>
    [Resource("Skybox")]
    public static Sky? Skybox(string number) => number switch
    {
        "1" => Vault.Sky,
        "2" => Club.Sky,
        "3" => Station.Sky,
        "4" => Cells.Sky,
        "5" => Foundry.Sky,
        "6" => Dock.Sky,
        "7" => Core.Sky,
        _ => null,
    };

    /// <summary>
    /// Sets the key and fill colours; whatever else Lighting holds keeps its default.
    /// </summary>
    private static Lighting Lit(int key, int fill) => new() { Key = Color.Hex(key), Fill = Color.Hex(fill) };

    /// <summary>
    /// The horizon is mixed 30% towards deep space and the nebula is shaded to 0.6, so both come
    /// out different from the hex values given. Above and below are the same colour.
    /// </summary>
    private static Sky Night(int horizon, int nebula) => new()
    {
        Horizon = Color.Lerp(Color.Hex(horizon), DeepSpace, 0.3f),
        Below = DeepSpace,
        Above = DeepSpace,
        Nebula = Color.Hex(nebula).Shaded(0.6f),
    };
}
