namespace Vornik.Game.Stage;

public partial class Reactor
{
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

    public void onAction(VornikAvatar? avatar)
    {
        if (avatar is null || !IsAlive(avatar)) return;
        switch (reactorActivateAction)
        {
            case REACTOR_ACTIVATE_ACTION.EXPLOSION: explosionAction(avatar); break;
            case REACTOR_ACTIVATE_ACTION.CRASH: crashAction(avatar); break;
            case REACTOR_ACTIVATE_ACTION.FREEZ: freezAction(avatar); break;
            case REACTOR_ACTIVATE_ACTION.BURN: Run(burnAction(avatar)); break;
            case REACTOR_ACTIVATE_ACTION.ELECTROCUTE: Run(electrocuteAction(avatar)); break;
        }
    }

    public void explosionAction(VornikAvatar avatar)
    {
        avatar.onDeadAnnounced(VornikAvatarDeathMotive.EXPLOTION_DEAD);
        applayExplosionForceAfterDead(avatar);
        playSound("explosion", loop: false, ShortSound);
    }

    public void crashAction(VornikAvatar avatar)
    {
        playSound("crash", loop: false, ShortSound);
        avatar.onDeadAnnounced(VornikAvatarDeathMotive.SHOCK_DEAD);
        applayExplosionForceAfterDead(avatar);
    }

    public void freezAction(VornikAvatar avatar)
    {
        playSound("freez", loop: false, ShortSound);
        avatar.onDeadAnnounced(VornikAvatarDeathMotive.FREEZ_DEAD);
    }

    public IEnumerator<Wait> burnAction(VornikAvatar avatar)
    {
        yield return Wait.Seconds(SlowDeathDelay);
        if (!IsAlive(avatar)) yield break;
        playSound("burn", loop: false, ShortSound);
        avatar.onDeadAnnounced(VornikAvatarDeathMotive.FIRE_DEAD);
    }

    public IEnumerator<Wait> electrocuteAction(VornikAvatar avatar)
    {
        yield return Wait.Seconds(SlowDeathDelay);
        if (!IsAlive(avatar)) yield break;
        playSound("electrocution", loop: true, CrackleSeconds);
        avatar.onDeadAnnounced(VornikAvatarDeathMotive.ELECTROCUTION_DEAD);
    }

    public void applayExplosionForceAfterDead(VornikAvatar avatar)
    {
        foreach (var part in avatar.model.GetAllInTree<RigidBody>())
            part.AddExplosionForce(actionForce, Position, PushRadius, PushLift);
    }

    private static bool IsAlive(VornikAvatar agent) => agent is { Exists: true, health: > 0 };
}
