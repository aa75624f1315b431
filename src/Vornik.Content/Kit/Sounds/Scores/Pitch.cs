namespace Vornik.Content.Kit;

/// <summary>Pitches are counted in semitones, with middle C, "c4", at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "c d ef g a b";
    private const int ConcertA = 69;
    private const double ConcertHertz = 440;

    /// <summary>Reads a note such as "d4", "f#5" or "bb3".</summary>
    public static int Parse(string note)
    {
        int pitchClass = ReadClass(note, out string octave);
        return octave is [>= '0' and <= '8' and var digit]
            ? pitchClass + (digit - '0' + 1) * Octave
            : throw new FormatException($"\"{note}\" is not a note.");
    }

    /// <summary>Reads the letter and the sharp or flat that a note or a chord starts with.</summary>
    public static int ReadClass(string text, out string rest)
    {
        int natural = Letters.IndexOf(char.ToLowerInvariant(text[0]));
        if (natural < 0)
            throw new FormatException($"\"{text}\" does not start with a note.");

        int accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    public static double Hertz(int pitch) => ConcertHertz * Math.Pow(2, (pitch - ConcertA) / (double)Octave);
}
