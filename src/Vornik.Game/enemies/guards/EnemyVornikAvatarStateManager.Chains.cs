/*
 * Supplies the steps that the guard's reactions are put together from. The states are shared
 * objects, so SetRun and SetWayHome overwrite their targets and must run before the state is
 * entered. The StartEnding methods come last in a reaction, because they add the final links and
 * then start the chain.
 */
using System.Runtime.CompilerServices;
using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Enemies;

// The words that reactions are written in.
public partial class EnemyVornikAvatarStateManager
{
    private const float StartledTurn = 6000;

    protected void LinkLookAround(Action then) => Link(stateLookingAround, ON_ANIMATION_END, then);

    protected void StopAnimation(string animation) => avatar.animator?.SetBool(animation, false);

    private void SetRun(Vector3 destination, float distanceToStop)
    {
        stateGoingToLocationRunning.targetDestination = destination;
        stateGoingToLocationRunning.distanceToStop = distanceToStop;
    }

    private void SetWayHome()
    {
        stateGoingToLocationWalking.targetDestination = initialPosition;
        // Overwrites the direction of any earlier turn, which is why the chains call this from a
        // link after that turn.
        SetTurn(initialForward);
    }

    /// <summary>Adds the usual ending to the chain, and starts it: the walk, the turn, and then the patrol.</summary>
    private void StartEndingAtHome(Action? atHome = null, [CallerMemberName] string reaction = "")
    {
        addStateToStack(stateGoingToLocationWalking);
        addStateToStack(stateAlingToDirecion);
        // The name is passed on explicitly; otherwise the log would show this method as the
        // reaction and not its caller.
        StartEndingOnPatrol(atHome, reaction);
    }

    private void StartEndingOnPatrol(Action? then, [CallerMemberName] string reaction = "")
    {
        Link(stateIdle, ON_ENTER_STATE, () =>
        {
            Log.Info(reaction);
            initPatrol();
            // Comes after initPatrol, so that a walk ordered by the reaction is the last order
            // given.
            then?.Invoke();
        });
        startStackStates();
    }
}
