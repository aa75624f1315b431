/*
 * Lists the lessons of the loading panel, each a topic that names its texts and a delegate that
 * stages its picture. LoadingPanel builds one page for each entry of All, in the order given here.
 * A delegate runs within Vignette.Draw, and not before Picture is first read, so building the list
 * renders nothing.
 */
namespace Vornik.Content.Kit;

/// <summary>A lesson of the loading panel: a staged picture, and the texts "HINT." + topic + "_" + part.</summary>
internal sealed class Hint(string topic, Action<Vignette> stage)
{
    /// <summary>
    /// Lazy runs the staging once and then hands out the same texture. An exception from the
    /// staging is kept too, and thrown again at each later read.
    /// </summary>
    private readonly Lazy<Texture> picture = new(() => Vignette.Draw(stage));

    public static IReadOnlyList<Hint> All { get; } =
    [
        new("move", scene => scene
            .Prop(StorageProps.CrateStack(), -1.2f, 1.2f).Prop(StorageProps.Barrels(), 1.5f, 1.3f)
            .Trail(new(-0.5f, -0.35f), new(1.05f, -0.75f)).Target(1.35f, -0.85f)
            .Hero("running", -1, -0.2f, facing: 105, seconds: 0.12f)),
        new("camera", scene => scene
            .Prop(StorageProps.Crate(), 1.55f, 1.4f).Prop(StorageProps.Barrels(), -1.55f, 1.3f)
            .Compass(radius: 1.35f).Hero("idle", 0, 0, facing: 170)) { UsesRightButton = true },
        new("sight", scene => scene
            .Guard("idle-weapon", 1.6f, 0.9f, facing: 215).Cone(1.6f, 0.9f, facing: 215, reach: 2.7f)
            .Prop(StorageProps.CrateStack(), -0.75f, 0.55f, facing: 90)
            .Hero("idle-stealth", -1.65f, -0.1f, facing: 130)),
        new("ambush", scene => scene
            .Prop(StorageProps.Lockers(4), -0.9f, 1.55f).Cone(0.1f, -0.2f, facing: 95, reach: 1.9f)
            .Target(0.1f, -0.2f).Guard("idle-weapon", 0.1f, -0.2f, facing: 95)
            .Hero("stealth-walking", -1.1f, -0.3f, facing: 90, seconds: 0.2f)),
        new("bodies", scene => scene
            .Prop(EvidenceBoxes.EvidenceBox(), 1.3f, 1.1f).Prop(StorageProps.Barrels(), -1.5f, 1.3f)
            .Trail(new(0.95f, -0.4f), new(1.35f, 0.3f))
            .Guard("standing-up", -0.55f, -0.4f, facing: 270).Hero("draging-pose", 0.55f, -0.4f, facing: 270)),
        new("disguise", scene => scene
            .Prop(CostumeSources.Source(ZONE_RANGE.MILITARY_II), -1.4f, 1.2f).Guard("idle", 1.2f, 0.9f, facing: 215)
            .Target(-0.5f, -0.5f).Hero("walking", -0.5f, -0.5f, facing: 125, seconds: 0.2f, Skin.Officer)),
        new("instinct", scene => scene
            .Prop(StorageProps.Crate(), 0.3f, 0.6f).Pulse(-0.9f, -0.6f).Hero("idle-stealth", -0.9f, -0.6f, facing: 130)
            .Revealed(0.2f, 1.5f).Revealed(1.6f, 0.5f)),
    ];

    public string Name => $"hint-{topic}";

    /// <summary>
    /// Gives the hint a second control row, so its topic needs a "right" text besides "title",
    /// "body" and "left".
    /// </summary>
    public bool UsesRightButton { get; private init; }

    public Texture Picture => picture.Value;

    /// <summary>
    /// Wants the full name, "hint-move" and not "move", in the same case; an unknown name gives
    /// null.
    /// </summary>
    public static Hint? Named(string name) => All.FirstOrDefault(hint => hint.Name == name);

    /// <summary>
    /// The doubled braces stand for literal ones: topic "move" and part "title" give
    /// "{HINT.move_title}".
    /// </summary>
    public string Text(string part) => $"{{HINT.{topic}_{part}}}";
}
