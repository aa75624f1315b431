/*
 * Measures the game's sounds as numbers instead of listening to them: each clip is prepared, read
 * into an array of stereo frames and checked for peak, level, offset, clean ends and pitch.
 * Effects are judged by their loudest tenth of a second, and tracks by every whole three seconds.
 * A last test checks that a scene file can name clips from both collections.
 */
using System.Text;
using Vornik.Content;
using Vornik.Content.Kit;

namespace Vornik.Tests.Content.Kit;

public class SoundTests
{
    /// <summary>
    /// The order is what is tested: each effect's loudest tenth of a second must be at least as
    /// loud as that of the one before it.
    /// </summary>
    private static readonly string[] FaintestToLoudest =
        ["BurnIdleLoop", "ButtonClick", "DoorOpen", "Knock", "Detected", "Explosion"];

    public static TheoryData<string> Effects => [.. Sounds.All.Select(clip => clip.Name)];

    public static TheoryData<string> Tracks => [.. Music.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Effects))]
    public async Task AnEffectIsCleanAndAudible(string name)
    {
        var frames = await FramesOf(Sounds.All, name);

        AssertClean(frames, loops: name.EndsWith("Loop", StringComparison.Ordinal));
        Assert.InRange(Levels(frames, 0.1).Max(), -34, -7);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public async Task ATrackLoopsAndKeepsAnEvenLevelUnderTheEffects(string name)
    {
        var frames = await FramesOf(Music.All, name);

        Assert.True(frames.Length >= AudioClip.FramesIn(30));
        AssertClean(frames, loops: true);
        // The whole range lies low, at -31 to -22 decibels, and no stretch may leave it, so
        // neither a silent gap nor a sudden swell passes.
        Assert.All(Levels(frames, 3), level => Assert.InRange(level, -31, -22));
    }

    [Fact]
    public async Task WhatMattersMoreIsLouder()
    {
        List<double> levels = [];
        foreach (string name in FaintestToLoudest)
            levels.Add(Levels(await FramesOf(Sounds.All, name), 0.1).Max());

        // Sorting must leave the list as it was; equal neighbours pass.
        Assert.Equal(levels.Order(), levels);
    }

    [Theory]
    [InlineData(0, 659.26)]
    [InlineData(2, 880)]
    [InlineData(6, 739.99)]
    [InlineData(27, 1046.5)]
    public async Task AScoreIsPlayedInTuneAndOnTheBeat(int beat, double hertz)
    {
        const double MapBeatSeconds = 60.0 / 104;
        double semitone = Math.Pow(2, 1 / 12.0);
        var frames = await FramesOf(Music.All, nameof(Music.Map));
        // At 104 beats a minute, beat 2 starts 2 * 60 / 104 = 1.15 seconds in; the 0.15 seconds
        // from there are examined.
        var note = frames.Skip(AudioClip.FramesIn(beat * MapBeatSeconds)).Take(AudioClip.FramesIn(0.15)).ToArray();

        // The expected pitch must be over three times as strong as the notes a semitone above and
        // below.
        Assert.True(Strength(hertz) > 3 * Math.Max(Strength(hertz * semitone), Strength(hertz / semitone)));

        // Correlates the left channel with a wave of the given frequency; taking the magnitude
        // makes the note's phase irrelevant.
        double Strength(double at) => note
            .Select((frame, i) => Complex.FromPolarCoordinates(frame.X, Math.Tau * at * i / AudioClip.SampleRate))
            .Aggregate(Complex.Add).Magnitude;
    }

    [Fact]
    public void ASceneFileNamesClips()
    {
        using var world = VornikGame.Create(new HeadlessHost());
        world.Templates.Add("test-source", _ => new SceneObject().With(new AudioSource()));
        world.OpenScene("hall", SceneFile.Recipe(new ResourceFile("hall.yaml", () => Encoding.UTF8.GetBytes("""
            place:
              - { use: test-source, AudioSource: { clip: Music/cell-block } }
              - { use: test-source, AudioSource: { clip: Sounds/one-way-door-open } }
            """))));

        Assert.Equal([Music.CellBlock, Sounds.OneWayDoorOpen], Find.All<AudioSource>().Select(source => source.Clip));
        // The folder is part of a clip's name, so a track is not found among the sounds.
        Assert.False(world.Resources.Contains("Sounds/cell-block"));
    }

    private static async Task<Vector2[]> FramesOf(IEnumerable<AudioClip> clips, string name)
    {
        var clip = clips.Single(clip => clip.Name == name);
        // The frames are read only after the preparation has been awaited.
        await clip.Prepare();
        return [.. Enumerable.Range(0, clip.FrameCount).Select(i => clip[i])];
    }

    private static void AssertClean(Vector2[] frames, bool loops)
    {
        // The peak must be loud enough to hear yet stay below 1, and the mean near 0, so that the
        // wave is not shifted to one side.
        Assert.InRange(frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.03, 0.95);
        Assert.InRange(frames.Average(frame => frame.X), -0.001, 0.001);
        if (loops)
        {
            // The seam is no steeper than the sound on either side of it.
            const int Near = 50;
            // The last frame is followed by the first when a clip loops, so that step is measured
            // against the 50 frames at each end. The small constant added below lets near silence
            // pass.
            float steepest = MathF.Max(SteepestStep(frames[..Near]), SteepestStep(frames[^Near..]));
            Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, 1.2f * steepest + 0.0001f);
        }
        else
        {
            // A clip that plays once must begin and end at almost nothing, or its edges would
            // click.
            Assert.InRange(frames[0].Length() + frames[^1].Length(), 0, 0.001);
        }
    }

    /// <summary>
    /// Pairs each frame with the next; it needs at least two frames, as the maximum of none throws.
    /// </summary>
    private static float SteepestStep(Vector2[] frames) => frames.Zip(frames.Skip(1), Vector2.Distance).Max();

    /// <summary>The level in decibels of each whole stretch of so many seconds.</summary>
    private static IEnumerable<double> Levels(Vector2[] frames, double seconds) =>
        frames.Chunk(AudioClip.FramesIn(seconds))
            .Where(stretch => stretch.Length == AudioClip.FramesIn(seconds))
            .Select(stretch => 10 * Math.Log10(stretch.Average(frame => frame.LengthSquared() / 2)));
}
