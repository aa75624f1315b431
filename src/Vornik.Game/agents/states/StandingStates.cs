namespace Vornik.Game.Agents;

/// <summary>The state in which a machine begins.</summary>
public class VornikAvatarStateNone(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator);

/// <summary>Stands for good, in the pose that suits the weapon in hand.</summary>
public class VornikAvatarStateIdle(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator)
{
    private const float CheckSeconds = 0.05f;

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        yield return Wait.FixedStep;
        agent.IsStopped = true;
        string playing = "";
        while (isCurrentState)
        {
            string wanted = avatar.HoldsLargeWeapon ? "idle-weapon" : "idle";
            if (wanted != playing)
                Play(playing = wanted);
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}

/// <summary>Stands aiming for good.</summary>
public class VornikAvatarStateIdleAiming(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    protected override string Animation => "idle-aiming";

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        yield return Wait.FixedStep;
        Play(Animation);
    }
}

/// <summary>Looks to both sides, and ends with the animation.</summary>
public class VornikAvatarStateLookingAround(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    protected override string Animation => "looking-around";

    public override void exit()
    {
        agent.UpdatesRotation = true;
        base.exit();
    }
}
