/*
 * Synthesises doors, pickups, machines, ships and terminals from noise, tones and motors. Doors
 * are made in pairs whose sweeps run in opposite directions, with a thump near the end of the
 * closing one. Delays given to After place the stages of a sound, so shortening one layer may open
 * a gap before the next. Loops either hold tones with whole cycles in their length, or leave room
 * for their last event to finish before the repeat.
 */
using static Vornik.Content.Kit.Timbres;
using static Vornik.Content.Kit.Wave;

namespace Vornik.Content.Kit;

// Doors, things to take, machines and the rest of what stands in a stage.
public static partial class Sounds
{
    public static AudioClip DoorOpen { get; } = Effect(0.7, Soft + 1, () =>
        Tick(1000) * 0.6 + Whoosh(0.4, (600, 2200)) * 0.6 + Motor(0.42, (95, 150)));

    /// <summary>
    /// The thump comes at 0.32, just before the whoosh (0.35) and motor (0.36) run out, so the door
    /// seems to stop against its frame.
    /// </summary>
    public static AudioClip DoorClose { get; } = Effect(0.8, Soft + 1, () =>
        Whoosh(0.35, (1900, 550)) * 0.5 + Motor(0.36, (150, 95)) * 0.8 + Thump(0.2, 190).After(0.32));

    /// <summary>
    /// The tones of 165 and 175 lie too close to blend and give a rough buzz, sounded twice.
    /// </summary>
    public static AudioClip DoorLocked { get; } = Effect(0.5, Soft + 2, () =>
        Tick(900) + Series(2, 0.15, _ => Beep(0.11, 165) + Beep(0.11, 175) * 0.5) * 0.5);

    public static AudioClip SmartDoorOpen { get; } = Effect(0.8, Soft + 1, () =>
        Beeps("a5 d6", 0.06) * 0.3 + (Whoosh(0.4, (900, 3400)) + Motor(0.4, (160, 290)) * 0.6).After(0.1));

    public static AudioClip SmartDoorClose { get; } = Effect(0.7, Soft, () =>
        Whoosh(0.32, (3000, 800)) + Motor(0.32, (290, 160)) * 0.6 + Thump(0.14, 260).After(0.29));

    /// <summary>
    /// Two bolts clang at 330 and then 240, at 0 and 0.12; the motor follows at 0.22, once both
    /// have been struck.
    /// </summary>
    public static AudioClip KeyedDoorOpen { get; } = Effect(1.1, Soft + 3, () =>
        Series(2, 0.12, i => Clang(0.2, 330 - 90 * i)) + Motor(0.6, (62, 100)).After(0.22));

    public static AudioClip KeyedDoorClose { get; } = Effect(1.1, Soft + 3, () =>
        Motor(0.45, (100, 62)) + (Thump(0.3, 140) + Clang(0.4, 185) * 0.5).After(0.4));

    /// <summary>
    /// Six ratchet ticks climb from 900 to 1450 in steps of 110, the last at 5 * 0.055 = 0.275.
    /// </summary>
    public static AudioClip OneWayDoorOpen { get; } = Effect(0.7, Soft + 1, () =>
        Series(6, 0.055, i => Tick(900 + 110 * i)) + Motor(0.4, (110, 160)) * 0.7);

    public static AudioClip OneWayDoorClose { get; } = Effect(0.7, Soft + 2, () =>
        Whoosh(0.2, (1500, 500)) * 0.5 + (Thump(0.2, 200) + Clang(0.25, 360) * 0.5).After(0.17));

    public static AudioClip KeyTaken { get; } = Effect(1, Clear - 2, () => Tick(2600) + Chimes("d6 a6 d7", 0.07, 0.5));

    public static AudioClip Coin { get; } = Effect(0.8, Clear - 2, () => Chimes("f#6 a6 e7", 0.045, 0.45));

    public static AudioClip ItemTaken { get; } = Effect(0.7, Clear - 2, () =>
        Sine(0.1, (300, 600)).Struck() + Chimes("g5 d6", 0.08, 0.4).After(0.05));

    /// <summary>
    /// The held 294 is about D4, an octave below the first chime, and gives the run a root.
    /// </summary>
    public static AudioClip Checkpoint { get; } = Effect(1.6, Clear - 1, () =>
        Chimes("d5 a5 d6 e6", 0.11, 0.9) + Sine(1, 294).Held(0.2, 0.7) * 0.4);

    /// <summary>
    /// Three stages in turn: the lid's motor for 0.25, the thump as it stops, and the catch at
    /// 0.55.
    /// </summary>
    public static AudioClip EvidenceBox { get; } = Effect(1.1, Clear - 2, () =>
        Motor(0.25, (140, 220)) * 0.6 + Thump(0.25, 160).After(0.25)
        + (Clang(0.2, 270) * 0.5 + Tick(1500)).After(0.55));

    /// <summary>
    /// i * 3 % 5 runs 0, 3, 1, 4, 2, so the keys sound at 1700, 2390, 1930, 2620 and 2160 and then
    /// repeat. The extra delay of 0, 0.015 or 0.03 makes the rhythm uneven, yet the result is the
    /// same at each build.
    /// </summary>
    public static AudioClip Typing { get; } = Effect(1.1, Faint, () =>
        Series(10, 0.09, i => Tick(1700 + 230 * (i * 3 % 5)).After(0.015 * (i % 3))));

    /// <summary>
    /// Five beeps of 0.06 end at 0.3, and the chimes follow at 0.32, spaced so tightly that they
    /// sound as one chord.
    /// </summary>
    public static AudioClip HackSuccess { get; } = Effect(1.1, Clear - 2, () =>
        Beeps("a4 e5 c#5 a5 e5", 0.06) * 0.5 + Chimes("a5 c#6 e6", 0.02, 0.6).After(0.32) * 0.6);

    /// <summary>
    /// A falling tritone, then two tones that slide down together 7 apart, which makes the refusal
    /// growl.
    /// </summary>
    public static AudioClip HackFail { get; } = Effect(0.8, Clear - 2, () =>
        Beeps("e5 bb4", 0.09) + (Beep(0.35, (165, 140)) + Beep(0.35, (172, 147)) * 0.5).After(0.2));

    /// <summary>
    /// The second blast ends at 0.1 + 0.6 + 0.48 = 1.18, inside the 1.2 of the loop, so the repeat
    /// cuts nothing off. The quieter tone runs an octave below.
    /// </summary>
    public static AudioClip AlarmLoop { get; } = Loop(1.2, Clear - 2, _ =>
        Series(2, 0.6, _ => (Beep(0.48, (440, 740)) + Beep(0.48, (220, 370)) * 0.5).Held(0.04, 0.12)).After(0.1));

    public static AudioClip PrisonOpen { get; } = Effect(1.5, Clear - 1, () =>
        Clang(0.4, 220) + Arc(0.3).Struck() + Motor(0.8, (260, 50)) + Chimes("g5 b5 d6", 0.09, 0.6).After(0.55) * 0.5);

    public static AudioClip PrisonerCheer { get; } = Effect(0.7, Soft + 2, () =>
        Cry(0.16, (330, 420), (420, 600)) + Cry(0.34, (520, 440), (900, 600)).After(0.18));

    /// <summary>
    /// Over 2 seconds the tones make 140 and 842 cycles and the tremolo 16, all whole, so the loop
    /// joins smoothly.
    /// </summary>
    public static AudioClip LiftLoop { get; } = Loop(2, Faint, seconds =>
        Saw(seconds, 70).LowPass(340, 2).Tremolo(8, 0.3) + Sine(seconds, 421) * 0.06);

    public static AudioClip LiftStop { get; } = Effect(0.7, Soft, () =>
        Thump(0.25, 150) + Whoosh(0.4, (3000, 1500)) * 0.2);

    /// <summary>
    /// Noise and motor fall as the ship settles; ShipLeave sends both upwards and uses a quicker
    /// start and a longer fade.
    /// </summary>
    public static AudioClip ShipArrive { get; } = Effect(3, Clear, () =>
        (Whoosh(2.6, (2200, 260)) + Motor(2.6, (240, 70))).Held(1, 1));

    public static AudioClip ShipLeave { get; } = Effect(3, Clear, () =>
        (Whoosh(2.6, (260, 2800)) + Motor(2.6, (70, 380))).Held(0.4, 1.8));

    /// <summary>
    /// 70 and 105.5 give 140 and 211 whole cycles in 2 seconds; the odd half would break the join
    /// in a loop of 1 second.
    /// </summary>
    public static AudioClip ShipHoverLoop { get; } = Loop(2, Soft - 2, seconds =>
        Noise(seconds).LowPass(420) * 3 + (Saw(seconds, 70) + Saw(seconds, 105.5)).LowPass(500).Tremolo(11, 0.5) * 0.5);

    /// <summary>Someone is lifted into the ship, or set down from it.</summary>
    public static AudioClip Beam { get; } = Effect(1.6, Soft + 2, () =>
        (Sine(1.2, (260, 1560)) + Sine(1.2, (392, 2340)) * 0.5).Tremolo((9, 26), 0.7).Held(0.2, 0.7));

    public static AudioClip TerminalPowered { get; } = Effect(1, Clear - 1, () =>
        Tick(1500) + Motor(0.4, (110, 440)) + Chimes("a5 e6", 0.08, 0.5).After(0.3) * 0.6);

    public static AudioClip OverloadWarningLoop { get; } = Loop(1, Clear - 3, _ =>
        Run("a5 d#5 a5 d#5", 0.25, hertz => Beep(0.16, hertz)).After(0.1));

    public static AudioClip OverloadLoop { get; } = Loop(2, Clear - 1, seconds =>
        Arc(seconds) + Saw(seconds, 50).LowPass(600, 3).Tremolo(4, 0.7) * 0.5);

    /// <summary>
    /// The second blow is 25 higher than the first, so the pair does not sound like a copy.
    /// </summary>
    public static AudioClip Hammering { get; } = Effect(1.2, Faint, () =>
        Series(2, 0.45, i => Clang(0.35, 640 + 25 * i)));

    /// <summary>
    /// The starting pitch follows a pattern of five (170, 220, 270, 195, 245) and the second sweep
    /// one of four (400, 820, 680, 540), so no two of the seven syllables are alike.
    /// </summary>
    public static AudioClip Chatter { get; } = Effect(1.3, Faint, () =>
        Series(7, 0.15, i => Cry(0.13, (170 + 25 * (i * 2 % 5), 180), (400 + 140 * (i * 3 % 4), 550))));
}
