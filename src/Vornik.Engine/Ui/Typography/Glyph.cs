namespace Vornik.Engine.Ui;

/// <summary>A character of a text with its style; a colour of none means the text's own.</summary>
public readonly record struct Glyph(char Character, Typeface Face, Color? Color)
{
    /// <summary>
    /// The pen's place on the baseline: rightwards and downwards from the top left of the text's box.
    /// </summary>
    public Vector2 Pen { get; init; }
}
