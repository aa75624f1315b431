namespace Vornik.Content.Kit;

/// <summary>A room: eight delays of unrelated lengths that feed each other, duller on every pass.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.45f;

    /// <summary>Keeps a dying tail above the tiny numbers that processors crawl on.</summary>
    private const float Floor = 1e-12f;

    private static readonly int[] Delays = [1009, 1361, 1693, 2069, 2477, 2897, 3323, 3881];

    private readonly float[][] lines = [.. Delays.Select(delay => new float[delay])];
    private readonly int[] heads = new int[Delays.Length];
    private readonly float[] returns = new float[Delays.Length];
    private readonly float[] losses;

    /// <param name="seconds">How long a sound takes to fall by 60 dB.</param>
    public Reverb(double seconds) =>
        losses = [.. Delays.Select(delay => Loudness.Gain(-60.0 * delay / AudioClip.FramesIn(seconds)))];

    public Vector2 Next(float input)
    {
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            returns[i] += (lines[i][heads[i]] * losses[i] - returns[i]) * Brightness;
            sum += returns[i];
        }

        // Taking twice the mean from each line scatters the energy among them without adding any.
        float scatter = 2 * sum / lines.Length;
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i][heads[i]] = returns[i] - scatter + (i % 2 == 0 ? input : -input) + Floor;
            heads[i] = heads[i] + 1 == lines[i].Length ? 0 : heads[i] + 1;
        }

        float left = returns[0] - returns[3] + returns[5] - returns[6];
        float right = returns[1] - returns[2] + returns[4] - returns[7];
        return new Vector2(left, right) / 2;
    }
}
