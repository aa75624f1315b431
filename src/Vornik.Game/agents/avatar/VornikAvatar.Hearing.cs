/*
 * Hands sounds, alarms and requests to talk to the agent's controllers, and carries calls between
 * allies. The notify methods choose listeners through AlliesWithin and call the receiving methods
 * on them, so a call raised here arrives as an event in the controllers of other agents.
 */
namespace Vornik.Game.Agents;

// What the agent hears, and what it lets its allies hear.
public partial class VornikAvatar
{
    /// <summary>How far its voice carries, as a share of its sight.</summary>
    private const float EarshotShare = 0.7f;

    [SceneData] public AudioClip? onListenExplotion;

    /// <summary>
    /// With the default sight of 3.5 this gives 2.45.
    /// </summary>
    private float Earshot => sightRange * EarshotShare;

    public void onListendExplosion(Vector3 explosionOrigin)
    {
        Play(onListenExplotion);
        Tell(controller => controller.onListendExplosion(explosionOrigin));
    }

    public void onListendTransmition(Vector3 explosionOrigin) =>
        Tell(controller => controller.onListendTransmition(explosionOrigin));

    public void onListendShot(Vector3 shotOrigin) => Tell(controller => controller.onListendShot(shotOrigin));

    public void onListendAllyAvatarsInAttackRange(Vector3 explosionOrigin) =>
        Tell(controller => controller.onListendAvatarInAttackRange(explosionOrigin));

    public void onListendSuspectedAllyInAttackRange(VornikAvatar targetAvatar) =>
        Tell(controller => controller.onListendSuspectedAllyInAttackRange(targetAvatar));

    public void onReseiveAlarm(Alarm alarm) => Tell(controller => controller.onReseiveAlarm(alarm));

    public void onSomeoneRequestToTalk(VornikAvatar talker, float timeForTalking) =>
        Tell(controller => controller.someoneRequestToTalk(talker, timeForTalking));

    /// <summary>
    /// A fallen ally is reported as an explosion at its position, so listeners also play their
    /// explosion clip.
    /// </summary>
    public void notifyAlliesAlliedDown(Vector3 otherPoition) => notifyAlliesAlliedDown(otherPoition, Earshot);

    public void notifyAlliesAlliedDown(Vector3 otherPoition, float range) =>
        AlliesWithin(range).ForEach(ally => ally.onListendExplosion(otherPoition));

    public void notifyAlliesAvatarsInAttackRange(Vector3 otherPoition) =>
        AlliesWithin(Earshot).ForEach(ally => ally.onListendAllyAvatarsInAttackRange(otherPoition));

    /// <summary>
    /// Distance is measured from this agent, not from the reported position. The result is a new
    /// list, so listeners may register or unregister agents while it is walked.
    /// </summary>
    private List<VornikAvatar> AlliesWithin(float range) =>
        allianceManager.getAllies(this).FindAll(ally => Position.DistanceTo(ally.Position) <= range);
}
