/*
 * Turns a tap on an object into a chain of states: run to a stand point, turn, work or pick up,
 * then rest in idle. actionOnClick finds which kinds of component the object has and calls the
 * matching method. Most errands open with BeginErrand, directly or through BeginPickUp; it starts
 * the stack afresh, so further links must follow it. The chain starts with StartEndingIn or
 * startStackStates, once its links are queued.
 */
using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Agents;

// The things that can be tapped: run up to one, turn to it, and take or work it.
public partial class PlayerVornikAvatarStateManager
{
    private const float SwitchSeconds = 1.3f;

    /// <summary>Acts on a tap even while taps are off. Of an object's several kinds, the last one here wins.</summary>
    public void actionOnClick(SceneObject targetObject, Vector3 point)
    {
        if (targetObject.Get<VornikAvatar>() is { } target && target != avatar)
        {
            // Leaves the whole method, not just the attack, so no other kind on the same object is
            // tried while a body is being lifted or held still.
            if (currentState == stateGetReadyToDrag)
                return;
            Attack(target, point);
        }

        if (targetObject.Get<EvidenceBox>() is { } box)
            GoTo(box);
        // Agents and boxes come before this check because a carried body can be dropped for an
        // attack or dumped into a box; everything below needs free hands.
        if (IsCarrying)
            return;
        if (targetObject.Get<Actuator>() is { } actuator)
            Work(actuator);
        if (targetObject.Get<Key>() is { } key)
            Take(key, key.getPickPoint(), () => key.takeKey(avatar));
        if (targetObject.Get<CostumeSource>() is { } clothes)
            Wear(clothes);
        if (targetObject.Get<MissionObjetivePice>() is { } piece)
            Collect(piece);
        if (targetObject.Get<ArmamentStand>() is { } stand)
            Take(stand, stand.getPickPoint(), () => stand.takeResource(avatar));
        if (targetObject.Get<InteractingObject>() is { } thing)
            Work(thing);
    }

    /// <summary>Steps up to a keyboard and types until told otherwise, or for so many seconds.</summary>
    public void TypeAt(Vector3 standPoint, Vector3 facing, float seconds)
    {
        if (IsCarrying)
            leaveBody(false);
        // stateWorking is shared by all work errands, so its animation and duration must be set
        // anew for each one before the chain starts.
        SetWork(AgentAnimation.Coding, seconds);
        BeginErrand(standPoint, facing, turned: null);
        addStateToStack(stateWorking);
        StartEndingIn(stateIdle);
    }

    private void Work(Actuator actuator)
    {
        SetWork(AgentAnimation.Coding, SwitchSeconds);
        BeginErrand(actuator.Owner.Child("Pointer"), () =>
        {
            actuator.initInteraction();
            BeginSuspiciousActivity();
        });
        Link(stateWorking, ON_STATE_END, () =>
        {
            actuator.finishInteraction();
            EndSuspiciousActivity();
        });
        StartEndingIn(stateIdle);
    }

    /// <summary>
    /// Follows the same course as an actuator, but the thing supplies its own animation and
    /// duration, and taps stay off from the end of the turn until the work ends.
    /// </summary>
    private void Work(InteractingObject thing)
    {
        SetWork(thing.animationToInterac, thing.timeToCompletAction);
        BeginErrand(thing.getPickPoint(), () =>
        {
            thing.initInteraction();
            BeginSuspiciousActivity();
            HoldTaps();
            BeginCloseUp(thing.missionObjective);
        });
        Link(stateWorking, ON_STATE_END, () =>
        {
            thing.finishInteraction();
            EndSuspiciousActivity();
            ReleaseTaps();
            EndCloseUp();
        });
        StartEndingIn(stateIdle);
    }

    /// <summary>
    /// The thing is taken when the turn ends, before the pick-up animation plays; Collect, by
    /// contrast, marks its piece as taken after the animation.
    /// </summary>
    private void Take(Component thing, Vector3 pickPoint, Action take)
    {
        BeginPickUp(thing, pickPoint, turned: take);
        StartEndingIn(stateIdle);
    }

    private void Wear(CostumeSource clothes)
    {
        BeginPickUp(clothes, clothes.getPickPoint(), lifted: () =>
        {
            BeginSuspiciousActivity();
            clothes.takeResource(this);
            HoldTaps();
        });
        Link(statePutOnClothes, ON_ANIMATION_END, ReleaseTaps);
        // Suspicion outlasts the tap hold: taps return when the dressing animation ends, suspicion
        // clears on entering idle. Idle needs this callback, so it is linked by hand instead of
        // through StartEndingIn.
        Link(stateIdle, ON_ENTER_STATE, EndSuspiciousActivity);
        startStackStates();
    }

    private void Collect(MissionObjetivePice piece)
    {
        BeginPickUp(piece, piece.getPickPoint(), Turned, Lifted);
        StartEndingIn(stateIdle);

        void Turned()
        {
            HoldTaps();
            BeginCloseUp(piece.missionObjective);
        }

        void Lifted()
        {
            ReleaseTaps();
            EndCloseUp();
            piece.setTaken();
        }
    }

    private void BeginPickUp(Component thing, Vector3 pickPoint, Action? turned = null, Action? lifted = null)
    {
        stateTakeObject.positionObjectToCollect = thing.Position;
        // The facing is the vector from the stand point to the thing: a thing at (3, 0, 5) picked
        // up from (3, 0, 4) gives (0, 0, 1).
        BeginErrand(pickPoint, thing.Position - pickPoint, turned);
        Link(stateTakeObject, ON_ANIMATION_END, () => lifted?.Invoke());
    }

    private void BeginErrand(SceneObject stand, Action turned) => BeginErrand(stand.Position, stand.Forward, turned);

    private void BeginErrand(Vector3 standPoint, Vector3 facing, Action? turned)
    {
        stateGoingToLocationRunningSmart.targetDestination = standPoint;
        SetTurn(facing);
        initStackStates();
        // If the run does not arrive, the chain is aborted into stateIdle, so neither the turned
        // callback nor any later link runs.
        LinkApproach(stateGoingToLocationRunningSmart, otherwise: stateIdle);
        Link(stateAlingToDirecion, ON_STATE_END, () => turned?.Invoke());
    }
}
