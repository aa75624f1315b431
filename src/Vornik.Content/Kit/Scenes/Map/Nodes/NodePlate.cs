namespace Vornik.Content.Kit;

/// <summary>The name over a node, with a lock while the node is closed, kept whole on the screen.</summary>
internal sealed class NodePlate : Component
{
    private const float Height = 40;

    private GrapMapNode node = null!;
    private Image plate = null!;
    private bool named;

    public static SceneObject Create(Texture icon, Color color, float lift)
    {
        var canvas = Panels.InWorld("plate", 0, Height, lift);
        (canvas.MinScale, canvas.MaxScale, canvas.ScreenMargin) = (1, 1, 2 * Theme.Grid);
        var plate = canvas.Box("Plate", Theme.Ink.WithAlpha(0.88f), Panels.Round).Bordered(color.WithAlpha(0.7f), 2)
            .At(Anchor.Center).Sized(0, Height).AsRow(Theme.Grid, Theme.Grid).Fitted().Inactive();
        plate.Spacer(1);
        plate.Icon("Icon", icon, 20, color);
        plate.Label("Name", size: 18).Bolded();
        plate.Spacer(1);
        return canvas.Owner.With(new NodePlate { plate = plate });
    }

    protected override void Start() => node = Owner.Parent!.Require<GrapMapNode>();

    protected override void Step()
    {
        if (!named) Fill();
    }

    // The canvas takes the plate's width, so that it knows how far to keep from the edges.
    protected override void LateStep()
    {
        var canvas = Require<WorldCanvas>().Rect;
        canvas.Size = canvas.Size with { X = plate.Rect.Area.Size.X };
    }

    private void Fill()
    {
        if (node.mapNode is not { } described) return;
        plate.Owner.Child("Name").Require<Text>().Value =
            Find.Required<Translator>().translateSimpleText(described.name);
        if (!described.IsAvailable)
        {
            var icon = plate.Owner.Child("Icon").Require<Image>();
            (icon.Texture, icon.Color, plate.BorderColor) = (Icons.Lock, Theme.Red, Theme.Red.WithAlpha(0.6f));
        }

        (plate.Owner.Active, named) = (true, true);
    }
}
