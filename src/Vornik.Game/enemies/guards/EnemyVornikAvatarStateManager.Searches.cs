/*
 * Builds the chains of states for a guard's searches and its ways home. A method fills in
 * destinations, turns and work, empties the stack with initStackStates, adds the steps in the
 * order they are to run, and starts them through StartEndingAtHome or startStackStates. One state
 * object may serve several steps of a chain, so the settings for a later step are made in the
 * callback of an earlier one; made up front, they would overwrite those of the first.
 */
using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Enemies;

// Going to see about a noise, a lost enemy or a suspect, and going home again.
public partial class EnemyVornikAvatarStateManager
{
    private const float ListeningTime = 2;
    private const float DistanceFromSuspect = 3;

    /// <summary>Listens, creeps up to a noise and looks about there.</summary>
    public void goToLocationInAlert(Vector3 location)
    {
        // Taken before the guard moves, since at the noise the difference would be close to zero.
        // From (0,0,0) to a noise at (0,0,10), -way later turns it to (0,0,-10), back the way it
        // came.
        Vector3 way = location - Position;
        stateGoingToLocationStealthWalking.targetDestination = location;
        SetTurn(way);
        SetWork("idle-stealth", ListeningTime);
        initStackStates();
        addStateToStack(stateAlingToDirecion);
        addStateToStack(stateWorking);
        addStateToStack(stateGoingToLocationStealthWalking);
        LinkLookAround(() => SetTurn(-way));
        // CalmDown comes before the second look and the walk home here, whereas
        // goToLocationInFindingEnemy waits with it until the guard is home.
        Link(stateAlingToDirecion, ON_STATE_END, CalmDown);
        LinkLookAround(SetWayHome);
        StartEndingAtHome();
    }

    /// <summary>Runs to where an enemy was and looks about there.</summary>
    public void goToLocationInFindingEnemy(Vector3 location)
    {
        Vector3 way = location - Position;
        stateGoingToLocationRunning.targetDestination = location;
        initStackStates();
        addStateToStack(stateGoingToLocationRunning);
        LinkLookAround(() => SetTurn(-way));
        addStateToStack(stateAlingToDirecion);
        LinkLookAround(SetWayHome);
        StartEndingAtHome(atHome: CalmDown);
    }

    /// <summary>Tells off someone whose disguise does not belong where it stands.</summary>
    public void gotoRepred(VornikAvatar targetAvatar)
    {
        SetWork("point-to", PointingTime);
        SetRun(targetAvatar.Position, DistanceFromSuspect);
        initStackStates();
        // The turn is worked out when the run ends, because the suspect may have moved since the
        // run's goal was set.
        Link(stateGoingToLocationRunning, ON_STATE_END, () => SetTurnTowards(targetAvatar, StartledTurn));
        Link(stateAlingToDirecion, ON_STATE_END, WarnSuspect);
        Link(stateWorking, ON_STATE_END, () =>
        {
            SetWayHome();
            // Set after SetWayHome, so that the turn towards the suspect is the last one asked
            // for.
            SetTurnTowards(targetAvatar);
            CalmDown();
        });
        // Once home, a second chain looks around and returns to the same spot. It passes no atHome
        // action, so it does not repeat itself.
        StartEndingAtHome(atHome: goToInitialPositionAndLookingAround);
    }

    public void goToInitialPosition()
    {
        SetWayHome();
        initStackStates();
        StartEndingAtHome();
    }

    public void goToInitialPositionAndLookingAround()
    {
        initStackStates();
        LinkLookAround(SetWayHome);
        StartEndingAtHome();
    }

    /// <summary>Goes home and stays there.</summary>
    public void goToInitialPositionSimple()
    {
        Log.Info("goToInitialPositionSimplegoToInitialPositionSimplegoToInitialPositionSimple");
        SetWayHome();
        initStackStates();
        // Within 0.3 of home there is nothing to walk, and the guard just turns and idles. The
        // chain closes with stateIdle because initPatrol itself comes here when there is no route.
        if (!IsHome)
            addStateToStack(stateGoingToLocationWalking);
        addStateToStack(stateAlingToDirecion);
        addStateToStack(stateIdle);
        startStackStates();
    }

    private void WarnSuspect()
    {
        FlashMessages.getInstance()?.showMessage("suspection-alert", "{GENERAL.Forbidden_zone_warning_message}");
        Find.One<ForbiddenZoneMessage>()?.setMessasgerAvatar(avatar);
    }
}
