/*
 * Builds the panel that WeaponMenu drives: one card holding a row of weapon tiles, then a smaller
 * pocket for each item slot. Pictures and pointers take their names from the lists in WeaponMenu.
 * Each place is handed to a Pocket, which keeps it out of the layout until its picture is enabled,
 * so the fitted card grows with what is held.
 */
namespace Vornik.Content.Kit;

/// <summary>The strip at the foot of the screen: the weapons, then the keys. It is as wide as what it holds.</summary>
internal static class WeaponBar
{
    private const float SlotSize = 9 * Theme.Grid;
    private const float ItemSize = 6 * Theme.Grid;

    /// <summary>
    /// The index is the slot: entry 2 calls onW3 and belongs with Pointers[2] and WeaponSlots[2].
    /// The length also sets how many tiles are built, so both lists need at least that many names.
    /// </summary>
    private static readonly Action<WeaponMenu>[] Handlers =
        [bar => bar.onW1(), bar => bar.onW2(), bar => bar.onW3(), bar => bar.onW4()];

    public static SceneObject Create()
    {
        var canvas = Panels.Canvas("WeaponMenuPanel", PanelLayer.Controls);
        var panel = canvas.Group("Panel").Shows(PanelMotion.FromBottom);
        panel.OverUi(0.48f, 0.05f, 0.52f, 0.13f);
        var card = panel.Card("Card").At(Anchor.Bottom, 0, Theme.Margin).Sized(0, SlotSize + 2 * Theme.Grid)
            .AsRow(Theme.Grid, Theme.Grid).Fitted();
        for (int slot = 0; slot < Handlers.Length; slot++)
            AddWeaponSlot(card, slot);
        foreach (string name in WeaponMenu.ItemSlots)
        {
            var pocket = card.Group("Pocket").Sized(ItemSize, ItemSize);
            Pocket.Hold(pocket, pocket.Picture(name));
        }

        return canvas.Owner.With(new WeaponMenu());
    }

    [Template("lock-weapons")]
    public static SceneObject Lock() => new SceneObject("lock-weapons").With(new LockWeaponMenu());

    private static void AddWeaponSlot(Image card, int slot)
    {
        var tile = card.Tile("Pocket").Sized(SlotSize, SlotSize);
        // The assignment at the end of the chain switches the finished box off, so no slot starts
        // out marked.
        tile.Box(WeaponMenu.Pointers[slot], Theme.Teal.WithAlpha(0.06f), Theme.ControlRadius)
            .Shaded(Theme.Teal.WithAlpha(0.28f)).Bordered(Theme.Teal, 2).Enabled = false;
        var picture = tile.Picture(WeaponMenu.WeaponSlots[slot]).Inset(3);
        picture.AsButton().OnClick(Handlers[slot]);
        picture.Label("Text", size: Theme.SmallSize).Bolded().WithOutline()
            .Aligned(Anchor.BottomRight).Inset(4, 0, 4, 0);
        Pocket.Hold(tile, picture);
    }
}
