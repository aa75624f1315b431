/*
 * Builds the basic sounds by chaining Wave's oscillators, noise, filters and envelopes in the
 * order in which the sound is processed. Filters, envelopes and sums change waves in place, so the
 * recipes make fresh ones on each call. A sum is as long as its longer part, which lets a brief
 * attack sit on a long body. The methods that take notes call a voice once per note and join the
 * results in time.
 */
using static Vornik.Content.Kit.Wave;

namespace Vornik.Content.Kit;

/// <summary>The raw materials that effects and instruments share.</summary>
internal static class Timbres
{
    /// <summary>Something heavy and soft landing.</summary>
    public static Wave Thump(double seconds, double hertz) =>
        Sine(seconds, (hertz, hertz / 3)).Struck().Drive(1.6f) + Noise(seconds / 4).LowPass(hertz * 5).Struck();

    /// <summary>A latch, a key, a contact closing.</summary>
    public static Wave Tick(double hertz) =>
        Noise(0.03).BandPass(hertz, 3).Struck(0.001) * 2 + Sine(0.04, hertz / 2).Struck(0.001) * 0.5;

    /// <summary>
    /// Overtones at 1.41 and 2.76 times the pitch are not whole multiples, hence the metal. The
    /// tick joins after Struck and keeps its own short envelope.
    /// </summary>
    public static Wave Clang(double seconds, double hertz) =>
        (Fm(seconds, hertz, 1.41, 2.4) + Sine(seconds, hertz * 2.76) * 0.3).Struck(0.002, 6) + Tick(hertz * 4) * 0.5;

    public static Wave Chime(double seconds, double hertz) => Fm(seconds, hertz, 3.5, 0.7).Struck();

    public static Wave Beep(double seconds, Glide hertz) => Square(seconds, hertz).LowPass(2200).Held(0.006, 0.03);

    /// <summary>Moving air.</summary>
    public static Wave Whoosh(double seconds, Glide hertz) =>
        Noise(seconds, 2).BandPass(hertz, 1.6).LowPass(6000).Held(seconds * 0.4, seconds * 0.6) * 3;

    /// <summary>
    /// The cutoff stays at five times the pitch, so a glide from 60 to 90 Hz sweeps it from 300 to
    /// 450 and the tone keeps its character.
    /// </summary>
    public static Wave Motor(double seconds, Glide hertz) =>
        Saw(seconds, hertz).LowPass((hertz.From * 5, hertz.To * 5), 2).Tremolo(30, 0.3).Held(0.1, 0.1) * 0.5;

    /// <summary>
    /// Drive squeezes noise and thump together; the crackle is added afterwards and stays crisp.
    /// </summary>
    public static Wave Blast(double seconds, double brightness) =>
        (Noise(seconds, 3).LowPass((brightness, 90)).Struck(0.004, 4) * 3 + Thump(seconds / 2, 110)).Drive(1.5f)
        + Crackle(seconds, 40).BandPass(1800, 1).Struck(0.1) * 0.5;

    /// <summary>Electricity leaping a gap.</summary>
    public static Wave Arc(double seconds) =>
        (Saw(seconds, 100) + Saw(seconds, 151) + Crackle(seconds, 260)).BandPass(1500, 0.8).Tremolo(13, 0.6)
            .LowPass(5000) + Sine(seconds, 100) * 0.15;

    public static Wave Flames(double seconds) =>
        Noise(seconds, 4).LowPass(520).Tremolo(7, 0.4) * 3 + Crackle(seconds, 45).BandPass(2400, 1) * 0.7;

    /// <summary>An alien's voice: a buzz shaped by a mouth, whose opening slides from one vowel to another.</summary>
    public static Wave Cry(double seconds, Glide pitch, Glide mouth) =>
        (Saw(seconds, pitch, 0.03).BandPass(mouth, 4)
            + Saw(seconds, pitch, 0.03).BandPass((mouth.From * 2.2, mouth.To * 2.2), 6) * 0.6)
        .LowPass(3500).Held(0.015, seconds * 0.6) * 2;

    /// <summary>Notes such as "d5 f#5 a5", one every <paramref name="interval"/> seconds.</summary>
    public static Wave Run(string notes, double interval, Func<double, Wave> voice)
    {
        // Put a single space between notes: a second one would hand Pitch.Parse an empty name.
        string[] names = notes.Split(' ');
        return Series(names.Length, interval, i => voice(Pitch.Hertz(Pitch.Parse(names[i]))));
    }

    public static Wave Chimes(string notes, double interval, double ring) =>
        Run(notes, interval, hertz => Chime(ring, hertz));

    /// <summary>
    /// Each beep lasts just one interval, so that notes do not overlap as ringing chimes may.
    /// </summary>
    public static Wave Beeps(string notes, double interval) => Run(notes, interval, hertz => Beep(interval, hertz));
}
