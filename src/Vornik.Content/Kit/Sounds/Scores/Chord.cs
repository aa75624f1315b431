namespace Vornik.Content.Kit;

/// <summary>A chord as a lead sheet names it: "Dm", "Bbmaj7", "F#7".</summary>
internal sealed class Chord
{
    private const string Degrees = "1357";

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string name)
    {
        root = Pitch.ReadClass(name, out string quality);
        intervals = quality switch
        {
            "" => [0, 4, 7, 12],
            "m" => [0, 3, 7, 12],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m6" => [0, 3, 7, 9],
            "sus" => [0, 5, 7, 10],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
    }

    /// <summary>The pitches that a sign of a <see cref="Line"/> stands for while this chord lasts.</summary>
    /// <param name="lowest">The bottom of the instrument's register.</param>
    public int[] Resolve(string sign, int lowest) => sign switch
    {
        "x" or "o" => [lowest],
        // Kept within one octave, so that each voice moves as little as it can from chord to chord.
        "*" => [.. intervals.Select(interval => Pitch.Above(lowest, root + interval)).Distinct()],
        [var degree] when Degrees.Contains(degree) => [Pitch.Above(lowest, root) + intervals[Degrees.IndexOf(degree)]],
        [_, '\''] => [Resolve(sign[..1], lowest)[0] + Pitch.Octave],
        [_, ','] => [Resolve(sign[..1], lowest)[0] - Pitch.Octave],
        _ => [Pitch.Parse(sign)],
    };
}
