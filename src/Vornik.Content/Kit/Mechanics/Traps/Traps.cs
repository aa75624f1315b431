/*
 * Puts a trap together from a Design: a reactor with its machine, a switch beside it, and a wire
 * between them. Trap turns the design and its arguments into reactor settings, and Machine adds
 * sensor, animator, fittings, sounds and floor marks. After that nothing here drives the trap: the
 * reactor's state and flags are read by the ShowWhile conditions, and its triggers move the graph
 * from Stages. Machine and switch have to share a parent, because the switch looks there for its
 * trap.
 */
using static Vornik.Content.Kit.Fittings;
using static Vornik.Game.Stage.InteractingObjectCommons;
using static Vornik.Game.Stage.Reactor;

namespace Vornik.Content.Kit;

/// <summary>A trap and its switch. The deadly square lies round the origin, and the machinery along its back.</summary>
public static partial class Traps
{
    private const float BlinkSeconds = 0.5f;

    /// <summary>
    /// Nothing moves, but the 0.4 s still count: an explosion lasts until its animation ends, so
    /// this clip sets its length.
    /// </summary>
    private static readonly AnimatorGraph Still = Stages(Clip.Empty, Clip.Empty.Lasting(0.4f), Clip.Empty);

    /// <param name="switchAt">Where the switch stands, on the plan.</param>
    /// <param name="size">The side of the deadly square.</param>
    /// <param name="delay">The seconds that a trap which starts after a delay waits.</param>
    /// <param name="seconds">How long frost, fire or current lasts; 0 for until the switch is worked again.</param>
    [Template("trap")]
    public static SceneObject Trap(
        Placement placement, TrapKind kind, Vector3 switchAt, float switchFacing = 180, float size = 2.4f,
        TrapStart start = TrapStart.AtOnce, float delay = 2, float seconds = 5)
    {
        var design = DesignOf(kind);
        // The cast holds because TrapStart takes its values from REACTOR_EVENT_TYPE. A sudden trap
        // ignores seconds; for the others 5 gives a fixed time, and 0 or less gives an action
        // without an end of its own, which the switch has to revert.
        var reactor = new Reactor
        {
            reactorActivateAction = design.Action,
            reactorEventType = (REACTOR_EVENT_TYPE)start,
            timeToWaitForActivation = delay,
            timeToEndActionAfterEnd = seconds,
            reactorDurationActivateActionType = design.IsSudden
                ? REACTOR_DURATION_ACTIVATE_ACTION_TYPE.UNTIL_LAST_ANIMATION
                : seconds > 0 ? REACTOR_DURATION_ACTIVATE_ACTION_TYPE.DETERMINATED
                : REACTOR_DURATION_ACTIVATE_ACTION_TYPE.INDETERMINATED,
            isRepeteable = !design.GoesOffOnce,
        };

        var root = new SceneObject("trap");
        root.AddChild(Machine(reactor, design, size));
        // The lever is placed before the wire is laid, since the wire starts from its position.
        // Only a trap that lasts can be switched back.
        var lever = root.AddChild(Switches.Switch(reverts: !design.IsSudden).OnPlan(placement, switchAt, switchFacing));
        root.AddChild(WireToSquare(Theme.Teal.Shaded(0.55f), lever.LocalPosition, size / 2));
        return root;
    }

    private static SceneObject Machine(Reactor reactor, Design design, float size)
    {
        // An agent is caught when its middle is on the marked square, not when its elbow is.
        const float agentWidth = 0.5f;
        // At size 2.4 the sensor is 1.9 wide. Below a size of 1 it stays at 0.5, so that a small
        // trap can still catch someone.
        float caught = MathF.Max(size - agentWidth, agentWidth);
        var machine = new SceneObject("reactor")
            .With(reactor, Sensor(caught, caught), new Animator(design.Graph));
        design.Fit(machine, reactor, size);
        AddVoice(machine, reactor, design.Voice);

        machine.AddChild(Prop.Make(size, p => DangerMark(p, size)));
        // The glow is steady while the trap acts, and while it is armed it blinks, on for the
        // first 0.25 s of each half second.
        machine.ShowWhile(
            () => reactor.isReactorActive || (IsArmed(reactor) && Time.Now % BlinkSeconds < BlinkSeconds / 2),
            Prop.Make(size, p => DangerGlow(p, size)));
        return machine;
    }

    /// <summary>
    /// Rest and Armed hold the same pose. Leaving "Action" raises OnStateExit, which reports that
    /// the animation is over; "Acted" then keeps its last pose until AfterAction.
    /// </summary>
    private static AnimatorGraph Stages(Clip rest, Clip action, Clip after) => AnimatorGraph.Empty
        .Hold("Rest", rest)
        .Hold("Armed", rest, BeforeAction).Fade(0.3f)
        .Once("Action", action, OnAction).OnExit(EventTrigerAnimatorEnds.OnStateExit).ThenHold("Acted")
        .Hold("After", after, AfterAction);

    private static bool IsArmed(Reactor reactor) => reactor.currentAnimationState == ANIMATION_STATE.BEFOR_ACTION;

    /// <summary>
    /// True only during ON_ACTION; once the state is AFTER_ACTION it is false again.
    /// </summary>
    private static bool HasGoneOff(Reactor reactor) => reactor.currentAnimationState == ANIMATION_STATE.ON_ACTION;

    private static void AddVoice(SceneObject machine, Reactor reactor, Voice voice)
    {
        // The clip is filed under the sound name that the reactor uses for its action, so
        // reactorActivateAction must be set before this runs.
        machine.AddSounds(0.5f, (EffectOf(reactor.reactorActivateAction).Sound, voice.Caught));
        machine.ShowWhile(() => IsArmed(reactor), Sound(voice.Armed, loops: true));
        // Not being armed is asked for too, so that the closing sound keeps out of the time when
        // the armed loop plays.
        machine.ShowWhile(
            () => reactor is { wasExecuted: true, isReactorActive: false } && !IsArmed(reactor), Sound(voice.After));
    }

    private static void DangerMark(Prop p, float size)
    {
        const float arm = 0.45f, line = 0.08f;
        // Half a line inside, so that the outer side of the line, not its middle, lies on the edge
        // of the square.
        float edge = size / 2 - line / 2;
        foreach (int _ in p.Turns(4, Vector3.UnitY * Paintwork))
        {
            p.BothSides(() => p.Plate(new(size / 2 - arm / 2, 0, edge), arm, line, Theme.Red.Glow()));
            // The dashes fill what the two corner arms leave, 1.5 at size 2.4; the lower limit
            // keeps the length above zero on a small square.
            foreach (float x in Spacing.Every(0.3f, MathF.Max(size - 2 * arm, 0.3f)))
                p.Plate(new(x, 0, edge), 0.15f, line / 2, Theme.Red.Shaded(0.75f).Glow());
        }
        p.Glass.Plate(Vector3.UnitY * 0.024f, size, size, Theme.Red.WithAlpha(0.06f));
    }

    private static void DangerGlow(Prop p, float size)
    {
        float h = size / 2;
        // Lifted to 0.028, just over the tinted pane of DangerMark at 0.024, so the two don't
        // flicker. Four strips, cut slantwise at the ends, meet at the corners and form a frame a
        // quarter of the half side wide.
        foreach (int _ in p.Glass.Turns(4, Vector3.UnitY * 0.028f))
        {
            p.Glass.Gradient(
                new(h, 0, h), new(h * 0.75f, 0, h * 0.75f), new(-h * 0.75f, 0, h * 0.75f), new(-h, 0, h),
                Theme.Red.Deepened().WithAlpha(0.45f), Theme.Red.Deepened().WithAlpha(0.1f));
        }
    }
}
