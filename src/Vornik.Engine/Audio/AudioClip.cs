namespace Vornik.Engine.Audio;

/// <summary>
/// A stereo sound of known length. Its samples are made on a background thread, and only once something is going to
/// be heard: a game with no sound device never pays for them. A long one may be let go of while nothing plays it.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>In seconds: a clip this long, such as a jingle or a track of music, costs half a megabyte.</summary>
    internal const float LongClip = 3;

    private readonly Action<int, FrameWriter> synthesise;
    private readonly Lock gate = new();
    private Task? synthesis;
    private volatile short[]? samples;

    /// <param name="synthesise">
    /// Is given <see cref="FrameCount"/> and writes that many frames, in pieces and in any order. What it leaves out is
    /// silent.
    /// </param>
    public AudioClip(string name, float length, Action<int, FrameWriter> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        FrameCount = FramesIn(length);
        this.synthesise = synthesise;
    }

    /// <summary>
    /// Writes frames into a clip being made, from frame <paramref name="at"/> on: X is left, Y right, both within ±1.
    /// What lies past the clip's end is not kept.
    /// </summary>
    public delegate void FrameWriter(int at, ReadOnlySpan<Vector2> frames);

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
    /// <returns>False while they are still being made, and kept.</returns>
    internal bool Forget()
    {
        lock (gate)
        {
            if (synthesis is { IsCompleted: false })
                return false;
            (synthesis, samples) = (null, null);
            return true;
        }
    }

    public override string ToString() => Name;

    // Sixteen bits halve what a minute of music keeps in memory.
    private void Make()
    {
        var packed = new short[2 * FrameCount];
        synthesise(FrameCount, (at, frames) =>
        {
            int count = Math.Min(frames.Length, FrameCount - at);
            for (int i = 0; i < count; i++)
            {
                var frame = Vector2.Round(Vector2.Clamp(frames[i], -Vector2.One, Vector2.One) * short.MaxValue);
                packed[2 * (at + i)] = (short)frame.X;
                packed[2 * (at + i) + 1] = (short)frame.Y;
            }
        });
        lock (gate)
            samples = packed;
    }
}
