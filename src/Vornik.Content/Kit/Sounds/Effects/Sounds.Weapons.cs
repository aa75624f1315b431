/*
 * Mixes short synthesised layers into the clips for shots, hits, pickups and the turret. Each
 * property passes Effect or Loop a length, a level and a recipe, and gives the clip its own name.
 * The recipe runs only when the clip's frames are written, and the whole mix is then scaled to the
 * level, so factors such as 1.6 set just the balance between layers. An effect's length is also
 * its room's decay time, so changing it alters the reverberation too.
 */
using static Vornik.Content.Kit.Timbres;
using static Vornik.Content.Kit.Wave;

namespace Vornik.Content.Kit;

public static partial class Sounds
{
    public static AudioClip CannonShot { get; } = Effect(0.8, Loud - 1, () =>
        Thump(0.35, 190) + Noise(0.3).LowPass((4200, 300)).Struck() * 1.6 + Tick(1300).After(0.36) * 0.3);

    public static AudioClip SoftCannonShot { get; } = Effect(0.5, Clear, () =>
        Sine(0.2, (520, 130)).Struck() + Noise(0.16).BandPass((1700, 500)).Struck() * 1.6);

    public static AudioClip LaserShot { get; } = Effect(0.6, Clear, () =>
        Fm(0.34, (2100, 240), 0.5, 2).Struck(0.003, 4) + Saw(0.3, (900, 110)).LowPass(2000).Struck() * 0.5);

    public static AudioClip TransmitterShot { get; } = Effect(0.4, Soft, () =>
        Sine(0.13, (210, 720)).Struck() + Whoosh(0.2, (900, 2600)) * 0.25);

    /// <summary>
    /// Each ping has 0.4 times the amplitude of the one before, about 8 dB less.
    /// </summary>
    public static AudioClip TransmitterPing { get; } = Effect(1, Soft, () =>
        Series(3, 0.17, i => Sine(0.3, 1319).Struck() * Math.Pow(0.4, i)));

    /// <summary>
    /// The whoosh starts 0.08 s before the blow lands and lasts 0.1 s, so the two overlap by 0.02
    /// s.
    /// </summary>
    public static AudioClip GauntletPunch { get; } = Effect(0.9, Clear + 1, () =>
        Whoosh(0.1, (400, 1800)).After(FightClips.BlowLands - 0.08) * 0.6
        + (Thump(0.25, 180) + Clang(0.2, 310) * 0.4 + Arc(0.2).Struck()).After(FightClips.BlowLands));

    public static AudioClip OutOfAmmo { get; } = Effect(0.25, Soft - 2, () => Tick(1700) + Tick(1200).After(0.08));

    public static AudioClip Burst { get; } = Effect(1.6, Loud, () => Blast(1.3, 3000));

    public static AudioClip SoftBurst { get; } = Effect(0.8, Clear, () =>
        Blast(0.55, 1500) + Sine(0.2, (420, 140)).Struck() * 0.6);

    public static AudioClip ShieldHit { get; } = Effect(0.8, Clear, () =>
        Fm(0.6, (640, 520), 1.5, 2).Struck().Tremolo(28, 0.6) + Arc(0.15).Struck());

    /// <summary>One notch of a turning turret; it is played again and again, faster as the turret closes in.</summary>
    public static AudioClip TurretTick { get; } = Effect(0.12, Faint, () => Tick(1500) + Beep(0.05, 330) * 0.3);

    public static AudioClip WeaponTaken { get; } = Effect(0.8, Clear - 2, () =>
        Tick(1100) + (Tick(1900) + Clang(0.15, 420) * 0.4).After(0.11) + Beep(0.3, (330, 990)).After(0.2) * 0.2);

    public static AudioClip AmmoTaken { get; } = Effect(0.5, Soft + 2, () =>
        Series(3, 0.07, i => Clang(0.12, 620 + 130 * i)));

    public static AudioClip WeaponChosen { get; } = Effect(0.3, Soft, () => Tick(1300) + Clang(0.1, 520).After(0.06));

    /// <summary>
    /// The throb slows from 40 to 8 Hz while the tone under it slides from 1300 to 60 Hz.
    /// </summary>
    public static AudioClip PulseCannonShot { get; } = Effect(2.2, Loud, () =>
        Blast(1.4, 2400) + Fm(1.2, (1300, 60), 0.5, 4).Struck(0.004, 3).Tremolo((40, 8), 0.6));

    /// <summary>
    /// Whole numbers of hertz, the tremolo's included, fit the 1 s loop exactly; 220.5 would break
    /// the phase at the join. The saws, 3 Hz apart, beat three times per loop. The waves must last
    /// the given seconds, here 1.1, to cover the overlap.
    /// </summary>
    public static AudioClip EyeLaserLoop { get; } = Loop(1, Soft, seconds =>
        (Saw(seconds, 220) + Saw(seconds, 223) + Square(seconds, 661) * 0.3).BandPass(1100, 1.2).Tremolo(18, 0.4));
}
