/*
 * Turns a string into the styled glyphs that TextLayout measures and places, refilling the
 * caller's list. Parse consumes the text from the front, one tag or one character at a time, and
 * Add decides what each character becomes. The list can be shorter than the text, so their indexes
 * do not match.
 */
using System.Globalization;

namespace Vornik.Engine.Ui;

/// <summary>
/// Reads the bold and colour tags of a text. Anything else between angle brackets is ordinary text, and so is all of a
/// plain text, whose line breaks and tabs are spaces.
/// </summary>
internal static class Markup
{
    private const string ColorTag = "<color=";
    private const char Substitute = '?';

    public static void Parse(ReadOnlySpan<char> text, bool bold, bool isPlain, List<Glyph> glyphs)
    {
        glyphs.Clear();
        if (isPlain)
        {
            foreach (char character in text)
                Add(char.IsControl(character) ? ' ' : character, bold ? Typeface.Bold : Typeface.Regular, null, glyphs);
            return;
        }

        int boldDepth = bold ? 1 : 0;
        Color? color = null;
        while (!text.IsEmpty)
        {
            // Without a closing bracket IndexOf gives -1 and the slice is empty, matching no tag.
            var tag = text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : default;
            if (tag is "<b>")
                boldDepth++;
            else if (tag is "</b>")
                boldDepth = Math.Max(bold ? 1 : 0, boldDepth - 1);
            else if (tag is "</color>")
                color = null;
            else if (tag.StartsWith(ColorTag) && ReadColor(tag[ColorTag.Length..^1]) is { } named)
                color = named;
            else
            {
                // Only the bracket is consumed, so in "<<b>" the first one is shown and the tag
                // after it still counts.
                tag = text[..1];
                Add(text[0], boldDepth > 0 ? Typeface.Bold : Typeface.Regular, color, glyphs);
            }

            text = text[tag.Length..];
        }
    }

    private static void Add(char character, Typeface face, Color? color, List<Glyph> glyphs)
    {
        // Dropping the low half of a surrogate pair leaves at most one substitute for the pair.
        if (character == '\r' || char.IsLowSurrogate(character))
            return;
        char shown = character == '\t' ? ' ' : character == '\n' || face.Has(character) ? character : Substitute;
        glyphs.Add(new Glyph(shown, face, color));
    }

    /// <summary>
    /// Names match by exact case; null makes Parse show the tag as text.
    /// </summary>
    private static Color? ReadColor(ReadOnlySpan<char> name) => name switch
    {
        "red" => new Color(1, 0, 0),
        "green" => new Color(0, 1, 0),
        "blue" => new Color(0, 0, 1),
        "yellow" => new Color(1, 1, 0),
        "white" => Color.White,
        ['#', .. { Length: 6 } hex] when int.TryParse(hex, NumberStyles.HexNumber, null, out int rgb) => Color.Hex(rgb),
        _ => null,
    };
}
