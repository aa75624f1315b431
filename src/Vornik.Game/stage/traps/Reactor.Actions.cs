/*
 * Carries out what an active trap does to each agent in its volume. The trap's loop calls onAction
 * for every target on each tick, and the configured action picks the method. Explosion, crash and
 * freeze kill at once; burning and electrocution run as coroutines that wait first and then check
 * the victim again. Sound and death motive come from EffectOf, so each action keeps its pair in
 * one place.
 */
namespace Vornik.Game.Stage;

public partial class Reactor
{
    /// <summary>
    /// Seconds between being caught and dying, for burning and electrocution.
    /// </summary>
    private const float SlowDeathDelay = 1;
    private const float CrackleSeconds = 5;
    private const float PushRadius = 10;
    private const float PushLift = 1;

    /// <summary>What a trap does to its targets.</summary>
    public enum REACTOR_ACTIVATE_ACTION
    {
        EXPLOSION,
        CRASH,
        FREEZ,
        BURN,
        ELECTROCUTE,
    }

    /// <summary>What an action plays from "sounds" when it catches someone, and the death it announces.</summary>
    public static (string Sound, VornikAvatarDeathMotive Motive) EffectOf(REACTOR_ACTIVATE_ACTION action) =>
        action switch
        {
            REACTOR_ACTIVATE_ACTION.EXPLOSION => ("explosion", VornikAvatarDeathMotive.EXPLOTION_DEAD),
            REACTOR_ACTIVATE_ACTION.CRASH => ("crash", VornikAvatarDeathMotive.SHOCK_DEAD),
            REACTOR_ACTIVATE_ACTION.FREEZ => ("freez", VornikAvatarDeathMotive.FREEZ_DEAD),
            REACTOR_ACTIVATE_ACTION.BURN => ("burn", VornikAvatarDeathMotive.FIRE_DEAD),
            _ => ("electrocution", VornikAvatarDeathMotive.ELECTROCUTION_DEAD),
        };

    /// <summary>
    /// Read from the same table as the actions, so the name listed is the one played.
    /// </summary>
    public override IEnumerable<string> SoundsPlayed => [EffectOf(reactorActivateAction).Sound];

    /// <summary>
    /// The entry point for a target. The liveness check sits here, so calling an instant action
    /// directly skips it.
    /// </summary>
    public void onAction(VornikAvatar? avatar)
    {
        // Targets stay listed while they are in the volume, so without this check a body lying
        // there would be killed again on each tick.
        if (avatar is null || !IsAlive(avatar)) return;
        switch (reactorActivateAction)
        {
            case REACTOR_ACTIVATE_ACTION.EXPLOSION: explosionAction(avatar); break;
            case REACTOR_ACTIVATE_ACTION.CRASH: crashAction(avatar); break;
            case REACTOR_ACTIVATE_ACTION.FREEZ: freezAction(avatar); break;
            // This wait outlasts the tick: at 0.1 seconds a tick, about ten of these routines can
            // be pending for one victim before the first kills. The rest then end at their own
            // check.
            case REACTOR_ACTIVATE_ACTION.BURN: Run(burnAction(avatar)); break;
            case REACTOR_ACTIVATE_ACTION.ELECTROCUTE: Run(electrocuteAction(avatar)); break;
        }
    }

    public void explosionAction(VornikAvatar avatar)
    {
        var (sound, motive) = EffectOf(REACTOR_ACTIVATE_ACTION.EXPLOSION);
        avatar.onDeadAnnounced(motive);
        // The push comes after the death is announced, as in crashAction; keep that order.
        applayExplosionForceAfterDead(avatar);
        playSound(sound, loop: false, ShortSound);
    }

    public void crashAction(VornikAvatar avatar)
    {
        var (sound, motive) = EffectOf(REACTOR_ACTIVATE_ACTION.CRASH);
        playSound(sound, loop: false, ShortSound);
        avatar.onDeadAnnounced(motive);
        applayExplosionForceAfterDead(avatar);
    }

    public void freezAction(VornikAvatar avatar)
    {
        var (sound, motive) = EffectOf(REACTOR_ACTIVATE_ACTION.FREEZ);
        playSound(sound, loop: false, ShortSound);
        avatar.onDeadAnnounced(motive);
    }

    public IEnumerator<Wait> burnAction(VornikAvatar avatar)
    {
        yield return Wait.Seconds(SlowDeathDelay);
        // Within the delay the agent may have died of something else, been destroyed, or been
        // killed by an earlier routine of this trap.
        if (!IsAlive(avatar)) yield break;
        var (sound, motive) = EffectOf(REACTOR_ACTIVATE_ACTION.BURN);
        playSound(sound, loop: false, ShortSound);
        avatar.onDeadAnnounced(motive);
    }

    public IEnumerator<Wait> electrocuteAction(VornikAvatar avatar)
    {
        yield return Wait.Seconds(SlowDeathDelay);
        if (!IsAlive(avatar)) yield break;
        var (sound, motive) = EffectOf(REACTOR_ACTIVATE_ACTION.ELECTROCUTE);
        // Unlike the other sounds this one loops, for CrackleSeconds instead of ShortSound.
        playSound(sound, loop: true, CrackleSeconds);
        avatar.onDeadAnnounced(motive);
    }

    public void applayExplosionForceAfterDead(VornikAvatar avatar)
    {
        // Pushes each rigid body in the model's tree away from the trap's own position, so the
        // limbs get their own force.
        foreach (var part in avatar.model.GetAllInTree<RigidBody>())
            part.AddExplosionForce(actionForce, Position, PushRadius, PushLift);
    }

    /// <summary>
    /// False for null and for a destroyed agent as well as for one without health.
    /// </summary>
    private static bool IsAlive(VornikAvatar agent) => agent is { Exists: true, health: > 0 };
}
