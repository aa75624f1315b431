namespace Vornik.Engine.Audio;

/// <summary>
/// Sums what is playing into one stereo stream. The game starts and steers voices from its thread; the sound device
/// pulls frames from its own, so a slow frame never interrupts the sound.
/// </summary>
public sealed class Mixer
{
    /// <summary>Beyond this many playings of one clip, the oldest gives way: more would only be louder.</summary>
    private const int MostVoicesPerClip = 6;
    private const float GiveWaySeconds = 0.03f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly HashSet<AudioClip> made = [];
    private readonly Limiter limiter = new();

    /// <summary>How many playings are going on, or fading, or over and not yet let go.</summary>
    public int VoiceCount
    {
        get
        {
            lock (gate)
                return voices.Count;
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next frames.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            LetGoOfLongClipsNoLongerPlayed();
            voices.RemoveAll(static voice => voice.IsOver);
        }
        limiter.Apply(output);
    }

    internal Voice Play(AudioClip clip, Vector2 gain, bool loop)
    {
        var voice = new Voice(clip, gain, loop);
        lock (gate)
        {
            // Under the lock, so that the clip is not let go of between being made and being played.
            clip.Prepare();
            made.Add(clip);
            MakeRoomFor(clip);
            voices.Add(voice);
        }
        return voice;
    }

    /// <summary>
    /// Lets go of every clip that nothing plays, as when a scene has gone: the next scene makes again what it plays.
    /// </summary>
    public void LetGoOfClipsNotPlaying()
    {
        lock (gate)
            made.RemoveWhere(clip => !IsPlaying(clip) && clip.Forget());
    }

    internal void Steer(Voice voice, Vector2 gain, bool loop)
    {
        lock (gate)
            (voice.Gain, voice.Loop) = (gain, loop);
    }

    internal void FadeOut(Voice voice, float seconds)
    {
        lock (gate)
            voice.FadeOut(seconds);
    }

    // A long clip is mostly heard in one scene: once its last playing is over it is let go of, and made again if it is
    // played again. Shorter ones are kept.
    private void LetGoOfLongClipsNoLongerPlayed()
    {
        foreach (var voice in voices)
        {
            if (voice.IsOver && voice.Clip.Length >= AudioClip.LongClip && !IsPlaying(voice.Clip))
                voice.Clip.Forget();
        }
    }

    private bool IsPlaying(AudioClip clip)
    {
        foreach (var voice in voices)
        {
            if (voice.Clip == clip && !voice.IsOver)
                return true;
        }
        return false;
    }

    private void MakeRoomFor(AudioClip clip)
    {
        int playing = 0;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Clip == clip && !voice.Loop && !voice.IsFading && ++playing >= MostVoicesPerClip)
                voice.FadeOut(GiveWaySeconds);
        }
    }
}
