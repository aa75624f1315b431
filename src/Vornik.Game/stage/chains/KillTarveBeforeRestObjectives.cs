namespace Vornik.Game.Stage;

/// <summary>A tutorial that reveals nothing until the agent named "tarvel" is dead.</summary>
public class KillTarveBeforeRestObjectives : Tutorial
{
    private const string TargetIsDead = "CURRENT_PLAYER.KILL_TARVEL";

    public string? killTarvelVerifyCondition = "false";

    public override void onStart()
    {
        ListenToTakePoints();
        LockCamera(true);
        changeStatusRotatingObjects(false);
        Run(verifyKillTarvel());
    }

    public IEnumerator<Wait> verifyKillTarvel()
    {
        while (killTarvelVerifyCondition == "false")
        {
            yield return Wait.Seconds(StepDelay);
            killTarvelVerifyCondition =
                ExpressionBooleanParser.getLevelStageValue(TargetIsDead, orchestrator.currentUser);
        }

        gotoNextPoint();
        changeStatusRotatingObjects(true);
    }

    /// <summary>Switches the chain's grandchildren, which mark the objectives that follow the kill.</summary>
    public void changeStatusRotatingObjects(bool status)
    {
        foreach (var marker in Owner.Children.SelectMany(child => child.Children)) marker.Active = status;
    }

    protected override void RevealNextPoint()
    {
        if (killTarvelVerifyCondition == "true") base.RevealNextPoint();
    }
}
