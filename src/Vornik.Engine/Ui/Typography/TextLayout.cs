using System.Runtime.InteropServices;

namespace Vornik.Engine.Ui;

/// <summary>
/// Sets a text in a box: wraps it at spaces, shrinks it until it fits, and at the smallest size cuts it short with an
/// ellipsis. The result is kept until the text, its style or the box changes.
/// </summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.3f;
    private const float Tolerance = 0.01f;
    private const char Ellipsis = '…';

    private readonly List<Glyph> source = [];
    private readonly List<Glyph> placed = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private (string?, TextStyle, Vector2) laidOut;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The widest line and the height of all lines.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Even at the smallest size, lines were left out or a word was split.</summary>
    public bool Overflows { get; private set; }

    public TextLayout Update(string text, TextStyle style, Vector2 box)
    {
        if (laidOut == (text, style, box))
            return this;
        laidOut = (text, style, box);

        Markup.Parse(text.AsSpan().TrimEnd(), style.Bold, style.IsPlain, source);
        Size = style.Size;
        while ((Overflows = !BreakLines(box.X) || lines.Count > LinesIn(box.Y)) && Size > style.MinSize)
            Size = Math.Max(Size - 1, style.MinSize);
        if (lines.Count > LinesIn(box.Y))
            CutShort(LinesIn(box.Y), box.X);
        Place(box, style.Alignment);
        return this;
    }

    // The leading above the first line and below the last may stick out of the box.
    private float LinesIn(float height) => Math.Max(1, MathF.Floor((height / Size + LineHeight - 1) / LineHeight));

    /// <summary>False when a word had to be split.</summary>
    private bool BreakLines(float width)
    {
        lines.Clear();
        bool wordsWhole = true;
        for (int start = 0; start < source.Count;)
        {
            int end = EndOfFit(start, width);
            int next = end + 1;
            if (end < source.Count && source[end].Character is not ('\n' or ' '))
            {
                int space = end;
                while (space > start && source[space].Character != ' ')
                    space--;
                wordsWhole &= space > start;
                (end, next) = space > start ? (space, space + 1) : (end, end);
            }

            AddLine(start, Trimmed(start, end));
            start = next;
        }

        return wordsWhole;
    }

    /// <summary>The next line break or the first glyph beyond the width; spaces may hang over the edge.</summary>
    private int EndOfFit(int start, float width)
    {
        int end = start;
        for (float pen = 0; end < source.Count && source[end].Character != '\n'; end++)
        {
            pen += Advance(end, start);
            if (pen > width + Tolerance && end > start && source[end].Character != ' ')
                break;
        }

        return end;
    }

    private int Trimmed(int start, int end)
    {
        while (end > start && source[end - 1].Character == ' ')
            end--;
        return end;
    }

    private void AddLine(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += Advance(i, start);
        lines.Add((start, end, width));
    }

    private void CutShort(float lineCount, float width)
    {
        int last = (int)lineCount - 1;
        var (start, end, _) = lines[last];
        do
        {
            lines.RemoveRange(last, lines.Count - last);
            source[end] = source[Math.Max(end - 1, start)] with { Character = Ellipsis };
            AddLine(start, end + 1);
            end = Trimmed(start, end - 1);
        }
        while (lines[last].Width > width && end >= start);
    }

    private void Place(Vector2 box, Vector2 alignment)
    {
        placed.Clear();
        Extent = new Vector2(0, lines.Count * LineHeight * Size);
        float top = float.IsFinite(box.Y) ? (box.Y - Extent.Y) * (1 - alignment.Y) : 0;
        float baseline = top + (LineHeight + Typeface.Regular.CapHeight) / 2 * Size;
        foreach (var (start, end, width) in lines)
        {
            Extent = Extent with { X = Math.Max(Extent.X, width) };
            float pen = float.IsFinite(box.X) ? (box.X - width) * alignment.X : 0;
            for (int i = start; i < end; i++)
            {
                if (source[i].Character != ' ')
                    placed.Add(source[i] with { Pen = new Vector2(pen + Kern(i, start), baseline) });
                pen += Advance(i, start);
            }

            baseline += LineHeight * Size;
        }
    }

    private float Advance(int i, int lineStart) =>
        Kern(i, lineStart) + source[i].Face.Advance(source[i].Character) * Size;

    private float Kern(int i, int lineStart) => i > lineStart && source[i - 1].Face == source[i].Face
        ? source[i].Face.Kern(source[i - 1].Character, source[i].Character) * Size
        : 0;
}
