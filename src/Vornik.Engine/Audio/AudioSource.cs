namespace Vornik.Engine.Audio;

/// <summary>
/// Plays one clip at a time from its object. It keeps time by the frame clock, so a game behaves the same whether or
/// not anything is heard.
/// </summary>
public sealed class AudioSource : Component
{
    // Music bows out slowly; an effect only has to avoid a click.
    private const float FadeShareOfClip = 0.05f;
    private const float ShortestFade = 0.03f;
    private const float LongestFade = 0.6f;

    private Voice? voice;
    private int clipFrames;
    private int framesLeft;

    /// <summary>What the next <see cref="Play()"/> plays.</summary>
    [SceneData]
    public AudioClip? Clip { get; set; }

    [SceneData]
    public float Volume { get; set; } = 1;

    [SceneData]
    public bool Loop { get; set; }

    /// <summary>Plays at its start step, and again whenever it is switched back on.</summary>
    [SceneData]
    public bool PlayOnStart { get; set; }

    /// <summary>Heard from where its object is. Music and panels are not.</summary>
    [SceneData]
    public bool IsPositional { get; set; } = true;

    /// <summary>Destroys its object when the clip has played out: for a sound that is cloned in place.</summary>
    [SceneData]
    public bool DestroyWhenDone { get; set; }

    public bool IsPlaying => framesLeft > 0;

    private Mixer? Mixer => World.Host.Sound;

    private Vector2 Gain => Volume * (IsPositional ? Hearing.GainAt(Position) : Vector2.One);

    /// <summary>Starts the clip over, cutting off what was playing. Switched off, it stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !IsIndexed)
            return;

        framesLeft = clipFrames = Time.FramesIn(Clip.Length);
        voice = Mixer?.Play(Clip, Gain, Loop);
    }

    /// <summary>Takes the clip and plays it. Given none, it carries on as it was.</summary>
    public void Play(AudioClip? clip)
    {
        if (clip is null)
            return;

        Clip = clip;
        Play();
    }

    public void Stop()
    {
        framesLeft = 0;
        if (voice is not null)
            Mixer?.FadeOut(voice, Math.Clamp(voice.Clip.Length * FadeShareOfClip, ShortestFade, LongestFade));
        voice = null;
    }

    protected override void Start()
    {
        if (PlayOnStart && !IsPlaying)
            Play();
    }

    protected override void Activated()
    {
        if (HasStarted)
            Start();
    }

    protected override void Deactivated() => Stop();

    protected override void LateStep()
    {
        if (!IsPlaying)
            return;

        if (voice is not null)
            Mixer?.Steer(voice, Gain, Loop);

        if (--framesLeft > 0)
            return;

        if (Loop)
            framesLeft = clipFrames;
        else if (DestroyWhenDone)
            Owner.Destroy();
    }
}
