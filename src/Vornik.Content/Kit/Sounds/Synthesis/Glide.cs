namespace Vornik.Content.Kit;

/// <summary>A frequency in hertz, steady (<c>440</c>) or sliding over a wave's length (<c>(880, 220)</c>).</summary>
internal readonly record struct Glide(double From, double To)
{
    public static implicit operator Glide(double hertz) => new(hertz, hertz);

    public static implicit operator Glide((double From, double To) hertz) => new(hertz.From, hertz.To);

    /// <summary>What the frequency is multiplied by at each step: pitch is heard in ratios.</summary>
    public double RatioPerStep(double steps) => Math.Pow(To / From, 1 / steps);
}
