/*
 * Writes out tracks as scores and turns them into looping clips. Each score has a tempo and one
 * chord per bar, and every With adds an instrument's line over all the bars or a span of them.
 * Track wraps the score in a clip; when its frames are written, the score reads each line's signs,
 * resolves them against the bar's chord and lays the notes on a tape. The number of bars in a line
 * must divide its span: two bars of bass repeat eight times over the sixteen of Menu, while three
 * would throw a FormatException.
 */
using System.Runtime.CompilerServices;
using static Vornik.Content.Kit.Instrument;

namespace Vornik.Content.Kit;

/// <summary>The game's looping tracks, in the notation of <see cref="Line"/>.</summary>
public static partial class Music
{
    /// <summary>In decibels: the music stays under the effects, which tell the player something.</summary>
    private const double Trim = -5;

    /// <summary>The agent's theme, on a twanging string and then on violins.</summary>
    public static AudioClip Menu { get; } = Track(
        new Score(92, "Dm Dm Bbmaj7 A7 Dm F Gm6 A7  Gm7 C Fmaj7 Bbmaj7 Gm6 Dm E7 A7")
            .With(Twang, -21, """
                a3 - - d4 f4 - e4 d4 | g#3 - a3 - - - . . | a3 - - d4 f4 - g4 f4 | e4 - - - c#4 - . . |
                a3 - - d4 f4 - e4 d4 | a4 - g4 f4 | e4 - - d4 bb3 - d4 - | c#4 - - .
                """, ..8)
            .With(Strings, -23, """
                bb5 - - a5 g5 - d5 - | e5 g5 - . | a5 - - g5 f5 - c5 - | d5 f5 - . |
                g5 - - f5 e5 - d5 - | f5 - - e5 d5 - a4 - | g#4 b4 d5 e5 | c#5 - a4 .
                """, 8..)
            .With(Pluck, -32, "1 5 1' 5 3' 5 1' 5", 8.., -0.4f)
            .With(Pad, -29, "*")
            .With(RoundBass, -25, "1 - . 1 . . 5 . | 1 - . 1 . 1' 5 3")
            .With(Kick, -27, "x . . o . . x .")
            .With(Rim, -35, ". x . x", pan: -0.2f)
            .With(Hat, -40, "x . o o x . o . x . o o x . o o", pan: 0.3f));

    /// <summary>An unhurried waltz to plan by.</summary>
    public static AudioClip Map { get; } = Track(
        new Score(104, """
            Am7 Am7 D7 D7 Fmaj7 G Am7 Am7  Am7 Am7 D7 D7 Fmaj7 E7 Am Am  Dm7 G Cmaj7 Fmaj7 Dm7 Dm6 Esus E7
            """, beatsPerBar: 3)
            .With(Vibes, -22, """
                e5 - a5 | g5 - - e5 d5 e5 | f#5 - d5 | a4 - . | c5 e5 a5 | g5 - d5 | e5 | . |
                e5 - a5 | c6 - - b5 a5 g5 | a5 - f#5 | d5 - . | c5 e5 f5 | e5 d5 b4 | a4 | .
                """, ..16)
            .With(Whistle, -25, """
                f5 - a5 | b5 - g5 | e5 - g5 | a5 - - g5 f5 e5 | d5 - f5 | a5 - f5 | e5 | g#4 b4 d5
                """, 16..)
            .With(Keys, -30, ". * *")
            .With(Pad, -33, "*", 8..)
            .With(RoundBass, -26, "1 - . | 1 - 5")
            .With(Kick, -31, "x . .")
            .With(Hat, -41, "o . x o x .", pan: 0.3f));

    /// <summary>Slow strings over a heartbeat, to lie under a cut-scene.</summary>
    public static AudioClip Film { get; } = Track(
        new Score(76, "Dm Dm Bbmaj7 Bbmaj7 Gm Gm Ebmaj7 A7 Dm Bbmaj7 Gm6 A7")
            .With(Vibes, -25, "a4 - d5 f5 | e5 - . . | a4 - d5 f5 | a5 - . .", ..4)
            .With(Strings, -24, """
                bb4 - d5 g5 | f5 - d5 - | g5 - bb4 d5 | c#5 - e5 - | f5 - - a5 | a5 - f5 d5 | e5 - d5 bb4 | a4 - - .
                """, 4..)
            .With(Pad, -28, "*")
            .With(Pluck, -35, "1 1 5 1 1' 1 5 1", pan: 0.4f)
            .With(RoundBass, -27, "1")
            .With(Tom, -29, "x o . . . . . . x o . . . . . ."));

    /// <summary>The agent's theme, in the major at last.</summary>
    public static AudioClip Ending { get; } = Track(
        new Score(96, "D D Gmaj7 A D F#m Em7 A7  G A F#m7 Bm Gm6 D E7 A7")
            .With(Vibes, -21, """
                a4 - - d5 f#5 - e5 d5 | b4 - a4 - - - . . | a4 - - d5 f#5 - g5 f#5 | e5 - - - c#5 - . . |
                a4 - - d5 f#5 - e5 d5 | a5 - f#5 c#5 | e5 - - d5 b4 - d5 - | c#5 - - .
                """, ..8)
            .With(Brass, -23, """
                b4 - - a4 g4 - d4 - | e4 a4 - . | c#5 - - b4 a4 - e4 - | f#4 b4 - . |
                d5 - - bb4 g4 - e4 - | f#4 - - a4 d5 - f#5 - | e5 d5 b4 g#4 | a4 - - .
                """, 8..)
            .With(Strings, -29, "*")
            .With(Pluck, -32, "1 5 1' 3' 5' 3' 1' 5", pan: -0.4f)
            .With(RoundBass, -25, "1 - - 1 5 - 1' -")
            .With(Kick, -27, "x . . o x . . .")
            .With(Snare, -32, ". x . x", 8..)
            .With(Hat, -40, "x o x o x o x o", pan: 0.3f));

    /// <summary>
    /// Worked out on each read, not stored: C# leaves the order of static initialisers across the
    /// files of a partial class unspecified, so a stored list could be built before some tracks
    /// exist.
    /// </summary>
    public static IEnumerable<AudioClip> All => ClipSets.DeclaredBy(typeof(Music));

    /// <summary>
    /// Must be called straight from a track's own initialiser, since the clip is named after the
    /// calling member. The length comes from the score: Menu has 16 bars of 4 beats at 92 a minute,
    /// about 41.7 s. Signs and chord names are parsed only inside the delegate, so a misspelt one
    /// throws when the track is recorded, not when it is declared. Trim is added to each line's
    /// level, so a line written at -21 is played at -26 dB.
    /// </summary>
    private static AudioClip Track(Score score, [CallerMemberName] string name = "") =>
        new(name, score.Seconds, (frames, write) => score.Record(frames, Trim).Looped(write));
}
