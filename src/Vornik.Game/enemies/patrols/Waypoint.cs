namespace Vornik.Game.Enemies;

/// <summary>A stop on a route: a place, a facing, and the work done there.</summary>
public sealed class Waypoint : Component
{
    public int id { get; set; }

    public Orchestrator orchestrator { get; private set; } = null!;

    [SceneData] public WAYPOINT_TYPE waypointType { get; set; }

    [SceneData] public WAYPOINT_ANIMATION waypointAnimation { get; set; } = WAYPOINT_ANIMATION.IDLE;

    [SceneData] public float animationDuration { get; set; } = 10;

    [SceneData] public bool stopSoundOnExit { get; set; } = true;

    [SceneData] public bool loopSound { get; set; } = true;

    /// <summary>The work ends with its animation, not after <see cref="animationDuration"/>.</summary>
    [SceneData] public bool exitOnFinishAnimation { get; set; }

    /// <summary>A trap that is in use while a guard works here.</summary>
    [SceneData] public Reactor? reactor { get; set; }

    // Accepted from a scene; the guard's own work decides how long it stays and when the sound ends.
    [SceneData] public float timeToStopSound { get; set; } = -1;

    [SceneData] public float timeToWait { get; set; } = -1;

    public VornikAvatar? currentAvatar { get; set; }

    /// <param name="timeToStop">Seconds; below 0 the sound is left playing.</param>
    public void playSound(float timeToStop)
    {
        if (Get<AudioSource>() is not { } sound)
            return;

        sound.Loop = loopSound;
        if (sound.IsPlaying)
            return;

        sound.Play();
        if (timeToStop >= 0)
            Run(stopSoundAfter(sound, timeToStop));
    }

    public void stopSound() => Get<AudioSource>()?.Stop();

    protected override void Start() => orchestrator =
        Find.One<Orchestrator>() ?? throw new VornikException(Owner, "this object must have a Orchestrator");

    protected override void TriggerExit(Collider other)
    {
        if (waypointType == WAYPOINT_TYPE.ANIMATED && stopSoundOnExit)
            stopSound();
    }

    private static IEnumerator<Wait> stopSoundAfter(AudioSource audioSource, float timeToStop)
    {
        yield return Wait.Seconds(timeToStop);
        audioSource.Stop();
    }
}
