/*
 * Lets a test drive an agent by hand. On start it registers as a listener of its own avatar, and
 * what the avatar then reports is added to Heard as short texts in order of arrival.
 */
namespace Vornik.Tests.Game.Agents;

/// <summary>A mind that does only what a test tells it to, and notes what its agent hears.</summary>
public sealed class Puppet : VornikAvatarStateManager, IController
{
    public List<string> Heard { get; } = [];

    public int ChainsEnded { get; private set; }

    /// <summary>
    /// Not noted itself: the base carries the death out, and its completion arrives at onDead.
    /// </summary>
    public void onDeadAnnounced(VornikAvatarDeathMotive deadMotive) => onDeadAnnouncedBase(deadMotive);

    /// <summary>
    /// The health is part of the text, so a test can see that it had reached zero by then.
    /// </summary>
    public void onDead(VornikAvatarDeathMotive deadMotive) => Heard.Add($"{deadMotive} at {avatar.health}");

    public void onEnemyInAttackRange(VornikAvatar attacker) => Heard.Add("enemy");

    public void onEnemyLeaveAttackRange(VornikAvatar attacker) => Heard.Add("enemy gone");

    public void onAlliedAvatarInAttackRange(VornikAvatar allied) => Heard.Add("body");

    public void onListendExplosion(Vector3 explosionOrigin) => Heard.Add("noise");

    protected override void onStart() => avatar.addControllerListener(this);

    protected override void onUpdate()
    {
    }

    protected override void ChainEnded() => ChainsEnded++;
}
