namespace Vornik.Workbench;

/// <summary>The officers' club in three costumes: the kitchen, the mirror ball, the baths and the console.</summary>
internal sealed class Stage1Walkthrough : ClubWalkthrough
{
    /// <summary>Wins the stage that has just loaded, and closes its last summary.</summary>
    public void Win()
    {
        SkipOpening();
        PlayThrough();
    }

    protected override void Play()
    {
        WatchOpening(lastPhase: "phaseII");
        PlayThrough();
        WaitForScene("2");
    }

    private void PlayThrough()
    {
        EnterAsStaff();
        DropMirrorBall();
        ReachConsoleAsOfficer();
        CloseSummary();
    }
}
