namespace Vornik.Content.Kit;

internal sealed partial class Wave
{
    private const double VibratoHertz = 5.2;
    private const double VibratoOnset = 0.4;

    /// <summary>A wave's height at a phase from 0 to 1, given how far the phase moves in one sample.</summary>
    private delegate double Shape(double phase, double step);

    public static Wave Sine(double seconds, Glide hertz, double vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, static (phase, _) => Math.Sin(Math.Tau * phase));

    public static Wave Saw(double seconds, Glide hertz, double vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, SawAt);

    public static Wave Square(double seconds, Glide hertz, double vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, static (phase, step) => SawAt((phase + 0.5) % 1, step) - SawAt(phase, step));

    /// <summary>
    /// A sine bent by another, <paramref name="ratio"/> times as high, whose hold on it fades: whole ratios give keys
    /// and strings, others bells and metal.
    /// </summary>
    public static Wave Fm(double seconds, Glide hertz, double ratio, double brightness)
    {
        var bend = Sine(seconds, (hertz.From * ratio, hertz.To * ratio)).Struck(0.001, 3).Samples;
        int i = 0;
        return Oscillate(seconds, hertz, 0, (phase, _) => Math.Sin(Math.Tau * phase + brightness * bend[i++]));
    }

    /// <summary>White noise, the same on every run.</summary>
    public static Wave Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        var wave = new Wave(AudioClip.FramesIn(seconds));
        foreach (ref float sample in wave.Samples.AsSpan())
            sample = 2 * random.NextSingle() - 1;
        return wave;
    }

    /// <summary>Ticks at random moments: sparks, embers, debris. Wants a filter to give them a body.</summary>
    public static Wave Crackle(double seconds, double perSecond, int seed = 1)
    {
        const float TickHeight = 8;
        var wave = Noise(seconds, seed);
        double odds = perSecond / Rate;
        foreach (ref float sample in wave.Samples.AsSpan())
            sample = Math.Abs(sample) < odds ? TickHeight * (float)(sample / odds) : 0;
        return wave;
    }

    private static Wave Oscillate(double seconds, Glide hertz, double vibrato, Shape shape)
    {
        var wave = new Wave(AudioClip.FramesIn(seconds));
        double phase = 0, step = hertz.From / Rate, ratio = hertz.RatioPerStep(wave.Samples.Length);
        for (int i = 0; i < wave.Samples.Length; i++, step *= ratio)
        {
            wave.Samples[i] = (float)shape(phase, step);
            phase += vibrato == 0 ? step : step * (1 + vibrato * Waver(i / Rate));
            phase -= Math.Floor(phase);
        }
        return wave;
    }

    private static double Waver(double time) => Ease(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);

    // The drop is rounded over a sample on each side; a sheer one would fold its highest harmonics back as a whine.
    private static double SawAt(double phase, double step)
    {
        double sinceDrop = Math.Max(0, 1 - phase / step), untilDrop = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceDrop * sinceDrop - untilDrop * untilDrop;
    }
}
