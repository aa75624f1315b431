namespace Vornik.Engine.Ui;

/// <summary>Everything but the words and the box that decides where a text's glyphs go.</summary>
internal readonly record struct TextStyle(float Size, float MinSize, bool Bold, Vector2 Alignment)
{
    /// <summary>Reads no tags and breaks no lines: every character is shown as it is.</summary>
    public bool IsPlain { get; init; }
}
