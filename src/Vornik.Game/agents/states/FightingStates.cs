namespace Vornik.Game.Agents;

/// <summary>Raises the gun, fires one shot at a point and recovers. With no gun it only takes a moment.</summary>
public class VornikAvatarStateFire(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator)
{
    private const float AimSeconds = 0.3f;
    private const float RecoverySeconds = 0.7f;

    public Vector3 targetFire;

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        if (avatar.currentWeapon is { weaponType: Weapon.WeaponType.LARGE or Weapon.WeaponType.SHORT })
        {
            Play("fire-large-gun");
            yield return Wait.Seconds(AimSeconds);

            // No switch ends this state when its agent is killed while aiming.
            if (avatar.Enabled)
                avatar.fire(targetFire);
        }

        yield return Wait.For(EndAfter(RecoverySeconds));
    }
}

/// <summary>Throws a punch, and ends with the animation.</summary>
public class VornikAvatarStateMeleAttack(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator)
{
    public VornikAvatar? targetEnemy;

    public override void enter()
    {
        agent.UpdatesPosition = false;
        Play("punching");
        base.enter();
    }

    public override void exit()
    {
        agent.UpdatesPosition = true;
        base.exit();
    }
}

/// <summary>Takes a punch, and ends with the animation.</summary>
public class VornikAvatarStateMeleAttackVictim(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator)
{
    public override void enter()
    {
        agent.IsStopped = true;
        base.enter();
    }

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        yield return Wait.NextFrame;
        Play("punching-victim");
    }
}

/// <summary>Stands for good, waiting for a punch.</summary>
public class VornikAvatarStateMeleAttackVictimFreez(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    protected override string Animation => "idle";
}

/// <summary>Gets up from the floor, and ends with the animation.</summary>
public class VornikAvatarStateStandingUp(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    protected override string Animation => "standing-up";
}

/// <summary>Plays a death. The machine never leaves this state.</summary>
public class VornikAvatarStateDying(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    public string deadAnimation = "dying-electrocution";

    protected override string Animation => deadAnimation;
}
