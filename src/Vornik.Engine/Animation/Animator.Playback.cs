/*
 * Moves an animator through its graph's states, frame by frame. Advance binds the graph on its
 * first run, then reads the parameters, leaves a one-shot that has ended, and plays cues and pose.
 * The field chosen is the state that the parameters ask for and playing the one on show; they
 * differ while a sequel runs. Enter restarts the time, laps, cues and fade that belong to the
 * playing state.
 */
namespace Vornik.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Frames add up with rounding errors: a clip of a whole number of frames must end on its last.</summary>
    private const float Tolerance = 1e-4f;

    private static readonly AnimatorState NoState = new("", Clip.Empty, Playback.Hold) { Slots = [] };

    private PoseMixer? mixer;
    private AnimatorStateInfo? stateBeforeFade;
    private ulong parametersRead;
    private int chosen;
    private int playing;
    private int nextCue;
    private int laps;
    private float time;
    private float fadeLeft;
    private bool hasEnded;
    private bool isAtRest;

    public AnimatorStateInfo CurrentState =>
        stateBeforeFade ?? new(Graph.States.Length > 0 ? State : NoState, ElapsedTime);

    private AnimatorState State => Graph.States[playing];

    /// <summary>
    /// With a clip of 2 s, one lap and a time of 0.3 this is 2.3, so normalised time runs on past 1
    /// in a loop.
    /// </summary>
    private float ElapsedTime => laps == 0 ? time : time + laps * State.Clip.Length;

    /// <summary>Reads the parameters and plays on. The frame does this for every enabled animator.</summary>
    public void Advance(float seconds)
    {
        if (Graph.States.Length == 0)
            return;
        if (mixer is null)
            Begin();
        // Tested after Begin, so that an animator at speed 0 still takes up its first pose.
        if (Speed == 0)
            return;

        // Comes before the end is handled: a new choice goes through Enter, which clears hasEnded,
        // and so wins over a sequel or a replay.
        ReadParameters();
        if (hasEnded)
            GoOnFromEnd();
        Play(seconds * Speed);
    }

    internal static void AdvanceAll(Scene scene)
    {
        foreach (var animator in scene.All<Animator>())
        {
            // Caught for each animator, so that one failure does not stop the rest.
            try
            {
                if (animator.IsRunning)
                    animator.Advance(Time.Delta);
            }
            catch (Exception error)
            {
                Log.Error(error, animator);
            }
        }
    }

    private void Begin()
    {
        mixer = new PoseMixer(Graph.Channels, Owner);
        if (InitialParameter is not null)
            SetBool(InitialParameter, true);

        // A fade needs the first state's pose to start from; an animator that starts frozen could not finish one.
        parametersRead = ~parameters;
        if (Speed == 0 || InitialParameter is not null)
            playing = chosen = Graph.Choose(parameters, chosen);
        mixer.Write(State, 0, null);
    }

    private void ReadParameters()
    {
        if (parameters == parametersRead)
            return;
        parametersRead = parameters;
        var choice = Graph.Choose(parameters, chosen);
        if (choice != chosen)
            Enter(chosen = choice);
    }

    private void Enter(int index)
    {
        var state = Graph.States[index];
        // Must be read before the next line overwrites playing and time.
        stateBeforeFade = state.CountsAfterFade ? CurrentState : null;
        (playing, time, laps, nextCue, fadeLeft) = (index, 0, 0, 0, state.Fade);
        hasEnded = isAtRest = false;
        if (fadeLeft > 0)
            mixer!.BeginFade();
    }

    private void GoOnFromEnd()
    {
        // Only playing moves on. As chosen stays on the one-shot, ReadParameters leaves the sequel
        // alone until the choice changes.
        if (playing + 1 < Graph.States.Length && Graph.States[playing + 1].IsSequel)
            Enter(playing + 1);
        else
            (time, nextCue, hasEnded) = (0, 0, false);
    }

    private void Play(float seconds)
    {
        var state = State;
        var length = state.Clip.Length;
        time += seconds;
        if (isAtRest)
            return;

        fadeLeft -= seconds;
        var isFading = fadeLeft > Tolerance;
        if (!isFading)
            stateBeforeFade = null;

        var isOver = time >= length - Tolerance;
        if (isOver)
            time = Math.Max(time, length);
        // Runs before a loop wraps, so that cues near the clip's end are not skipped.
        RunCues(state.Clip);
        if (isOver && state.Playback == Playback.Loop && length > 0)
            (time, laps, nextCue) = (time % length, laps + 1, 0);
        // With 0.1 s left of a 0.4 s fade, the ease is asked for 0.75.
        mixer!.Write(state, time, isFading ? state.FadeEase.At(1 - fadeLeft / state.Fade) : null);

        // From here on only time advances; the pose is no longer written.
        isAtRest = isOver && !isFading && state.Playback == Playback.Hold;
        hasEnded = isOver && state.Playback == Playback.Once;
        if (hasEnded)
            state.Exit?.Invoke(this, CurrentState);
    }

    private void RunCues(Clip clip)
    {
        // The index moves on before the cue acts, so a cue that throws is not repeated in the next
        // frame.
        while (nextCue < clip.Cues.Length && clip.Cues[nextCue].Time <= time + Tolerance)
            clip.Cues[nextCue++].Act(Owner);
    }
}
