using System.Runtime.CompilerServices;
using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Enemies;

// The words that reactions are written in. A state's settings are written just before the state is used.
public partial class EnemyVornikAvatarStateManager
{
    protected const float QuickTurn = 4000;
    private const float StartledTurn = 6000;

    /// <summary>Switches outside any chain, and acts on one report of the new state.</summary>
    protected void SwitchTo(VornikAvatarStateBase state, VornikAvatarStateManagerEvent report, Action then) =>
        setCurrentState(state, null, (reported, _) =>
        {
            if (reported == report)
                then();
        });

    protected void Link(VornikAvatarStateBase state, VornikAvatarStateManagerEvent report, Action then) =>
        addStateToStack(state, report, (_, _) => then());

    protected void LinkLookAround(Action then) => Link(stateLookingAround, ON_ANIMATION_END, then);

    protected void SetTurn(Vector3 direction, float? degreesPerSecond = null)
    {
        stateAlingToDirecion.targetWordDirection = direction;
        stateAlingToDirecion.velocityRotation = degreesPerSecond ?? stateAlingToDirecion.velocityRotation;
    }

    protected void SetTurnTowards(Component target, float? degreesPerSecond = null) =>
        SetTurn(target.Position - Position, degreesPerSecond);

    protected void SetWork(string animation, float seconds, bool endsWithAnimation = false)
    {
        stateWorking.workingAnimation = animation;
        stateWorking.timeWorking = seconds;
        stateWorking.exitOnFinishAnimation = endsWithAnimation;
    }

    protected void StopAnimation(string animation) => avatar.animator?.SetBool(animation, false);

    private void SetRun(Vector3 destination, float distanceToStop)
    {
        stateGoingToLocationRunning.targetDestination = destination;
        stateGoingToLocationRunning.distanceToStop = distanceToStop;
    }

    private void SetWayHome()
    {
        stateGoingToLocationWalking.targetDestination = initialPosition;
        SetTurn(initialForward);
    }

    /// <summary>Adds the usual ending to the chain, and starts it: the walk, the turn, and then the patrol.</summary>
    private void StartEndingAtHome(Action? atHome = null, [CallerMemberName] string reaction = "")
    {
        addStateToStack(stateGoingToLocationWalking);
        addStateToStack(stateAlingToDirecion);
        StartEndingOnPatrol(atHome, reaction);
    }

    private void StartEndingOnPatrol(Action? then, [CallerMemberName] string reaction = "")
    {
        Link(stateIdle, ON_ENTER_STATE, () =>
        {
            Log.Info(reaction);
            initPatrol();
            then?.Invoke();
        });
        startStackStates();
    }
}
