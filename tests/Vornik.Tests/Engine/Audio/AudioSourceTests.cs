/*
 * Checks how sources and clips sound by mixing them into memory and looking at the numbers. The
 * constructor makes one mixer the host's sound output, a test sets up sources or clips, and Listen
 * then runs game frames and mixes a block after each. Steady supplies a clip of constant level
 * that is already made, so silence, fades and doubled sound show in the values alone.
 */
namespace Vornik.Tests.Engine.Audio;

public class AudioSourceTests : WorldTest
{
    private const float Level = 0.3f;

    /// <summary>The most that two neighbouring frames of a steady level may differ before it is a click.</summary>
    private const float LargestStep = 0.01f;

    private readonly Mixer mixer = new();

    public AudioSourceTests() => Host.Sound = mixer;

    /// <summary>
    /// With no device, time alone ends a clip: 0.5 s is 30 frames, so the source still plays after
    /// 29 and is gone after one more.
    /// </summary>
    [Fact]
    public void WithoutADeviceItKeepsTimeAndMakesNoSamples()
    {
        Host.Sound = null;
        var clip = new AudioClip("beep", 0.5f, (_, _) => { });
        var once = Place(new AudioSource { Clip = clip, PlayOnStart = true, DestroyWhenDone = true });
        var looped = Place(new AudioSource());
        looped.Play(clip);
        // Set after Play, so looping has to be heeded while the clip runs, not only when it
        // starts.
        looped.Loop = true;

        RunFrames(29);
        Assert.True(once.IsPlaying);
        RunFrames();
        Assert.False(once.IsPlaying || once.Exists);

        RunSeconds(3);
        Assert.True(looped.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void SwitchedOffItIsSilentUntilSwitchedOnAgain()
    {
        var source = Place(new AudioSource { Clip = Steady(), PlayOnStart = true });
        RunFrames();
        source.Enabled = false;
        // Play starts nothing on a source that is switched off, and switching it on is then enough
        // to make it play.
        source.Play();
        Assert.False(source.IsPlaying);

        source.Enabled = true;
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData("stop", 0)]
    [InlineData("destroy", 0)]
    [InlineData("leave the scene", 0)]
    [InlineData("stop looping", 0)]
    [InlineData("start over", Level)]
    [InlineData("turn down", Level / 5)]
    public void NoChangeClicks(string change, float levelAfter)
    {
        var source = Place(new AudioSource { Clip = Steady(), Loop = true, PlayOnStart = true });
        // The leading zero makes the start of the sound a step to be checked too, and 1.2 s of a
        // 0.5 s clip takes in two loop seams.
        List<Vector2> heard = [Vector2.Zero, .. Listen(1.2f)];
        Assert.Equal(Level, heard[^1].X, 0.001);

        switch (change)
        {
            case "stop": source.Stop(); break;
            case "destroy": source.Owner.Destroy(); break;
            case "leave the scene": Open(); break;
            case "stop looping": source.Loop = false; break;
            case "start over": source.Play(); break;
            case "turn down": source.Volume = 0.2f; break;
        }
        // 0.6 s outlasts the 0.5 s clip, so the one that stops looping has run to its end.
        heard.AddRange(Listen(0.6f));

        Assert.Equal(levelAfter, heard[^1].X, 0.001);
        // Going from 0.3 to 0 in steps of at most 0.01 takes 30 frames or more, so a sudden cut
        // fails.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, LargestStep);
    }

    [Fact]
    public void ItIsHeardFromWhereTheCameraLooks()
    {
        var clip = Steady();
        Place(new Camera(), new(0, 16, -12)).Owner.LookAt(Vector3.Zero);

        // Listening for 0.6 s outlasts the 0.5 s clip, so one source has ended before the next is
        // placed and a reading hears a single source.
        Vector2 HeardFrom(float x, bool isPositional = true)
        {
            Place(new AudioSource { IsPositional = isPositional }, new(x, 0, 0)).Play(clip);
            return Listen(0.6f)[1000];
        }

        var right = HeardFrom(10);
        // The camera is 20 away from the origin, yet a source there has its full level: distance
        // counts from the point looked at.
        Assert.Equal(Level, HeardFrom(0).X, 0.001);
        Assert.True(Level / 4 < right.X && right.X < right.Y && right.Y < Level, $"{right}");
        Assert.Equal(Vector2.Zero, HeardFrom(40));
        Assert.Equal(Level, HeardFrom(40, isPositional: false).X, 0.001);
    }

    [Fact]
    public void AnUproarStaysInRangeAndOutlivesItsScene()
    {
        // Thirty clips at 0.3 would add up to 9, so the mixer has to hold the sum below 1.
        for (int i = 0; i < 30; i++)
            Steady().Play();
        Open();

        Assert.InRange(Listen(0.4f).Max(frame => frame.X), Level, 0.995f);
    }

    [Fact]
    public async Task AClipThatIsStillBeingMadeHoldsNothingUpAndLosesNothing()
    {
        using var made = new ManualResetEventSlim();
        var clip = new AudioClip("slow", 0.1f, (frames, write) =>
        {
            // Blocks until the test lets go, so Listen returns only if mixing does not wait for
            // the clip.
            made.Wait();
            write(0, [.. Enumerable.Repeat(new Vector2(Level), frames)]);
        });
        clip.Play();
        Assert.All(Listen(0.2f), frame => Assert.Equal(Vector2.Zero, frame));

        made.Set();
        await clip.Prepare();
        // Twice the clip's length is mixed, and its frames must come through in full, none skipped
        // for the time spent waiting.
        Assert.Equal(clip.FrameCount, Listen(0.2f).Count(frame => frame.X > 0));
    }

    [Fact]
    public async Task ALongClipIsLetGoOfWhenItsLastPlayingEndsAndMadeAgainWhenPlayedAgain()
    {
        int makings = 0;
        var track = new AudioClip("track", 12, (frames, write) =>
        {
            Interlocked.Increment(ref makings);
            write(0, [.. Enumerable.Repeat(new Vector2(Level), frames)]);
        });
        var first = Place(new AudioSource { Clip = track, Loop = true });
        var second = Place(new AudioSource { Clip = track, Loop = true });
        first.Play();
        second.Play();
        await track.Prepare();
        Listen(0.2f);

        first.Stop();
        // Mixing on after Stop gives the sound time to fade out before the clip is looked at.
        Listen(1);
        Assert.True(track.IsReady, "another playing still needs it");

        second.Stop();
        Listen(1);
        Assert.False(track.IsReady);

        first.Play();
        await track.Prepare();
        Assert.Equal(2, makings);
        Assert.Equal(Level, Listen(0.2f)[^1].X, 0.001);
    }

    [Fact]
    public async Task WhenASceneGoesWhatNothingPlaysIsLetGoOfAndWhatPlaysIsKept()
    {
        var (heard, playing) = (Steady(), Steady());
        Place(new AudioSource { Clip = heard }).Play();
        Place(new AudioSource { Clip = playing, Loop = true }).Play();
        Listen(1);

        mixer.LetGoOfClipsNotPlaying();
        Assert.False(heard.IsReady);
        Assert.True(playing.IsReady);

        Place(new AudioSource { Clip = heard }).Play();
        await heard.Prepare();
        // One steady clip gives 0.3 and two give 0.6, so a frame above 0.45 shows that both sound.
        Assert.Contains(Listen(0.2f), frame => frame.X > 1.5f * Level);
    }

    /// <summary>A constant level, in which any jump is the mixer's doing.</summary>
    private static AudioClip Steady()
    {
        var clip = new AudioClip("steady", 0.5f, (frames, write) => write(0, [.. Enumerable.Repeat(new Vector2(Level), frames)]));
        clip.Prepare().Wait();
        return clip;
    }

    /// <summary>
    /// Runs a frame before mixing each block, so sources act on a change first, and a block as long
    /// as the frame keeps sound and game time in step.
    /// </summary>
    private List<Vector2> Listen(float seconds)
    {
        List<Vector2> heard = [];
        var block = new Vector2[AudioClip.FramesIn(Time.Delta)];
        for (int i = 0; i < Time.FramesIn(seconds); i++)
        {
            RunFrames();
            mixer.Mix(block);
            heard.AddRange(block);
        }
        return heard;
    }
}
