using static Vornik.Content.Kit.Instrument;

namespace Vornik.Content.Kit;

// A stage is played for minutes, so each track leaves its tune out for a while and lets the groove carry it.
public static partial class Music
{
    /// <summary>Tiptoeing bass and a harbour beacon.</summary>
    public static AudioClip Dock { get; } = Track(
        new Score(98, "Em Em Cmaj7 B7 Em Em Am6 B7  Em Em Cmaj7 B7 Em G Am6 B7  Am7 Am7 Em Em Cmaj7 Am6 F#7 B7")
            .With(Blip, -33, "b5 . . . . . . . | .", ..8, 0.5f)
            .With(Twang, -22, """
                . b3 e4 g4 f#4 - e4 - | bb3 b3 - - - - . . | . b3 e4 g4 b4 - g4 - | f#4 - - . |
                . b3 e4 g4 f#4 - e4 - | d4 - - b3 d4 - g4 - | f#4 - e4 - c4 - e4 - | d#4 - - .
                """, 8..16)
            .With(Vibes, -24, """
                c5 - e5 a5 | g5 - - e5 - - . . | b4 - e5 g5 | f#5 - - e5 - - . . |
                e5 - g5 b5 | a5 - f#5 e5 | c#5 - a#4 c#5 | b4 - - .
                """, 16..)
            .With(Pad, -31, "*")
            .With(Keys, -31, ". . . * . . . . | . * . . . . * .")
            .With(RoundBass, -24, "1 . . 1 3 . 5 . | 1 . . 1' . 5 3 .")
            .With(Kick, -28, "x . . . . o . .")
            .With(Rim, -35, ". x . x", 4.., -0.2f)
            .With(Hat, -41, "x o x o x o x o", pan: 0.3f));

    /// <summary>What the officers dance to.</summary>
    public static AudioClip Club { get; } = Track(
        new Score(116, """
            Fm7 Fm7 Bb7 Bb7 Dbmaj7 Dbmaj7 Csus C7  Fm7 Fm7 Bb7 Bb7 Dbmaj7 Dbmaj7 Csus C7
            Bbm7 Eb7 Abmaj7 Dbmaj7 Bbm7 Bbm6 Csus C7
            """)
            .With(Reed, -24, """
                c5 . eb5 f5 . ab5 - f5 | . eb5 c5 - . . bb4 c5 | d5 . f5 g5 . ab5 - g5 | f5 - . . |
                c5 . db5 f5 . ab5 - c6 | - bb5 ab5 - f5 - . . | g5 . f5 g5 . bb5 - g5 | e5 - c5 .
                """, 8..16)
            .With(Strings, -25, """
                f5 - ab5 db6 | c6 - - bb5 - - g5 - | eb5 - g5 c6 | bb5 - - ab5 - - f5 - |
                db5 - f5 ab5 | g5 - f5 db5 | f5 - g5 - | e5 - - .
                """, 16..)
            .With(Keys, -26, "* - . * . . * - . . * . . * - .")
            .With(Pluck, -35, "1' . 5 7 . 3' . 5", 4.., 0.5f)
            .With(GrowlBass, -27, "1 . 1' . 1 . 1' 1 . 1 1' . 5 . 7 .")
            .With(Kick, -25, "x x x x")
            .With(Snare, -32, ". x . x")
            .With(Hat, -37, ". x . x . x . x", pan: 0.3f)
            .With(Hat, -44, "x o . o x o . o x o . o x o . x", pan: -0.4f));

    /// <summary>A sequencer, a call sign and a lonely whistle.</summary>
    public static AudioClip SignalStation { get; } = Track(
        new Score(108, """
            Bm Bm Gmaj7 Gmaj7 Em7 Em7 F#sus F#7  Bm Bm Gmaj7 Gmaj7 Em7 Em7 F#sus F#7  G A Bm Bm G Em Cmaj7 F#7
            """)
            .With(Whistle, -24, """
                f#5 - - b5 | c#6 d6 - . | b5 - - f#5 | g5 - - . | e5 - g5 b5 | d6 - c#6 b5 | c#6 - b5 - | a#5 - - . |
                b5 - d6 b5 | c#6 - a5 e5 | f#5 | - . | d5 - g5 b5 | g5 - e5 - | e5 - g5 b5 | a#5 - f#5 .
                """, 8..)
            .With(Blip, -35, "5 . 5 . 5 - - . 5 . . . . . . . | . | 1 - - . 1 . 1 - - . . . . . . . | .", ..8, 0.5f)
            .With(Pluck, -29, "1 5 1' 1 5 1' 3' 5 1 5 1' 1 5 3' 1' 5", pan: -0.3f)
            .With(Pad, -31, "*")
            .With(RoundBass, -25, "1 - - 1 - - 1 .")
            .With(Kick, -28, "x . . o . . x .", 4..)
            .With(Rim, -35, ". . x .", pan: 0.2f)
            .With(Hat, -42, "x o o x o o x o x o o x o o x o", 8.., 0.4f));

    /// <summary>A slow, dragging blues with a chain for a drum.</summary>
    public static AudioClip CellBlock { get; } = Track(
        new Score(72, "Gm Gm Ebmaj7 D7  Gm Gm Cm7 Cm7 Eb7 D7 Gm D7  Cm Gm Ab D7")
            .With(Reed, -24, """
                . . d4 g4 - bb4 c5 - db5 d5 - - | - - c5 bb4 - g4 - - - . . . | . . g4 c5 - eb5 f5 - eb5 c5 - - |
                bb4 - c5 - - - - - - . . . | db5 - - bb4 - g4 bb4 - - db5 - - | c5 - - a4 - f#4 a4 - - d4 - - |
                g4 - - . | .
                """, 4..12)
            .With(Twang, -23, """
                eb4 - - - - d4 c4 - - g3 - - | bb3 d4 - . | eb4 - - - - c4 ab3 - - c4 - - | a3 - f#3 .
                """, 12..)
            .With(Pad, -30, "*")
            .With(Keys, -31, ". . . * - . . . . * - .")
            .With(RoundBass, -24, "1 - - . . 1 3 - - 5 - .")
            .With(Kick, -27, "x . . . . o x . . . . .")
            .With(Anvil, -35, ". g4 . d4", pan: -0.4f)
            .With(Hat, -41, "x . o x . o x . o x . o", pan: 0.3f));

    /// <summary>Hammers and brass, five beats to the bar.</summary>
    public static AudioClip Foundry { get; } = Track(
        new Score(126, "Cm Cm Db Cm Cm Cm Db G7  Cm Cm Db Cm Ab Fm Db G7  Fm Fm Cm Cm Ab Db Gsus G7", beatsPerBar: 5)
            .With(Brass, -23, """
                c4 - - g4 - - f4 - eb4 - | g4 - - . . | ab4 - - f4 - - db4 - f4 - | eb4 - c4 - . |
                eb4 - - ab4 - - c5 - eb5 - | c5 - - ab4 - | f4 - - ab4 - - db5 - c5 - | b4 - - g4 .
                """, 8..16)
            .With(Twang, -23, """
                c5 - - ab4 - - g4 - f4 - | ab4 - - . . | g4 - - eb4 - - d4 - c4 - | eb4 - - . . |
                c4 - - eb4 - - ab4 - c5 - | db5 - - ab4 f4 | g4 - - c5 - | b4 - - . .
                """, 16..)
            .With(Pad, -30, "*")
            .With(GrowlBass, -26, "1 . 1 1' . 1 1 . 5 1")
            .With(Kick, -26, "x . . x . . x . . .")
            .With(Snare, -32, ". . . . x", 4..)
            .With(Anvil, -33, ". . x . . o . . x . | . . x . . o . g4 g4 .", pan: -0.4f)
            .With(Hat, -41, "x o o x o o x o x o", pan: 0.4f));

    /// <summary>The agent's theme at a run, against the machine's stabbing answer.</summary>
    public static AudioClip Boss { get; } = Track(
        new Score(144, """
            Dm Dm Eb Dm Dm Dm Eb A7  Dm Dm Bb A7 Dm F Gm A7  Gm Gm Dm Dm Eb Eb A7 A7  Bb C Dm Dm Bb Gm Eb A7
            """)
            .With(Brass, -25, "* . . * . . * . | .", ..8)
            .With(Brass, -22, """
                a4 - - d5 f5 - e5 d5 | g#4 a4 - . | a4 - - d5 f5 - g5 f5 | e5 - c#5 . |
                a4 - - d5 f5 - e5 d5 | a5 - g5 f5 | g5 - - d5 bb4 - d5 - | c#5 - - .
                """, 8..16)
            .With(Reed, -24, """
                g4 g4 . bb4 . d5 db5 d5 | . bb4 g4 . | f4 f4 . a4 . d5 c#5 d5 | . a4 f4 . |
                g4 g4 . bb4 . eb5 d5 eb5 | . g5 eb5 bb4 | a4 c#5 e5 g5 | a5 - - .
                """, 16..24)
            .With(Strings, -23, """
                f5 - - d5 | g5 - - e5 | a5 | - f5 e5 d5 | f5 - - bb5 | bb5 - a5 g5 | g5 - eb5 - | e5 c#5
                """, 24..)
            .With(Pad, -30, "*")
            .With(Pluck, -32, "1 5 1' 5 3' 5 1' 5 1 5 1' 5 5' 3' 1' 5", 8.., 0.4f)
            .With(GrowlBass, -26, "1 1 1' 1 1 1' 1 5")
            .With(Kick, -25, "x x x x")
            .With(Snare, -29, ". x . x | . x . x | . x . x | . . . . x . . . . . o o x o x x")
            .With(Tom, -29, "x . . x . . x . | .", ..8, -0.3f)
            .With(Hat, -39, "o x o x o x o x", pan: 0.3f));
}
