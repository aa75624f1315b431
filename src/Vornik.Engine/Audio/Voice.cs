namespace Vornik.Engine.Audio;

/// <summary>One playing of a clip in the <see cref="Mixer"/>. Its level only ever glides, so it never clicks.</summary>
internal sealed class Voice(AudioClip clip, Vector2 gain, bool loop)
{
    private const float GlidePerFrame = 1 / (0.02f * AudioClip.SampleRate);
    private const float EdgeFrames = 0.002f * AudioClip.SampleRate;

    private Vector2 heardGain = gain;
    private int position;
    private float opening;
    private float fade = 1;
    private float fadePerFrame;

    /// <summary>The level in the left and the right ear.</summary>
    public Vector2 Gain { get; set; } = gain;

    public bool Loop { get; set; } = loop;

    public AudioClip Clip => clip;

    public bool IsFading => fadePerFrame > 0;

    public bool IsOver => fade <= 0 || position == clip.FrameCount;

    public void FadeOut(float seconds)
    {
        fadePerFrame = MathF.Max(fadePerFrame, 1 / (seconds * AudioClip.SampleRate));
        if (opening == 0)
            fade = 0;
    }

    /// <summary>Adds the next stretch of the clip. A clip that is still being made starts late, not cut.</summary>
    public void AddTo(Span<Vector2> output)
    {
        if (!clip.IsReady)
            return;

        for (int i = 0; i < output.Length && !IsOver; i++)
        {
            // A clip that was made to loop neither starts nor ends in silence.
            opening = MathF.Min(1, opening + 1 / EdgeFrames);
            float closing = Loop ? 1 : MathF.Min(1, (clip.FrameCount - position) / EdgeFrames);
            heardGain += (Gain - heardGain) * GlidePerFrame;
            output[i] += clip[position] * heardGain * (opening * closing * fade);

            fade -= fadePerFrame;
            if (++position == clip.FrameCount && Loop)
                position = 0;
        }
    }
}
