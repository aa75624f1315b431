namespace Vornik.Content.Kit;

public static partial class Panels
{
    /// <summary>Body text. In a column it is as tall as its lines; in a fixed rectangle it shrinks to fit.</summary>
    public static Text Label(this UiElement parent, string name, string value = "", float size = Theme.BodySize)
    {
        var text = parent.Child<Text>(name);
        (text.Value, text.Size, text.MinSize, text.Color) = (value, size, Theme.SmallSize, Theme.Text);
        return text;
    }

    public static Text Title(this UiElement parent, string name, string value = "") =>
        parent.Label(name, value, Theme.TitleSize).Bolded();

    public static Text Heading(this UiElement parent, string name, string value = "") =>
        parent.Label(name, value, Theme.HeadingSize).Bolded();

    /// <summary>Small, quiet text.</summary>
    public static Text Caption(this UiElement parent, string name, string value = "") =>
        parent.Label(name, value, Theme.SmallSize).Tinted(Theme.Muted);

    public static Text Centered(this Text text) => text.Aligned(Anchor.Center);

    public static Text Aligned(this Text text, Vector2 anchor) => text.With(each => each.Alignment = anchor);

    public static Text Tinted(this Text text, Color color) => text.With(each => each.Color = color);

    public static Text Bolded(this Text text) => text.With(each => each.Bold = true);

    /// <summary>For text that has no card behind it.</summary>
    public static Text WithOutline(this Text text) => text.With(each => each.Outlined = true);
}
