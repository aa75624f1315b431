namespace Vornik.Workbench;

/// <summary>The signal station in overalls: the film, the chain, a telling-off, the hack and the way out.</summary>
internal sealed class Stage2Walkthrough : StationWalkthrough
{
    /// <summary>Wins the stage that has just loaded, and leaves its win panel.</summary>
    public void Win()
    {
        SkipOpening();
        PlayThrough();
    }

    protected override void Play()
    {
        WatchOpening("phaseVI");
        PlayThrough();
        WaitForScene("3");
        var next = ProfileFile.Load().leves[0].stages[3];
        Expect("the next stage is unlocked", next.status == NodeStageSegmentStatus.AVAILABLE);
    }

    private void PlayThrough()
    {
        FollowTheAgency();
        TakeTheFittersPlace();
        CrossTheYard();
        CrossTheHall();
        Hack();
        Leave();
        Press("WinMenu/btn_continue");
    }

    private void CrossTheHall()
    {
        WalkTo(38.6f, 26.6f);
        Listen("forbidden-zone");
        WalkTo(34.6f, 28.6f);
        WalkTo(32.6f, 28.6f);
        var guard = Agent("aisle-guard");
        WaitUntil("the aisle's guard has gone by", () =>
            (guard.Position.Z - 29) * guard.Owner.Forward.Z is > 1 and < 2 && Math.Abs(guard.Position.Z - 29) < 2);
        Shot("hall");
        WalkTo(25.4f, 29.4f);
        WalkTo(23.4f, 31.4f);
    }
}
