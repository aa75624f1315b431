/*
 * Sorts the agents that sight reports by team, then keeps the lists of allies and discovered
 * enemies and tells controllers of changes. An enemy in an enabled costume counts as a suspect
 * until its suspicion reaches the maximum. notifyAvatarInAttackRange adds to the lists and
 * onAvatarLeaveAttackRange takes away, while ForgetWhatItSaw empties them at once without telling
 * controllers.
 */
namespace Vornik.Game.Agents;

// What the agent makes of those whom its vision cone reports: an ally, a discovered enemy or a suspect.
public partial class VornikAvatar
{
    [SceneData] public float sightRange = 3.5f;
    [SceneData] public float fieldOfViewAngle = 60;
    [SceneData] public AudioClip? enemyDetected;
    public FieldOfView? fieldOfView;

    /// <summary>The discovered enemies in view.</summary>
    public readonly List<VornikAvatar> avatarsUnderAttack = [];
    public readonly List<VornikAvatar> alliedsUnderView = [];

    public void notifyAvatarInAttackRange(VisibleTarget vt)
    {
        // Targets that are gone or carry no agent are ignored.
        if (vt.target?.Get<VornikAvatar>() is not { } other)
            return;
        Log.Info("notifyAvatarInAttackRange");
        if (other.team == team)
            SeeAlly(other);
        else
            SeeStranger(other, vt.isInsuspiciousViewRadius);
    }

    public void onAvatarLeaveAttackRange(VisibleTarget vt)
    {
        if (vt.target?.Get<VornikAvatar>() is not { } other)
            return;
        if (other.team == team)
            LoseAlly(other);
        else
            LoseStranger(other);
    }

    /// <summary>
    /// No costume, or a disabled one, means discovered at once; otherwise suspicion must have
    /// reached maxSuspicion.
    /// </summary>
    public bool verifyIsEnemyDiscovered(VornikAvatar otherAvatar)
    {
        if (otherAvatar.Get<Costume>() is not { Enabled: true } costume)
        {
            Log.Info("The enemy was discovered ########################## no has custom");
            return true;
        }

        if (costume.suspicion < Costume.maxSuspicion)
            return false;
        Log.Info("The enemy was discovered ########################## max suspicion reach");
        return true;
    }

    /// <summary>An agent that goes down watches nobody any more, and sees afresh if it wakes.</summary>
    internal void ForgetWhatItSaw()
    {
        // All costumes are searched, because a suspect that was watched but not discovered is in
        // neither list.
        foreach (var costume in Find.All<Costume>())
            costume.removeViewer(this);
        avatarsUnderAttack.Clear();
        alliedsUnderView.Clear();
        fieldOfView?.visibleTargets.Clear();
    }

    private void SeeAlly(VornikAvatar ally)
    {
        // Repeated reports of an ally in view do not tell the controllers again.
        if (alliedsUnderView.Contains(ally))
            return;
        alliedsUnderView.Add(ally);
        foreach (var controller in controllers)
            controller.onAlliedAvatarInAttackRange(ally);
    }

    private void SeeStranger(VornikAvatar stranger, bool isClose)
    {
        // Unlike for an ally, a repeated report is judged again, so a disguised stranger can be
        // discovered later while still in view.
        var costume = stranger.Get<Costume>();
        if (costume is { Enabled: true })
        {
            Log.Info("addViewer");
            costume.addViewer(this, isClose);
        }

        if (verifyIsEnemyDiscovered(stranger))
            Discover(stranger);
        else if (costume is { reprehensible: true })
            onListendSuspectedAllyInAttackRange(stranger);
    }

    private void Discover(VornikAvatar enemy)
    {
        if (avatarsUnderAttack.Contains(enemy))
        {
            Log.Info("already nofified..........");
            return;
        }

        Play(enemyDetected);
        // Listed before the controllers hear of it, so a report of the same enemy raised from
        // inside their event stops at the check above.
        avatarsUnderAttack.Add(enemy);
        foreach (var controller in controllers)
        {
            Log.Info("onAvatarInAttackRange");
            controller.onEnemyInAttackRange(enemy);
        }

        foreach (var controller in enemy.controllers)
            controller.underAttack(this);

        string enemyTeam = enemy.team.ToString();
        // The stage event is raised for the first discovery of a team, not for further members of
        // it.
        if (allianceManager.isTeamDiscovered(enemyTeam))
            return;
        allianceManager.addDiscoveredTeam(enemyTeam);
        orchestrator.stageEventEmtit();
    }

    private void LoseAlly(VornikAvatar ally)
    {
        if (!alliedsUnderView.Contains(ally))
            return;
        foreach (var controller in controllers)
        {
            Log.Info("onAlliedAvatarLeaveAttackRange");
            controller.onAlliedAvatarLeaveAttackRange(ally);
        }

        // Removed last, so controllers still find the ally in the list during their event.
        alliedsUnderView.Remove(ally);
    }

    private void LoseStranger(VornikAvatar stranger)
    {
        // Done before the check below, since an undiscovered stranger may also have this agent as
        // a viewer.
        stranger.Get<Costume>()?.removeViewer(this);
        if (!avatarsUnderAttack.Contains(stranger))
            return;
        Log.Info("onAvatarLeaveAttackRange");
        foreach (var controller in controllers)
            controller.onEnemyLeaveAttackRange(stranger);
        avatarsUnderAttack.Remove(stranger);
    }
}
