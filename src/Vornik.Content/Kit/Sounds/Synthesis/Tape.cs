namespace Vornik.Content.Kit;

/// <summary>The stereo recording that waves are laid on, with a send to an echo and one to a room.</summary>
/// <param name="overrun">How many seconds may ring on past the end: a loop hears them at its start.</param>
internal sealed class Tape(int length, double overrun = 0)
{
    private const float EchoFeedback = 0.45f;
    private const float EchoBrightness = 0.4f;
    private const float RumbleCutoff = 20;
    private const float Ceiling = 0.95f;
    private const double ClosingShare = 0.15;

    private readonly Vector2[] frames = new Vector2[length + AudioClip.FramesIn(overrun)];
    private readonly float[] toRoom = new float[length + AudioClip.FramesIn(overrun)];
    private readonly float[] toEcho = new float[length + AudioClip.FramesIn(overrun)];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Lay(Wave wave, double at = 0, float gain = 1, float pan = 0, float room = 0, float echo = 0)
    {
        var ears = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
        int start = AudioClip.FramesIn(at), count = Math.Min(wave.Samples.Length, frames.Length - start);
        for (int i = 0; i < count; i++)
        {
            float sample = wave.Samples[i] * gain;
            frames[start + i] += ears * sample;
            toRoom[start + i] += room * sample;
            toEcho[start + i] += echo * sample;
        }
        return this;
    }

    /// <summary>Repeats what was sent to the echo, from left and right in turn.</summary>
    public Tape Echo(double seconds)
    {
        int delay = AudioClip.FramesIn(seconds);
        var line = new Vector2[delay];
        var heard = Vector2.Zero;
        for (int i = 0; i < frames.Length; i++)
        {
            heard += (line[i % delay] - heard) * EchoBrightness;
            line[i % delay] = new(toEcho[i] + heard.Y * EchoFeedback, heard.X * EchoFeedback);
            frames[i] += heard;
        }
        return this;
    }

    public Tape Room(double seconds)
    {
        var reverb = new Reverb(seconds);
        for (int i = 0; i < frames.Length; i++)
            frames[i] += reverb.Next(toRoom[i]);
        return this;
    }

    /// <summary>The recording, closing in silence.</summary>
    public Vector2[] Once()
    {
        RemoveRumble();
        for (int i = 0; i < length; i++)
            frames[i] *= (float)Wave.Ease((length - 1 - i) / (ClosingShare * length));
        return Master();
    }

    /// <summary>The recording with its overrun laid over its start, so that the end leads into the beginning.</summary>
    public Vector2[] Looped()
    {
        RemoveRumble();
        for (int i = length; i < frames.Length; i++)
            frames[i % length] += frames[i];
        return Master();
    }

    private void RemoveRumble()
    {
        var drift = Vector2.Zero;
        foreach (ref var frame in frames.AsSpan())
        {
            drift += (frame - drift) * (MathF.Tau * RumbleCutoff / AudioClip.SampleRate);
            frame -= drift;
        }
    }

    // Like real tape, it leans on the highest peaks and leaves the rest alone.
    // The overrun stays at the end of what it returns, where the clip never reads: a minute of music would otherwise be
    // copied for nothing.
    private Vector2[] Master()
    {
        foreach (ref var frame in frames.AsSpan(0, length))
        {
            var squared = frame * frame / (Ceiling * Ceiling);
            frame /= Vector2.SquareRoot(Vector2.SquareRoot(Vector2.One + squared * squared));
        }
        return frames;
    }
}
