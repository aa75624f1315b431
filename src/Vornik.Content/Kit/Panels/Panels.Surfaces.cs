namespace Vornik.Content.Kit;

public static partial class Panels
{
    /// <summary>A corner radius that makes any box a circle or a pill.</summary>
    public const float Round = 1000;

    public static Image Box(this UiElement parent, string name, Color color, float radius = 0) =>
        parent.Child<Image>(name).With(image => (image.Color, image.CornerRadius) = (color, radius));

    /// <summary>The raised body of a panel. It swallows presses.</summary>
    public static Image Card(this UiElement parent, string name) =>
        parent.Box(name, Theme.InkLight, Theme.CardRadius).Shaded(Theme.Ink).Bordered(Theme.Line)
            .Glowing(Theme.Night.WithAlpha(0.45f), 24).Blocking();

    /// <summary>A lighter area inside a card: a row of a list, a slot, a frame for a picture.</summary>
    public static Image Tile(this UiElement parent, string name) =>
        parent.Box(name, Theme.Surface, Theme.ControlRadius).Bordered(Theme.Line.WithAlpha(0.07f));

    /// <summary>Dims the screen and swallows presses. It is oversized, so that its panel may slide or shrink.</summary>
    public static Image Backdrop(this UiElement parent, string name = "Backdrop", float opacity = 0.72f) =>
        parent.Box(name, Theme.Night with { A = opacity }).Inset(-20 * Theme.Grid).Floating().Blocking();

    /// <summary>A thin line across a column.</summary>
    public static Image Divider(this UiElement parent) => parent.Box("Divider", Theme.Line).Sized(0, 1);

    /// <summary>Undistorted, and empty while it has no texture.</summary>
    public static Image Picture(
        this UiElement parent, string name, Texture? texture = null, ImageFit fit = ImageFit.Contain,
        float radius = 0) =>
        parent.Box(name, Color.White, radius).With(image => (image.Texture, image.Fit) = (texture, fit));

    /// <summary>One of the <see cref="Icons"/>, in the middle of its parent.</summary>
    public static Image Icon(this UiElement parent, string name, Texture icon, float size = 24, Color? color = null) =>
        parent.Picture(name, icon).At(Anchor.Center).Sized(size, size).With(image => image.Color = color ?? Theme.Text);

    /// <summary>An icon on a dark disc with a coloured rim, which reads on any background.</summary>
    public static Image Badge(this UiElement parent, string name, Texture icon, Color color, float size = 40)
    {
        var disc = parent.Box(name, Theme.Ink, Round).At(Anchor.Center).Sized(size, size)
            .Bordered(color, 2).Glowing(color.WithAlpha(0.35f), size / 5);
        disc.Icon("Icon", icon, size * 0.6f, color);
        return disc;
    }

    /// <summary>A track to place, and in it the image <paramref name="fill"/> whose fill amount is the value.</summary>
    public static Image Bar(this UiElement parent, string name, Color color, out Image fill, string fillName = "Fill")
    {
        var track = parent.Box(name, Theme.Night.WithAlpha(0.8f), Round).Sized(0, 14).Bordered(Theme.Line);
        fill = track.Box(fillName, Color.Lerp(color, Color.White, 0.25f), Round).Shaded(color).Inset(2);
        return track;
    }

    /// <summary>An arc that turns for as long as it is shown.</summary>
    public static Image Spinner(this UiElement parent, string name = "Spinner", float size = 40)
    {
        var arc = parent.Icon(name, Icons.Spinner, size, Theme.Teal);
        var turn = Clip.Empty.Float<Image>(
            "", (image, degrees) => image.Angle = degrees, (0, 0, Ease.Linear), (1, 360, Ease.Linear));
        arc.Ensure<Animator>().Graph = AnimatorGraph.Empty.Loop("Turn", turn);
        return arc;
    }

    /// <summary>Runs from its own colour at the top to this one at the bottom.</summary>
    public static Image Shaded(this Image image, Color bottom) => image.With(each => each.BottomColor = bottom);

    public static Image Bordered(this Image image, Color color, float width = 1) =>
        image.With(each => (each.BorderColor, each.BorderWidth) = (color, width));

    /// <summary>A soft halo around it: a shadow when dark, a glow when bright.</summary>
    public static Image Glowing(this Image image, Color color, float blur) =>
        image.With(each => (each.ShadowColor, each.ShadowBlur) = (color, blur));
}
