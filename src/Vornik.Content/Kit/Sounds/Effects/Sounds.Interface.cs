/*
 * Synthesises the sounds of panels, the map and objectives, and composes the two jingles that
 * close a stage. Short effects add a few layers, while Jingle takes a Score of chords and
 * instrument parts. Direction of pitch carries meaning: opening and success tend to rise, closing
 * and refusal fall, so paired sounds should be changed together.
 */
using static Vornik.Content.Kit.Instrument;
using static Vornik.Content.Kit.Timbres;
using static Vornik.Content.Kit.Wave;

namespace Vornik.Content.Kit;

// Panels, the world map, and the verdict on a stage.
public static partial class Sounds
{
    /// <summary>
    /// Falls from 900 to 660, while Tap rises from 520 to 700 at a fainter level, which keeps the
    /// two apart by ear.
    /// </summary>
    public static AudioClip ButtonClick { get; } = Effect(0.14, Soft - 2, () =>
        Sine(0.07, (900, 660)).Struck(0.002) + Tick(2400) * 0.25);

    /// <summary>A click has sent the player somewhere.</summary>
    public static AudioClip Tap { get; } = Effect(0.14, Faint - 2, () => Sine(0.08, (520, 700)).Struck());

    /// <summary>
    /// A falling minor third, low and short.
    /// </summary>
    public static AudioClip Refused { get; } = Effect(0.35, Soft, () => Beeps("eb4 c4", 0.09));

    /// <summary>
    /// Sweeps up where PanelClose sweeps down over nearly the same range.
    /// </summary>
    public static AudioClip PanelOpen { get; } = Effect(0.35, Faint, () => Whoosh(0.22, (500, 2200)));

    public static AudioClip PanelClose { get; } = Effect(0.35, Faint, () => Whoosh(0.2, (1900, 450)));

    public static AudioClip Toast { get; } = Effect(0.6, Soft - 1, () => Chimes("a5 d6", 0.07, 0.3));

    /// <summary>
    /// Plays the falling pair twice, 0.2 apart; two notes of 0.08 take 0.16, which leaves a short
    /// gap between the pairs.
    /// </summary>
    public static AudioClip Warning { get; } = Effect(0.7, Soft + 2, () => Series(2, 0.2, _ => Beeps("f5 b4", 0.08)));

    public static AudioClip DialoguePage { get; } = Effect(0.3, Faint + 1, () =>
        Noise(0.05).BandPass(2200).Struck() + Beeps("d5 a5", 0.045).After(0.02) * 0.5);

    public static AudioClip CounterTick { get; } = Effect(0.1, Faint, () => Chime(0.07, 1568));

    public static AudioClip ObjectiveShown { get; } = Effect(1.1, Soft, () =>
        Thump(0.3, 150) + Chimes("d5 a5", 0.1, 0.7));

    /// <summary>
    /// Each note is doubled by a quieter chime at twice its frequency, an octave higher.
    /// </summary>
    public static AudioClip ObjectiveDone { get; } = Effect(1.5, Clear - 1, () =>
        Run("a4 d5 f#5 a5", 0.09, hertz => Keys.Play(hertz, 0.5) + Chime(0.7, hertz * 2) * 0.4));

    public static AudioClip MapSelect { get; } = Effect(0.5, Soft, () => Tick(1800) * 0.4 + Chimes("e5 a5", 0.05, 0.3));

    /// <summary>
    /// The chimes wait 0.25, the length of the clang, so the lock is heard before the flourish. The
    /// seventh note starts at 0.25 + 6 * 0.085 = 0.76.
    /// </summary>
    public static AudioClip MapUnlock { get; } = Effect(2.4, Clear, () =>
        Clang(0.25, 440) * 0.6 + Whoosh(0.7, (400, 4000)) * 0.3
        + Chimes("a4 e5 a5 b5 c#6 e6 a6", 0.085, 1.2).After(0.25) * 0.6);

    /// <summary>Ends in a rest, so it bears being played over and over.</summary>
    public static AudioClip Win { get; } = Jingle(
        new Score(132, "Bb C D D")
            .With(Brass, -17, "f4 - - bb4 d5 - c5 bb4 | g4 - - c5 e5 - d5 e5 | f#5 | .")
            .With(Strings, -23, "*", ..3)
            .With(Vibes, -24, "1' 3' 5' d6 f#6 a6 - -", 2..3, 0.3f)
            .With(RoundBass, -22, "1 - . 1 1 - 5 - | 1 - . 1 1 - 5 - | 1 | .")
            .With(Tom, -23, "x . . o x . . . | x . . o x o o x | x | .")
            .With(Snare, -28, ". x . x", ..2));

    /// <summary>
    /// Four chords make four bars of two beats. Melody and drum rest in the last bar, and the pad
    /// and bass cover only the first three (..3), so the jingle closes in silence.
    /// </summary>
    public static AudioClip Defeat { get; } = Jingle(
        new Score(84, "Gm6 A7 Dm Dm", beatsPerBar: 2)
            .With(Twang, -17, "bb4 a4 g4 e4 | f4 - c#4 - | d4 | .")
            .With(Pad, -23, "*", ..3)
            .With(RoundBass, -22, "1", ..3)
            .With(Tom, -22, "x | o | x | ."));
}
