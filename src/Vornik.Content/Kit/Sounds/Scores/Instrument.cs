/*
 * Defines the band as recipes that turn a frequency and a held time into a wave. Score parses
 * Lowest to place chord tones and hits, calls Play for the notes it needs, scales each wave to its
 * line's level, and sends it to the room and the echo in the amounts given here. Gains inside a
 * recipe therefore shape the timbre, not the loudness. Many recipes make a wave longer than the
 * held time, so that a note dies away over the start of the next.
 */
using static Vornik.Content.Kit.Timbres;
using static Vornik.Content.Kit.Wave;

namespace Vornik.Content.Kit;

/// <summary>A member of the band.</summary>
/// <param name="Lowest">Where its register starts: chords are voiced from here up, and hits have this pitch.</param>
/// <param name="Play">Makes a note from its frequency and the seconds it is held.</param>
internal sealed record Instrument(string Lowest, Func<double, double, Wave> Play, float Room = 0, float Echo = 0)
{
    /// <summary>
    /// The cutoff follows the note, from 9 down to 3 times its frequency, so low and high notes
    /// keep the same harmonics; at g1, 49 Hz, it falls from 441 to 147 Hz.
    /// </summary>
    public static readonly Instrument RoundBass = new("g1", (hertz, held) =>
        (Saw(held + 0.05, hertz).LowPass((hertz * 9, hertz * 3)) + Sine(held + 0.05, hertz) * -0.3)
        .Struck(0.006, 1.5).Held(0.006, 0.05));

    /// <summary>
    /// The square is tuned 0.5% sharp of the saw, so the two drift slowly in and out of phase.
    /// </summary>
    public static readonly Instrument GrowlBass = new("g1", (hertz, held) =>
        (Saw(held + 0.03, hertz) + Square(held + 0.03, hertz * 1.005) * 0.4)
        .LowPass((1500, 220), 2).Drive(1.4f).Held(0.005, 0.05));

    /// <summary>
    /// Sounds 0.7 s past its bar, which blends each chord into the next.
    /// </summary>
    public static readonly Instrument Pad = new("g3", (hertz, held) =>
        Ensemble(held + 0.7, hertz).LowPass((800, 1500)).Held(0.5, 0.9), Room: 0.5f);

    public static readonly Instrument Strings = new("c4", (hertz, held) =>
        Ensemble(held + 0.35, hertz, 0.004).LowPass(2400).Held(0.16, 0.4), Room: 0.55f);

    public static readonly Instrument Brass = new("g3", (hertz, held) =>
        Ensemble(held + 0.08, hertz).LowPass((hertz * 7, hertz * 3), 1.2).Held(0.025, 0.1), Room: 0.35f, Echo: 0.15f);

    public static readonly Instrument Keys = new("a3", (hertz, held) =>
        Fm(held + 0.3, hertz, 1, 1.5).Struck(0.004, 2.5).Tremolo(4.5, 0.2), Room: 0.3f, Echo: 0.12f);

    /// <summary>A low string plucked near the bridge, through a throbbing amplifier.</summary>
    public static readonly Instrument Twang = new("e3", (hertz, held) =>
        (Saw(held + 0.3, hertz, 0.005).LowPass((3400, 700), 1.6) + Fm(held + 0.3, hertz, 3, 1.4) * 0.4)
        .Struck(0.004, 2.2).Tremolo(6, 0.25), Room: 0.4f, Echo: 0.3f);

    public static readonly Instrument Vibes = new("c4", (hertz, held) =>
        Fm(held + 0.8, hertz, 4, 0.6).Struck(0.003, 4).Tremolo(5, 0.3), Room: 0.45f, Echo: 0.22f);

    public static readonly Instrument Whistle = new("c5", (hertz, held) =>
        (Sine(held + 0.1, hertz, 0.009) + Saw(held + 0.1, hertz, 0.009).LowPass(hertz * 3) * 0.3).Held(0.05, 0.16),
        Room: 0.5f, Echo: 0.3f);

    public static readonly Instrument Reed = new("c4", (hertz, held) =>
        Square(held + 0.05, hertz, 0.007).LowPass((hertz * 5, hertz * 2.5), 1.3).Held(0.02, 0.09),
        Room: 0.35f, Echo: 0.25f);

    /// <summary>
    /// Lasts 0.26 s however long the note is held, so a hold sign after it only leaves a gap.
    /// </summary>
    public static readonly Instrument Pluck = new("g3", (hertz, _) =>
        Saw(0.26, hertz).LowPass((3000, 350), 1.8).Struck(), Room: 0.2f, Echo: 0.35f);

    public static readonly Instrument Blip = new("e5", (hertz, held) =>
        Sine(held, hertz).Held(0.005, 0.04), Room: 0.25f, Echo: 0.45f);

    /// <summary>
    /// The hit's pitch, a2, is 110 Hz; the short click on top drops to it from 330 Hz.
    /// </summary>
    public static readonly Instrument Kick = new("a2", (hertz, _) =>
        Thump(0.28, hertz) + Sine(0.04, (hertz * 3, hertz)).Struck(0.001) * 0.4);

    public static readonly Instrument Tom = new("d3", (hertz, _) => Thump(0.55, hertz), Room: 0.4f);

    public static readonly Instrument Snare = new("g3", (hertz, _) =>
        Noise(0.2).BandPass(2200, 0.7).Struck(0.002) + Sine(0.1, (hertz, hertz * 0.8)).Struck(0.002) * 0.5, Room: 0.3f);

    public static readonly Instrument Rim = new("a6", (hertz, _) => Tick(hertz), Room: 0.4f, Echo: 0.15f);

    /// <summary>
    /// Shortens with the note so that quick patterns stay crisp: a 0.16 s step gives about 0.1 s of
    /// noise, and any step over a third of a second gives the full 0.2 s.
    /// </summary>
    public static readonly Instrument Hat = new("b8", (hertz, held) =>
        Noise(Math.Min(held * 0.6, 0.2), 5).BandPass(hertz, 1.5).Struck(0.002), Room: 0.1f);

    public static readonly Instrument Anvil = new("c5", (hertz, _) => Clang(0.6, hertz), Room: 0.5f, Echo: 0.15f);

    /// <summary>
    /// Three saws a few hundredths of a semitone apart sound like several players. At 440 Hz the
    /// outer two lie near 441.8 and 438.5 Hz, at unequal distances, so they beat against the middle
    /// one at different rates. Only the middle voice takes the vibrato.
    /// </summary>
    private static Wave Ensemble(double seconds, double hertz, double vibrato = 0) =>
        Saw(seconds, hertz, vibrato) + (Saw(seconds, hertz * 1.004) + Saw(seconds, hertz * 0.9967)) * 0.55;
}
