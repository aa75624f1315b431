namespace Vornik.Content.Kit;

/// <summary>Levels are written in decibels and then measured, so a recipe's own gain never matters.</summary>
internal static class Loudness
{
    /// <summary>The ear makes little of what lies below this, in hertz.</summary>
    private const double WeightingCutoff = 120;

    /// <summary>The ear sums a sound over about this many seconds.</summary>
    private const double Window = 0.1;

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>The wave, scaled so that its loudest moment has the given level.</summary>
    public static Wave AtLevel(this Wave wave, double decibels)
    {
        float[] weighted = wave.Copy().HighPass(WeightingCutoff).Samples;
        int window = AudioClip.FramesIn(Window);
        double energy = 0, most = 0;
        for (int i = 0; i < weighted.Length; i++)
        {
            energy += weighted[i] * weighted[i] - (i < window ? 0 : weighted[i - window] * weighted[i - window]);
            most = Math.Max(most, energy);
        }
        return wave * (Gain(decibels) / Math.Sqrt(most / window));
    }
}
