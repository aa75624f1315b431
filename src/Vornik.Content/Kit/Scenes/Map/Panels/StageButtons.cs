/*
 * Makes the three forms of stage button, the large card, the small slot and the special card, and
 * the two coin textures for their gears. Each form starts from Face, which names the box by stage
 * id and makes it a button, and then adds its marks. Card and Slot use the same child names, so
 * one piece of code can fill in either; parts that depend on progress, such as the done mark,
 * start inactive.
 */
using static Vornik.Engine.Ui.Shape;

namespace Vornik.Content.Kit;

/// <summary>The buttons of the stage selector, which the game fills in for each node.</summary>
internal static class StageButtons
{
    private const float Caption = 48;

    public static Image Card(UiElement parent, int id)
    {
        var card = Face(parent, id).Bordered(Theme.Teal.WithAlpha(0.7f), 2);
        card.Picture("Picture").Inset(4, 28, 4, Caption - 8);
        card.Label("Name", size: 18).Bolded().Centered().Dock(Anchor.Bottom, Caption - 12, 6);
        card.Heading("Text").Tinted(Theme.Teal).At(Anchor.TopLeft, 12, 6).Sized(48, 32);
        Gears(card, 20).At(Anchor.TopRight, 8, 8);
        card.Badge(StageSelectorMenu.DoneMark, Icons.Check, Theme.Teal, 28).At(Anchor.TopLeft, 44, 8).Inactive();
        // The cover is added after the picture, name and gears, so that it lies over them, and the
        // lock sits inside it and comes and goes with it.
        Cover(card).Badge("Lock", Icons.Lock, Theme.Text, 48).At(Anchor.Center, 0, 12);
        return card;
    }

    public static Image Slot(UiElement parent, int id)
    {
        var slot = Face(parent, id);
        // A slot has no room for a picture or a name, but keeps both as inactive children so that
        // a lookup by name still finds them.
        slot.Picture("Picture").Inactive();
        slot.Label("Name").Inactive();
        slot.Heading("Text").Tinted(Theme.Teal).Centered();
        Gears(slot, 14).At(Anchor.Bottom, 0, 4);
        slot.Badge(StageSelectorMenu.DoneMark, Icons.Check, Theme.Teal, 20).At(Anchor.TopRight, 4, 4).Inactive();
        Cover(slot).Icon("Lock", Icons.Lock);
        return slot;
    }

    public static Image Special(UiElement parent)
    {
        // Its id is StagesPerNode, one past the last ordinary stage, so its name cannot clash with
        // theirs.
        var card = Face(parent, StageSelectorMenu.StagesPerNode).Bordered(PropColors.Violet.WithAlpha(0.7f), 2);
        card.Label("Name", "{GENERAL.Special_stage}", 18).Bolded().Centered().Dock(Anchor.Bottom, Caption - 12, 6);
        // Lock and question mark lie directly on the card, without a cover, and have lower-case
        // names unlike the "Lock" of the others.
        card.Badge("lock", Icons.Lock, Theme.Text, 48).At(Anchor.Center, 0, 12);
        card.Badge("question", Icons.Question, PropColors.Violet, 88).At(Anchor.Center, 0, 16);
        // Face has already made the box a button, so Require finds one.
        card.Require<Button>().OnClick<StageSelectorMenu>(menu => menu.showEspecialStage15());
        return card;
    }

    [Resource(GearStageDirective.LitIcon)]
    public static Texture Found() => Coin(Color.Hex(0xFFD35C), Color.Hex(0xB9801F));

    [Resource(GearStageDirective.UnlitIcon)]
    public static Texture Missing() => Coin(Color.Hex(0x5A6A88), Theme.Ink);

    /// <summary>
    /// Drawn on a grid of 24 units over 64 pixels: a disc of radius 11 leaves one unit free at the
    /// edge, and a ring and a diamond go on top in the relief colour. Lit and unlit differ in
    /// colours alone.
    /// </summary>
    private static Texture Coin(Color face, Color relief) => new Sketch(64, 64, 24)
        .Fill(Circle(12, 12, 11), face)
        .Fill(Circle(12, 12, 8).Outline(1.4f) + Polygon(12, 7.5f, 15.5f, 12, 12, 16.5f, 8.5f, 12), relief).ToTexture();

    private static Image Face(UiElement parent, int id)
    {
        var face = parent.Box(StageSelectorMenu.ButtonName(id), Color.Hex(0x2B3D63), Theme.ControlRadius)
            .Shaded(Theme.InkLight);
        face.AsButton();
        return face;
    }

    private static Image Cover(Image face) =>
        face.Box("cover", Theme.Night.WithAlpha(0.25f), Theme.ControlRadius).Bordered(Theme.Muted, 2);

    private static Image Gears(Image face, float size)
    {
        // The row is 6 higher than its icons, which leaves 3 above and below: 26 for a card's
        // gears of 20, and 20 for a slot's of 14.
        var row = face.Box("gears", Theme.Ink.WithAlpha(0.85f), Panels.Round).Sized(0, size + 6).AsRow(2, 3).Fitted();
        foreach (string name in GearStageDirective.Gears) row.Picture(name).Sized(size, size);
        // The directive sits on the row whose children bear the names from its own Gears list, so
        // the pictures must be named from that list.
        row.Owner.Add<GearStageDirective>();
        return row;
    }
}
