/*
 * Follows the louder ear's peak with a level that carries over from one call to the next, turns
 * both ears down by it alike, and bends whatever still passes the knee.
 */
namespace Vornik.Engine.Audio;

/// <summary>Keeps a loud moment within range: it turns the mix down, and rounds off what gets past that.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Headroom = 0.19f;
    private const float AttackPerFrame = 1 / (0.001f * AudioClip.SampleRate);
    private const float ReleasePerFrame = 1 / (0.25f * AudioClip.SampleRate);

    private float level = Knee;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = MathF.Max(Knee, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            // The peak is never below Knee, so neither is level, and the gain of Knee / level
            // cannot exceed 1.
            level += (peak - level) * (peak > level ? AttackPerFrame : ReleasePerFrame);
            frame *= Knee / level;
            frame = new(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    private static float RoundOff(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        // Tanh stays within 1, so output ends at 0.8 + 0.19 = 0.99.
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
