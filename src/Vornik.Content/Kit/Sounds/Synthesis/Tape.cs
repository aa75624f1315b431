namespace Vornik.Content.Kit;

/// <summary>
/// The stereo recording that waves are laid on, with a send to an echo and one to a room. It is played through a
/// block at a time, and a wave is made when its first note comes up and let go after its last, so that a minute of
/// music never lies in memory as anything but the finished clip.
/// </summary>
/// <param name="overrun">How many seconds may ring on past the end: a loop hears them at its start.</param>
internal sealed class Tape(int length, double overrun = 0)
{
    private const float EchoFeedback = 0.45f;
    private const float EchoBrightness = 0.4f;
    private const float RumbleCutoff = 20;
    private const float Ceiling = 0.95f;
    private const double ClosingShare = 0.15;
    private const int BlockFrames = 8192;

    private readonly int frameCount = length + AudioClip.FramesIn(overrun);
    private readonly List<Take> takes = [];
    private readonly Dictionary<Func<Wave>, Source> sources = [];
    private readonly Vector2[] frames = new Vector2[BlockFrames];
    private readonly float[] toRoom = new float[BlockFrames];
    private readonly float[] toEcho = new float[BlockFrames];
    private Vector2[]? echoLine;
    private Reverb? reverb;

    public Tape Lay(Wave wave, double at = 0, float gain = 1, float pan = 0, float room = 0, float echo = 0) =>
        Lay(() => wave, at, gain, pan, room, echo);

    /// <param name="wave">Made once, however often it is laid, when the tape first reaches it.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Lay(Func<Wave> wave, double at = 0, float gain = 1, float pan = 0, float room = 0, float echo = 0)
    {
        if (!sources.TryGetValue(wave, out var source))
            sources[wave] = source = new Source(wave);
        int start = AudioClip.FramesIn(at);
        source.LastStart = Math.Max(source.LastStart, start);
        takes.Add(new Take(source, start, gain, new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)), room, echo));
        return this;
    }

    /// <summary>Repeats what was sent to the echo, from left and right in turn.</summary>
    public Tape Echo(double seconds)
    {
        echoLine = new Vector2[AudioClip.FramesIn(seconds)];
        return this;
    }

    public Tape Room(double seconds)
    {
        reverb = new Reverb(seconds);
        return this;
    }

    /// <summary>Writes the recording, closing in silence.</summary>
    public void Once(AudioClip.FrameWriter write) => Play((at, heard) =>
    {
        int count = Math.Min(heard.Length, length - at);
        for (int i = 0; i < count; i++)
            heard[i] *= (float)Wave.Ease((length - 1 - (at + i)) / (ClosingShare * length));
        if (count > 0)
            write(at, Master(heard[..count]));
    });

    /// <summary>Writes the recording with its overrun laid over its start, so that its end leads into it.</summary>
    public void Looped(AudioClip.FrameWriter write)
    {
        // The start is written last, once all that rings on past the end has been laid over it.
        var start = new Vector2[Math.Min(frameCount - length, length)];
        Play((at, heard) =>
        {
            for (int i = 0; i < heard.Length; i++)
            {
                int frame = at + i;
                if (frame < start.Length)
                    start[frame] = heard[i];
                else if (frame >= length)
                    start[(frame - length) % length] += heard[i];
            }

            int from = Math.Max(at, start.Length), to = Math.Min(at + heard.Length, length);
            if (from < to)
                write(from, Master(heard[(from - at)..(to - at)]));
        });
        write(0, Master(start));
    }

    /// <summary>Hands on every block in turn, with the echo, the room and the rumble of all before it.</summary>
    private void Play(Action<int, Span<Vector2>> heard)
    {
        var (echoed, drift) = (Vector2.Zero, Vector2.Zero);
        for (int at = 0; at < frameCount; at += BlockFrames)
        {
            int count = Math.Min(BlockFrames, frameCount - at);
            Record(at, count);
            for (int i = 0; i < count; i++)
            {
                if (echoLine is { } line)
                {
                    int slot = (at + i) % line.Length;
                    echoed += (line[slot] - echoed) * EchoBrightness;
                    line[slot] = new(toEcho[i] + echoed.Y * EchoFeedback, echoed.X * EchoFeedback);
                    frames[i] += echoed;
                }
                if (reverb is not null)
                    frames[i] += reverb.Next(toRoom[i]);

                drift += (frames[i] - drift) * (MathF.Tau * RumbleCutoff / AudioClip.SampleRate);
                frames[i] -= drift;
            }
            heard(at, frames.AsSpan(0, count));
        }
    }

    /// <summary>Lays, in the order in which they were laid, what sounds in these frames.</summary>
    private void Record(int at, int count)
    {
        frames.AsSpan().Clear();
        toRoom.AsSpan().Clear();
        toEcho.AsSpan().Clear();
        foreach (var take in takes)
        {
            if (take.Start >= at + count || take.Start + take.Source.Length <= at)
                continue;

            var samples = take.Source.Wave.Samples;
            int first = Math.Max(at, take.Start), last = Math.Min(at + count, take.Start + samples.Length);
            for (int frame = first; frame < last; frame++)
            {
                float sample = samples[frame - take.Start] * take.Gain;
                frames[frame - at] += take.Ears * sample;
                toRoom[frame - at] += take.Room * sample;
                toEcho[frame - at] += take.Echo * sample;
            }
        }

        foreach (var source in sources.Values)
            source.LetGoBefore(at + count);
    }

    // Like real tape, it leans on the highest peaks and leaves the rest alone.
    private static Span<Vector2> Master(Span<Vector2> heard)
    {
        foreach (ref var frame in heard)
        {
            var squared = frame * frame / (Ceiling * Ceiling);
            frame /= Vector2.SquareRoot(Vector2.SquareRoot(Vector2.One + squared * squared));
        }
        return heard;
    }

    private readonly record struct Take(Source Source, int Start, float Gain, Vector2 Ears, float Room, float Echo);

    private sealed class Source(Func<Wave> make)
    {
        private Wave? made;

        public int LastStart { get; set; }

        /// <summary>In frames; until the wave is made, as long as the tape could be.</summary>
        public int Length { get; private set; } = int.MaxValue / 2;

        public Wave Wave
        {
            get
            {
                if (made is null)
                {
                    made = make();
                    Length = made.Samples.Length;
                }
                return made;
            }
        }

        /// <summary>Frees the wave once the tape is past the end of its last note.</summary>
        public void LetGoBefore(int frame)
        {
            if (made is not null && LastStart + Length <= frame)
                made = null;
        }
    }
}
