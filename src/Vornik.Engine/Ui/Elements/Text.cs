namespace Vornik.Engine.Ui;

/// <summary>
/// Words that wrap and shrink to fit their rectangle. They may hold &lt;b&gt; and &lt;color=…&gt; tags.
/// </summary>
public sealed class Text : UiElement
{
    [SceneData]
    public string Value { get; set; } = "";

    [SceneData]
    public float Size { get; set; } = 20;

    /// <summary>The size below which it does not shrink; what still does not fit is cut short.</summary>
    [SceneData]
    public float MinSize { get; set; } = 16;

    [SceneData]
    public bool Bold { get; set; }

    [SceneData]
    public Color Color { get; set; } = Color.White;

    [SceneData]
    public Vector2 Alignment { get; set; } = Anchor.Left;

    /// <summary>Shows tags as the characters they are and line breaks as spaces, for words anyone may write.</summary>
    [SceneData]
    public bool Plain { get; set; }

    /// <summary>A dark edge, for text that stands on the 3D picture.</summary>
    [SceneData]
    public bool Outlined { get; set; }

    private TextLayout? shown;
    private TextLayout? unwrapped;
    private TextLayout? wrapped;

    public ReadOnlySpan<Glyph> Glyphs => Layout.Glyphs;

    public float FittedSize => Layout.Size;

    /// <summary>Whether it is cut short, or has a word split, in its rectangle of the last refresh.</summary>
    public bool Overflows => Layout.Overflows;

    private TextStyle Style => new(Size, MinSize, Bold, Alignment) { IsPlain = Plain };

    private TextLayout Layout => (shown ??= new()).Update(Value, Style, Rect.Area.Size);

    internal float NaturalWidth() => MathF.Ceiling(Measure(unwrapped ??= new(), float.PositiveInfinity).X);

    internal float NaturalHeight(float width) => MathF.Ceiling(Measure(wrapped ??= new(), width).Y);

    private Vector2 Measure(TextLayout layout, float width) =>
        layout.Update(Value, Style, new Vector2(width, float.PositiveInfinity)).Extent;
}
