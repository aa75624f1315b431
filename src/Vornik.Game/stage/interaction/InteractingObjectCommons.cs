/*
 * Drives the animators and sounds under an interactive object. Start collects the animators,
 * launches the polling for finished actions and then calls onStart. Step passes a change of
 * currentAnimationState on to the animators as a parameter. onAnimatorActionEnd gathers the
 * animators that have finished, and once all are in, the polling calls onAllAnimatorsEnd.
 */
namespace Vornik.Game.Stage;

/// <summary>An animated thing to work at: it keeps its animators in one action state and plays its sounds.</summary>
public abstract class InteractingObjectCommons : Component
{
    public const string BeforeAction = "before-action";
    public const string OnAction = "on-action";
    public const string AfterAction = "after-action";

    protected const float PollInterval = 0.3f;

    /// <summary>The seconds after which a sound that plays once is cut off.</summary>
    protected const float ShortSound = 2;

    /// <summary>The animation that an agent plays while working here.</summary>
    [SceneData] public string animationToInterac = "coding";

    public List<Animator> animators = [];
    public ANIMATION_STATE currentAnimationState;
    public ANIMATION_STATE lastCurrentAnimationState;
    public bool initialized;
    public List<Animator> animatorOnActionEnds = [];

    public enum ANIMATION_STATE
    {
        NORMAL,
        BEFOR_ACTION,
        ON_ACTION,
        AFTER_ACTION,
    }

    /// <summary>The children of "sounds" that it plays.</summary>
    public virtual IEnumerable<string> SoundsPlayed => [];

    public abstract void onStart();

    public virtual void onAllAnimatorsEnd()
    {
    }

    public void offStates()
    {
        foreach (var animator in animators) animator.SetOnly();
    }

    public void setAnimationParameter(string parameter, bool value)
    {
        offStates();
        foreach (var animator in animators) animator.SetBool(parameter, value);
    }

    public void onAnimatorActionEnd(Animator animator)
    {
        // An animator counts once per round, because the poll compares this list's length with the
        // number of animators.
        if (!animatorOnActionEnds.Contains(animator)) animatorOnActionEnds.Add(animator);
    }

    /// <summary>Plays a child of "sounds" unless it is playing. A negative time lets it play on.</summary>
    public void playSound(string soundObject, bool loop, float timeToStop)
    {
        if (SoundNamed(soundObject) is not { } source)
        {
            Log.Warning($"{Owner} has no sound \"{soundObject}\" to play.");
            return;
        }

        source.Loop = loop;
        // A call while the sound is playing still changes Loop, but neither restarts it nor
        // schedules another stop, so the earlier call's time holds.
        if (source.IsPlaying) return;
        source.Play();
        if (timeToStop >= 0) Run(stopSoundAfter(source, timeToStop));
    }

    public static IEnumerator<Wait> stopSoundAfter(AudioSource audioSource, float timeToStop)
    {
        yield return Wait.Seconds(timeToStop);
        audioSource.Stop();
    }

    public IEnumerator<Wait> CheckActionEndonAnimatorActionEnd()
    {
        while (true)
        {
            yield return Wait.Seconds(PollInterval);
            // With three animators, two reports keep it waiting, and the third lets the next poll
            // through, about 0.3 seconds later at most. With no animators the counts are 0 and 0,
            // so onAllAnimatorsEnd runs on every poll.
            if (animatorOnActionEnds.Count != animators.Count) continue;
            animatorOnActionEnds.Clear();
            onAllAnimatorsEnd();
        }
    }

    protected override void Start()
    {
        animators = Owner.GetAllInTree<Animator>();
        offStates();
        Run(CheckActionEndonAnimatorActionEnd());
        // Comes last, so that a subclass finds the animators already collected.
        onStart();
    }

    protected override void Step()
    {
        if (initialized && currentAnimationState == lastCurrentAnimationState) return;
        (lastCurrentAnimationState, initialized) = (currentAnimationState, true);
        // NORMAL maps to null, so entering it leaves the animators' parameters as they are.
        string? parameter = currentAnimationState switch
        {
            ANIMATION_STATE.BEFOR_ACTION => BeforeAction,
            ANIMATION_STATE.ON_ACTION => OnAction,
            ANIMATION_STATE.AFTER_ACTION => AfterAction,
            _ => null,
        };
        if (parameter is not null) setAnimationParameter(parameter, true);
    }

    public bool HasSound(string name) => SoundNamed(name) is not null;

    /// <summary>
    /// Gives null if the "sounds" child, the named child or its AudioSource is absent; HasSound
    /// then answers false and playSound logs a warning.
    /// </summary>
    private AudioSource? SoundNamed(string name) => Owner.FindChild("sounds")?.FindChild(name)?.Get<AudioSource>();
}
