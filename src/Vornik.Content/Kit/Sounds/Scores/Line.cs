namespace Vornik.Content.Kit;

/// <summary>
/// What one instrument plays. Bars are parted by <c>|</c>, and each is shared evenly among its signs: a note
/// (<c>f#4</c>); a tone of the bar's chord (<c>1 3 5 7</c>, with <c>'</c> an octave up and <c>,</c> down); the whole
/// chord (<c>*</c>); a hard or a soft hit (<c>x o</c>); a hold (<c>-</c>); a rest (<c>.</c>). The bars repeat to
/// fill the line's span.
/// </summary>
/// <param name="Level">In decibels.</param>
internal sealed record Line(Instrument Instrument, double Level, string Bars, Range Span, float Pan)
{
    private const float SoftHit = 0.45f;

    /// <summary>A sign that sounds. Its start and length are in bars.</summary>
    public readonly record struct Note(string Sign, double Start, double Length)
    {
        public float Force => Sign == "o" ? SoftHit : 1;
    }

    public List<Note> Read(int barsInScore)
    {
        string[] pattern = Bars.Split('|');
        var (first, count) = Span.GetOffsetAndLength(barsInScore);
        if (count % pattern.Length != 0)
            throw new FormatException($"{pattern.Length} bars do not fill {count}: {Bars}");

        List<Note> notes = [];
        for (int bar = 0; bar < count; bar++)
        {
            string[] signs = Words(pattern[bar % pattern.Length]);
            double step = 1.0 / signs.Length;
            for (int i = 0; i < signs.Length; i++)
            {
                if (signs[i] == "-")
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + step };
                else if (signs[i] != ".")
                    notes.Add(new(signs[i], first + bar + i * step, step));
            }
        }
        return notes;
    }

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
