/*
 * Shapes a wave's spectrum in place through one shared filter, whose low, middle and high outputs
 * are all worked out for each sample. The public methods choose which of them to keep, and at what
 * resonance.
 */
namespace Vornik.Content.Kit;

internal sealed partial class Wave
{
    private const double Flat = 0.707;
    private const int FramesPerRetune = 16;

    public Wave LowPass(Glide hertz, double resonance = Flat) => Filter(hertz, resonance, low: 1);

    /// <summary>
    /// The middle output peaks at the resonance, so dividing by it keeps the level at the centre at
    /// 1.
    /// </summary>
    public Wave BandPass(Glide hertz, double resonance = 2) => Filter(hertz, resonance, band: 1 / resonance);

    public Wave HighPass(Glide hertz) => Filter(hertz, Flat, high: 1);

    /// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
    private Wave Filter(Glide hertz, double resonance, double low = 0, double band = 0, double high = 0)
    {
        const double HighestCutoff = 0.45 * Rate;
        double cutoff = hertz.From, ratio = hertz.RatioPerStep((double)Samples.Length / FramesPerRetune);
        double tuning = 0, feedback = 0, scale = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            // The glide is counted in retunings, not samples: 1600 samples make 100 steps of the
            // ratio.
            if (i % FramesPerRetune == 0)
            {
                // The cap keeps Tan short of half the sample rate, where it shoots to infinity.
                tuning = Math.Tan(Math.PI * Math.Min(cutoff, HighestCutoff) / Rate);
                feedback = tuning + 1 / resonance;
                scale = 1 / (1 + tuning * feedback);
                cutoff *= ratio;
            }
            double highs = (Samples[i] - feedback * bandState - lowState) * scale;
            double mids = tuning * highs + bandState;
            double lows = tuning * mids + lowState;
            bandState = mids + tuning * highs;
            lowState = lows + tuning * mids;
            Samples[i] = (float)(low * lows + band * mids + high * highs);
        }
        return this;
    }
}
