/*
 * Synthesises switches and five traps: explosion, crash, freeze, burn and electrocution. Each trap
 * has a very faint idle loop, a loud sound for the act and a soft one for the aftermath;
 * electrocution's act is itself a loop. Idle loops mostly take their length as an argument, so
 * their layers fill it, and tones and tremolos in them need whole cycles to repeat without a
 * click.
 */
using static Vornik.Content.Kit.Timbres;
using static Vornik.Content.Kit.Wave;

namespace Vornik.Content.Kit;

// Switches and traps. A trap idles before it is started, acts, and settles afterwards.
public static partial class Sounds
{
    /// <summary>
    /// The motor runs up from 90 to 180 here and down from 170 to 70 in SwitchOff, which tells the
    /// two apart.
    /// </summary>
    public static AudioClip SwitchOn { get; } = Effect(0.6, Clear - 2, () =>
        Tick(1400) + (Thump(0.14, 260) + Tick(900)).After(0.09) + Motor(0.3, (90, 180)).After(0.12) * 0.5);

    public static AudioClip SwitchOff { get; } = Effect(0.6, Soft, () =>
        Thump(0.14, 240) + Tick(900) + Motor(0.35, (170, 70)) * 0.5);

    public static AudioClip SwitchRunningLoop { get; } = Loop(1, Faint, seconds =>
        Saw(seconds, 90).LowPass(420, 2).Tremolo(6, 0.4) + Sine(seconds, 540).Tremolo(2) * 0.1);

    /// <summary>
    /// A tremolo of 0.5 takes the full 2 seconds for one swell, so a shorter loop would jump in
    /// loudness. The beeps fall at 0.3 and 1.3, evenly across repeats.
    /// </summary>
    public static AudioClip ExplosionIdleLoop { get; } = Loop(2, Faint - 4, seconds =>
        Noise(seconds).BandPass(3200, 3).Tremolo(0.5, 0.5) + Series(2, 1, _ => Beep(0.06, 880)).After(0.3) * 0.2);

    public static AudioClip Explosion { get; } = Effect(2, Loud + 1, () =>
        Blast(1.8, 4200) + Blast(1, 1400).After(0.16) * 0.6 + Clang(0.5, 210).After(0.7) * 0.12);

    public static AudioClip ExplosionAfter { get; } = Effect(1.6, Soft - 2, () =>
        Flames(1.4).Struck(0.1, 3) + Series(3, 0.23, i => Clang(0.2, 700 - 160 * i) * 0.15));

    /// <summary>
    /// The creaks start at 0.2 and 1.6 and the second ends at 2.2, leaving 0.8 of silence before
    /// the repeat.
    /// </summary>
    public static AudioClip CrashIdleLoop { get; } = Loop(3, Faint - 4, _ =>
        (Saw(0.7, (38, 52)).BandPass(720, 8).Held(0.3, 0.3)
            + Saw(0.6, (47, 33)).BandPass(610, 8).Held(0.2, 0.3).After(1.4)).After(0.2));

    /// <summary>
    /// Debris lands at 0.27, 0.42 and 0.57, at pitches 390, 487 and 584 and strengths 0.3, 0.15 and
    /// 0.1.
    /// </summary>
    public static AudioClip Crash { get; } = Effect(1.8, Loud, () =>
        Thump(0.6, 130) * 1.5 + Clang(1.2, 117) + Clang(0.8, 283) * 0.6 + Blast(0.5, 2600) * 0.6
        + Series(3, 0.15, i => Clang(0.25, 390 + 97 * i) * (0.3 / (i + 1))).After(0.27));

    public static AudioClip CrashAfter { get; } = Effect(1.2, Soft - 2, () =>
        Crackle(1, 70).BandPass(1100).Struck(0.02, 3) + Clang(0.5, 240).Tremolo((9, 30)) * 0.3);

    public static AudioClip FreezeIdleLoop { get; } = Loop(2, Faint - 4, seconds =>
        Noise(seconds).BandPass(2600, 6).Tremolo(1, 0.6) + Sine(seconds, 120) * 0.06);

    /// <summary>
    /// The burst of cold comes first; seven thin chimes spread from 0.25 to 0.79 over the crackle
    /// like forming ice.
    /// </summary>
    public static AudioClip Freeze { get; } = Effect(2, Clear + 1, () =>
        Noise(1.5).BandPass((5000, 1500), 1.2).Struck(0.04, 3) * 2
        + Chimes("e7 b6 f7 c7 g6 d7 f#6", 0.09, 0.5).After(0.25) * 0.25
        + Crackle(1.6, 90).BandPass(4000).Held(0.9, 0.5));

    public static AudioClip FreezeAfter { get; } = Effect(1.3, Soft - 2, () =>
        Crackle(1, 30, 2).BandPass(3300, 5).Held(0.02, 0.6) + Chimes("c7 f#6 a6", 0.21, 0.4) * 0.15);

    /// <summary>
    /// Flames itself is passed as the builder and receives the loop's length, so changing the 3
    /// needs no other edit.
    /// </summary>
    public static AudioClip BurnIdleLoop { get; } = Loop(3, Faint - 4, Flames);

    public static AudioClip Burn { get; } = Effect(2, Loud - 2, () =>
        Whoosh(0.5, (180, 1500)) + Flames(1.8).Held(0.15, 1) * 1.5 + Thump(0.5, 100).After(0.1) * 0.5);

    public static AudioClip BurnAfter { get; } = Effect(1.5, Soft - 2, () =>
        (Noise(1.3).BandPass((3800, 2200)) + Flames(1.3) * 0.4).Struck(0.05, 3));

    public static AudioClip ElectrocutionIdleLoop { get; } = Loop(2, Faint - 4, seconds =>
        Saw(seconds, 100).LowPass(450) + Crackle(seconds, 7).BandPass(3000));

    public static AudioClip ElectrocutionLoop { get; } = Loop(2, Clear - 1, Arc);

    /// <summary>
    /// Three dying sparks at 0, 0.27 and 0.54 with strengths 2, 1 and about 0.67. The 2.0 must stay
    /// a floating-point number: with integers, 2 / 3 would silence the last.
    /// </summary>
    public static AudioClip ElectrocutionAfter { get; } = Effect(1.2, Soft - 2, () =>
        Motor(0.9, (200, 40)) + Series(3, 0.27, i => Arc(0.1).Struck() * (2.0 / (i + 1))));
}
