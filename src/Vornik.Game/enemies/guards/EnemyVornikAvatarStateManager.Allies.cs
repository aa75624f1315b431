/*
 * Chooses allies by distance and builds the chains of states for a talk and for helping a body. A
 * chain is written in one go: targets are set, initStackStates clears the way, links are added in
 * running order, and a StartEnding method starts it. The callbacks run much later, when their link
 * is reached, so they read positions afresh and load the shared states for the next link.
 */
using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Enemies;

// Finding allies, talking with them, and helping those who are down.
public partial class EnemyVornikAvatarStateManager
{
    private const float TalkingDistance = 3;
    private const float ShoutingDistance = 4;
    private const float ArmsLength = 0.5f;
    /// <summary>
    /// So large that the view check is left to judge only whether the ally can be reached, the
    /// distance having been tested already.
    /// </summary>
    private const float AnyDistance = 5000;

    private IEnumerable<VornikAvatar> StandingAllies => avatar.allianceManager.getAllies(avatar)
        .Where(ally => ally.Owner.Active && !ally.Has<KnokedTag>() && ally.health > 0);

    private IEnumerable<VornikAvatar> ArmedAllies => StandingAllies.Where(ally => ally.currentWeapon is not null);

    /// <summary>
    /// MinBy gives null when no ally is standing, and the callers take that as nobody to turn to.
    /// </summary>
    public VornikAvatar? findForNearAllied() => StandingAllies.MinBy(DistanceTo);

    public VornikAvatar? findForNearArmedAllied() => ArmedAllies.MinBy(DistanceTo);

    public List<VornikAvatar> findForNearArmedAllieds() =>
        [.. ArmedAllies.Where(ally => DistanceTo(ally) <= ShoutingDistance)];

    /// <summary>The nearest ally, if it is close and in view. The next nearest is not tried.</summary>
    public VornikAvatar? searchForSomeonToTalk() =>
        findForNearAllied() is { } ally
        && DistanceTo(ally) <= TalkingDistance
        && checkIfAvatarIsDirectlyRecheableFromPosition(ally, AnyDistance)
            ? ally
            : null;

    public void turnAndTalk(VornikAvatar targetAvatar, float timeForTalk)
    {
        SetWork("talking-II", timeForTalk);
        SetTurnTowards(targetAvatar, StartledTurn);
        initStackStates();
        addStateToStack(stateAlingToDirecion);
        Link(stateWorking, ON_STATE_END, CalmDown);
        StartEndingOnPatrol(then: goToInitialPosition);
    }

    public void goToHelpAllied(VornikAvatar targetAvatar)
    {
        // Somebody already has the body. The priority taken for this errand must be given back, or
        // lesser events would stay shut out.
        if (IsCarried(targetAvatar))
        {
            CalmDown();
            return;
        }

        SetRun(targetAvatar.Position, ArmsLength);
        initStackStates();
        Link(stateGoingToLocationRunning, ON_STATE_END, () =>
        {
            // Set on arrival, so the turn and the pick-up use where the body is now, not where it
            // was when the run began.
            SetTurnTowards(targetAvatar);
            stateTakeObject.positionObjectToCollect = targetAvatar.Position;
        });
        addStateToStack(stateAlingToDirecion);
        Link(stateTakeObject, ON_ANIMATION_END, () =>
        {
            TendTo(targetAvatar);
            CalmDown();
        });
        // The turning state is used twice in this chain. SetWayHome loads the second direction
        // only after the first turn is done.
        LinkLookAround(SetWayHome);
        StartEndingAtHome();
    }

    private static bool IsCarried(VornikAvatar body) => body.Get<RagDollController>() is { alreadyTaken: true };

    private float DistanceTo(VornikAvatar other) => Position.DistanceTo(other.Position);

    /// <summary>
    /// True means that a partner was found and asked, not that it agreed.
    /// </summary>
    private bool TryStartTalk(float seconds)
    {
        VornikAvatar? partner = searchForSomeonToTalk();
        partner?.onSomeoneRequestToTalk(avatar, seconds);
        return partner is not null;
    }

    private void TendTo(VornikAvatar body)
    {
        // While this guard was on its way, the body may have woken, or been carried off or cleared away.
        if (!body.Owner.IsActiveInScene || body.Enabled || body.isTrashedAvatar || IsCarried(body))
            return;

        // A living body is woken and the help ends there. A dead one is reported to the allies
        // from where this guard stands, then hidden.
        if (body.health > 0)
        {
            body.onHelped(avatar);
            return;
        }

        avatar.notifyAlliesAlliedDown(Position);
        body.model.Active = false;
        body.Owner.Active = false;
    }
}
