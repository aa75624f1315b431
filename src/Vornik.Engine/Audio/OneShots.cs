namespace Vornik.Engine.Audio;

/// <summary>Sounds that belong to no object: they play to their end, even across a change of scene.</summary>
public static class OneShots
{
    public static void Play(this AudioClip clip, float volume = 1) =>
        World.Current.Host.Sound?.Play(clip, new Vector2(volume), loop: false);

    public static void PlayAt(this AudioClip clip, Vector3 position, float volume = 1) =>
        World.Current.Host.Sound?.Play(clip, volume * Hearing.GainAt(position), loop: false);
}
