/*
 * Poses an agent for work on the spot: working, picking up, dressing, taking hold of a body and
 * heaving it into a box. Each class supplies an Animation, which the posed base reads in enter
 * after stopping the agent, so the public fields that choose it must be set before then. The
 * working state and the two that handle a body override the update coroutine to run on a time,
 * while the other two leave it to the base.
 */
namespace Vornik.Game.Agents;

/// <summary>Works for a time, or until the animation ends.</summary>
public class VornikAvatarStateWokingBase(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    public float timeWorking = 3;
    public string workingAnimation = "coding";
    /// <summary>
    /// When set, the coroutine finishes without calling End, so timeWorking no longer decides when
    /// the state ends.
    /// </summary>
    public bool exitOnFinishAnimation;

    protected override string Animation => workingAnimation;

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        yield return Wait.Seconds(timeWorking);
        if (!exitOnFinishAnimation)
            End();
    }
}

/// <summary>Reaches or stoops for a thing, and ends with the animation.</summary>
public class VornikAvatarStateTakeObject(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    public const float heightObjectToCollectUpLimit = 0.6f;

    public Vector3 positionObjectToCollect;

    /// <summary>
    /// Compares heights only. With the agent at Y 1, a thing at 1.7 is 0.7 above and is reached
    /// for, while one at 1.5 is 0.5 above and is stooped for.
    /// </summary>
    protected override string Animation =>
        positionObjectToCollect.Y - avatar.Position.Y >= heightObjectToCollectUpLimit
            ? "taking-up-object"
            : "lifting-object";
}

/// <summary>Changes clothes, and ends with the animation.</summary>
public class VornikAvatarStatePutOnClothes(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    protected override string Animation => "put-on-clothes";
}

/// <summary>Takes hold of a body.</summary>
public class VornikAvatarStateGetReadyToDrag(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    private const float Seconds = 0.25f;

    protected override string Animation => "draging-pose";

    public override IEnumerator<Wait> getUpdateCoroutine() => EndAfter(Seconds);
}

/// <summary>Heaves a body into a box.</summary>
public class VornikAvatarStateDropping(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    private const float Seconds = 2;

    protected override string Animation => "dropping-in-trash";

    public override IEnumerator<Wait> getUpdateCoroutine() => EndAfter(Seconds);
}
