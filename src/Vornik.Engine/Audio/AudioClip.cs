namespace Vornik.Engine.Audio;

/// <summary>
/// A stereo sound of known length. Its samples are made on a background thread, and only once something is going to
/// be heard: a game with no sound device never pays for them. A long one may be let go of while nothing plays it.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>In seconds: a clip this long, such as a track of music, costs megabytes.</summary>
    internal const float LongClip = 10;

    private readonly Func<int, Vector2[]> synthesise;
    private readonly Lock gate = new();
    private Task? synthesis;
    private volatile short[]? samples;

    /// <param name="synthesise">
    /// Returns <see cref="FrameCount"/> frames, or more, of which the rest is not heard: X is left, Y right, both
    /// within ±1.
    /// </param>
    public AudioClip(string name, float length, Func<int, Vector2[]> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        FrameCount = FramesIn(length);
        this.synthesise = synthesise;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int FrameCount { get; }

    public bool IsReady => samples is not null;

    /// <summary>One frame of a clip that is ready.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            var packed = samples ?? throw new InvalidOperationException($"The clip {Name} has not been prepared.");
            return new Vector2(packed[2 * frame], packed[2 * frame + 1]) / short.MaxValue;
        }
    }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task Prepare()
    {
        lock (gate)
            return synthesis ??= Task.Run(Make);
    }

    /// <summary>Frees the samples, once they are made; the next <see cref="Prepare"/> makes them again.</summary>
    internal void Forget()
    {
        lock (gate)
        {
            if (synthesis is not { IsCompleted: true })
                return;
            (synthesis, samples) = (null, null);
        }
    }

    public override string ToString() => Name;

    private void Make()
    {
        var made = Pack(synthesise(FrameCount));
        lock (gate)
            samples = made;
    }

    // Sixteen bits halve what a minute of music keeps in memory.
    private short[] Pack(Vector2[] frames)
    {
        var packed = new short[2 * FrameCount];
        for (int i = 0; i < FrameCount; i++)
        {
            var frame = Vector2.Round(Vector2.Clamp(frames[i], -Vector2.One, Vector2.One) * short.MaxValue);
            packed[2 * i] = (short)frame.X;
            packed[2 * i + 1] = (short)frame.Y;
        }
        return packed;
    }
}
