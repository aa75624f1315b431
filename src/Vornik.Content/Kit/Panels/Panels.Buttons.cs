namespace Vornik.Content.Kit;

public static partial class Panels
{
    /// <summary>
    /// The one main action of a panel. Like every labelled button, it holds its words in the child "Text".
    /// </summary>
    public static Button PrimaryButton(this UiElement parent, string name, string label, Texture? icon = null) =>
        parent.Lit(name, Theme.Teal).Labelled(label, icon, Theme.Ink);

    public static Button SecondaryButton(this UiElement parent, string name, string label, Texture? icon = null) =>
        parent.Raised(name).Labelled(label, icon, Theme.Text);

    /// <summary>For an action that throws something away.</summary>
    public static Button DangerButton(this UiElement parent, string name, string label, Texture? icon = null) =>
        parent.Raised(name).Bordered(Theme.Red.WithAlpha(0.45f)).Labelled(label, icon, Theme.Red);

    /// <summary>A square button with the child "Icon".</summary>
    public static Button IconButton(
        this UiElement parent, string name, Texture icon, float size = Theme.ButtonHeight, bool primary = false)
    {
        var face = (primary ? parent.Lit(name, Theme.Teal) : parent.Raised(name)).Sized(size, size);
        face.Icon("Icon", icon, size / 2, primary ? Theme.Ink : Theme.Text);
        return face.AsButton();
    }

    /// <summary>Makes anything clickable, such as a tile of a list or a picture; its own image lights up.</summary>
    public static Button AsButton(this UiElement element) => element.Ensure<Button>();

    private static Image Lit(this UiElement parent, string name, Color color) =>
        parent.Box(name, Color.Lerp(color, Color.White, 0.15f), Theme.ControlRadius)
            .Shaded(Color.Lerp(color, Theme.Ink, 0.14f)).Bordered(Color.White.WithAlpha(0.25f))
            .Glowing(color.WithAlpha(0.22f), 12);

    private static Image Raised(this UiElement parent, string name) =>
        parent.Box(name, Theme.SurfaceLight, Theme.ControlRadius).Shaded(Theme.Surface).Bordered(Theme.Line)
            .Glowing(Theme.Night.WithAlpha(0.35f), 6);

    private static Button Labelled(this Image face, string label, Texture? icon, Color color)
    {
        const float iconSize = 24, side = 2 * Theme.Grid;
        face.Sized(0, Theme.ButtonHeight);
        var text = face.Label("Text", label).Bolded().Centered().Tinted(color).Inset(Theme.Grid);
        if (icon is not null)
        {
            face.Icon("Icon", icon, iconSize, color).At(Anchor.Left, side);
            text.Inset(side + iconSize + 12, Theme.Grid, Theme.Grid, Theme.Grid).Aligned(Anchor.Left);
        }

        return face.AsButton();
    }
}
