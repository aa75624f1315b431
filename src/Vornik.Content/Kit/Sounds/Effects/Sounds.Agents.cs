/*
 * Synthesises the sounds of agents, guards and the boss by adding, delaying and filtering short
 * layers. ClipSets finds clips by reflection over properties of type AudioClip and matches their
 * names in kebab case, so renaming BodyFall would change the resource "body-fall". The array
 * Deaths is not of that type and is passed over; it is built anew at each read.
 */
using static Vornik.Content.Kit.Timbres;
using static Vornik.Content.Kit.Wave;

namespace Vornik.Content.Kit;

public static partial class Sounds
{
    public static AudioClip Step { get; } = Effect(0.15, Faint - 3, () => Thump(0.08, 240) + Tick(1100) * 0.3);

    /// <summary>
    /// The thump sits 0.06 into the sound and the whole is delayed by BlowLands - 0.06, so the
    /// thump falls exactly on BlowLands, with the swing heard just before and the cry 0.04 after.
    /// Change both 0.06 values together.
    /// </summary>
    public static AudioClip Knock { get; } = Effect(0.9, Clear, () =>
        (Whoosh(0.08, (500, 1600)) * 0.4 + (Thump(0.2, 230) + Tick(900)).After(0.06)
        + Cry(0.2, (210, 130), (650, 400)).After(0.1) * 0.5).After(FightClips.BlowLands - 0.06));

    /// <summary>
    /// The second thump, at 0.13, is shorter, higher and half as strong, like a limb following the
    /// body.
    /// </summary>
    public static AudioClip BodyFall { get; } = Effect(0.5, Soft, () =>
        Thump(0.25, 150) + Thump(0.15, 190).After(0.13) * 0.5);

    public static AudioClip BodyDrag { get; } = Effect(0.6, Faint, () => Whoosh(0.5, (320, 620)).Tremolo(26, 0.5));

    /// <summary>A guard has seen the player.</summary>
    public static AudioClip Detected { get; } = Effect(0.9, Clear + 2, () =>
        Cry(0.16, (240, 380), (600, 900)) + Thump(0.3, 160) * 0.6
        + Run("a4 d#5 a5", 0.045, hertz => Saw(0.5, hertz).LowPass((4000, 700)).Struck(0.006)).After(0.04));

    /// <summary>A guard has heard something: "hm?"</summary>
    public static AudioClip Heard { get; } = Effect(0.55, Soft + 2, () =>
        Cry(0.12, (170, 160), 420) + Cry(0.26, (170, 310), (420, 700)).After(0.13));

    public static AudioClip WakeUp { get; } = Effect(0.8, Soft, () => Cry(0.6, (120, 200), (350, 700)).Tremolo(7, 0.4));

    public static AudioClip Hurt { get; } = Effect(0.35, Clear, () =>
        Cry(0.18, (320, 230), (850, 550)) + Thump(0.1, 220) * 0.5);

    public static AudioClip DeathGroan { get; } = Effect(0.8, Clear, () => Cry(0.6, (210, 85), (750, 330)));

    /// <summary>
    /// The second cry starts at 0.07, before the first ends at 0.1, and takes over at the 480 the
    /// first climbs to, so the two join as one voice.
    /// </summary>
    public static AudioClip DeathYelp { get; } = Effect(0.7, Clear, () =>
        Cry(0.1, (300, 480), 900) + Cry(0.4, (480, 170), (950, 480)).After(0.07));

    public static AudioClip DeathGurgle { get; } = Effect(0.9, Clear, () =>
        Cry(0.7, (280, 110), (500, 800)).Tremolo((24, 9), 0.85));

    /// <summary>The deaths, for an agent to choose among.</summary>
    public static AudioClip[] Deaths => [DeathGroan, DeathYelp, DeathGurgle];

    public static AudioClip Costume { get; } = Effect(0.9, Soft + 2, () =>
        Whoosh(0.18, (700, 2600)) + Whoosh(0.2, (2400, 900)).After(0.14) + Chimes("a5 e6", 0.07, 0.4).After(0.3) * 0.6);

    /// <summary>
    /// The two tones climb an octave about a fifth apart; InstinctOff sweeps downwards instead, so
    /// the pair reads as on and off.
    /// </summary>
    public static AudioClip InstinctOn { get; } = Effect(1, Soft, () =>
        (Sine(0.7, (110, 220)) + Sine(0.7, (166, 331)) + Whoosh(0.7, (300, 2400)) * 0.4).Held(0.2, 0.45));

    public static AudioClip InstinctOff { get; } = Effect(0.6, Soft - 2, () =>
        (Sine(0.4, (330, 130)) + Whoosh(0.4, (1800, 300)) * 0.4).Held(0.03, 0.3));

    /// <summary>
    /// The low-pass comes last to trim the harsh overtones that Drive adds; filtering earlier would
    /// leave them in.
    /// </summary>
    public static AudioClip BossRoar { get; } = Effect(2.2, Loud, () =>
        (Cry(1.6, (82, 55), (300, 620)) + Cry(1.6, (117, 74), (700, 380))).Tremolo(31, 0.6).Drive(3).LowPass(2600));

    public static AudioClip BossStep { get; } = Effect(0.7, Clear, () => Thump(0.45, 95) + Clang(0.35, 130) * 0.3);

    public static AudioClip BossHurt { get; } = Effect(1.5, Loud, () =>
        Clang(0.9, 150) + Cry(1, (260, 70), (900, 350)).Drive(2) + Arc(0.8).Struck());

    public static AudioClip BossDeath { get; } = Effect(4.5, Loud + 1, () =>
        Blast(3.5, 3600) + Motor(3, (320, 30)).Struck(0.1, 2) + Clang(2, 98).After(0.5) * 0.5);

    /// <summary>
    /// In 2 seconds the saws complete 110, 111 and 156 cycles and the tremolo 4, so the end meets
    /// the start without a click. Keep whole cycles when changing a pitch or the length.
    /// </summary>
    public static AudioClip BossHumLoop { get; } = Loop(2, Faint, seconds =>
        (Saw(seconds, 55) + Saw(seconds, 55.5) + Saw(seconds, 78)).LowPass(380, 2).Tremolo(2, 0.4));
}
