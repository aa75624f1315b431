namespace Vornik.Content.Kit;

/// <summary>Someone who speaks in dialogues: a colour and a portrait. The name is the text "SPEAKER." + id.</summary>
internal sealed class Speaker(Color color, Func<Texture> paint)
{
    private const int PortraitSize = 320;

    private static readonly Dictionary<string, Speaker> All = new()
    {
        ["agency-icon"] = new(Theme.Teal, () => AgencyEmblem.Portrait(PortraitSize)),
        ["hero"] = new(Theme.Teal, () => CharacterModel.Portrait(Skin.Infiltrator, PortraitSize, isPlayer: true)),
        ["engineer"] = new(Theme.Teal, () => CharacterModel.Portrait(Skin.Alien, PortraitSize)),
        ["enemy"] = new(Theme.Amber, () => CharacterModel.Portrait(Skin.Soldier, PortraitSize)),
        ["enemy2"] = new(Theme.Amber, () => CharacterModel.Portrait(Skin.Officer, PortraitSize)),
        ["boss"] = new(Theme.Red, () => CoreBossPortraits.Of(masked: true, PortraitSize)),
        ["boss-dameged"] = new(Theme.Red, () => CoreBossPortraits.Of(masked: false, PortraitSize)),
    };

    private readonly Lazy<Texture> portrait = new(paint);

    public Color Color => color;

    public static Speaker? Named(string id) => All.GetValueOrDefault(id);

    /// <summary>What a dialogue may show: a speaker's portrait, or the illustration of a hint.</summary>
    [Resource(InstructiveViewer.Pictures)]
    public static Texture? Picture(string name) => Named(name)?.portrait.Value ?? Hint.Named(name)?.Picture;
}
