namespace Vornik.Engine.Ui;

/// <summary>Everything but the words and the box that decides where a text's glyphs go.</summary>
internal readonly record struct TextStyle(float Size, float MinSize, bool Bold, Vector2 Alignment);
