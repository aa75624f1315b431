namespace Vornik.Content.Kit;

/// <summary>
/// A stretch of mono sound being built. Waves add and scale like numbers; filters and envelopes change a wave in
/// place and return it, so that a recipe reads in the order the sound passes through. Sums and products reuse their
/// waves too, which a recipe makes for the purpose: a minute of music is made of thousands of them.
/// </summary>
internal sealed partial class Wave(int frames)
{
    private const double Rate = AudioClip.SampleRate;

    public float[] Samples { get; } = new float[frames];

    public static Wave operator +(Wave a, Wave b) =>
        a.Samples.Length >= b.Samples.Length ? a.Add(b, 0, 1) : b.Add(a, 0, 1);

    public static Wave operator *(Wave wave, double gain)
    {
        foreach (ref float sample in wave.Samples.AsSpan())
            sample *= (float)gain;
        return wave;
    }

    /// <summary>A wave of its own, for a change that must leave this one as it is.</summary>
    public Wave Copy() => new Wave(Samples.Length).Add(this, 0, 1);

    /// <summary>Plays <paramref name="count"/> waves, one every <paramref name="interval"/> seconds.</summary>
    public static Wave Series(int count, double interval, Func<int, Wave> wave) =>
        Enumerable.Range(0, count).Select(i => wave(i).After(i * interval)).Aggregate((a, b) => a + b);

    public Wave After(double seconds)
    {
        int delay = AudioClip.FramesIn(seconds);
        return new Wave(delay + Samples.Length).Add(this, delay, 1);
    }

    /// <summary>Rises in <paramref name="attack"/> seconds and dies away over the rest, like a struck thing.</summary>
    public Wave Struck(double attack = 0.003, double damping = 5)
    {
        double level = 1, ratio = Math.Exp(-damping / Samples.Length), floor = Math.Exp(-damping);
        for (int i = 0; i < Samples.Length; i++, level *= ratio)
            Samples[i] *= (float)((level - floor) * Ease(i / (attack * Rate)));
        return this;
    }

    /// <summary>Rises, holds and falls, like a bowed or blown note.</summary>
    public Wave Held(double attack, double release)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= (float)(Ease(i / (attack * Rate)) * Ease((Samples.Length - 1 - i) / (release * Rate)));
        return this;
    }

    /// <summary>Pulses the level: a throb when slow, a rattle or a buzz when fast.</summary>
    public Wave Tremolo(Glide hertz, double depth = 1)
    {
        var pulse = Oscillate(Samples.Length / Rate, hertz, 0, static (phase, _) => Math.Cos(Math.Tau * phase));
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= (float)(1 - depth * (1 + pulse.Samples[i]) / 2);
        return this;
    }

    /// <summary>Saturates: thicker, and audible on small speakers when the wave is low.</summary>
    public Wave Drive(float amount)
    {
        foreach (ref float sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    /// <summary>A smooth step from 0 to 1.</summary>
    public static double Ease(double t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    private Wave Add(Wave other, int offset, double gain)
    {
        for (int i = 0; i < other.Samples.Length; i++)
            Samples[offset + i] += other.Samples[i] * (float)gain;
        return this;
    }
}
