/*
 * Plays workingAnimation as the state is entered, so a new value must be set before that.
 */
namespace Vornik.Game.Agents;

/// <summary>Works for a time, or until the animation ends.</summary>
public class VornikAvatarStateWokingBase(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStatePosed(avatar, orchestrator)
{
    public float timeWorking = 3;
    public string workingAnimation = AgentAnimation.Coding;
    public bool exitOnFinishAnimation;

    protected override string Animation => workingAnimation;

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        yield return Wait.Seconds(timeWorking);
        // With the flag set, the time runs out without ending anything here.
        if (!exitOnFinishAnimation)
            End();
    }
}
