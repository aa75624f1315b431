namespace Vornik.Workbench;

/// <summary>The landing dock as a patient newcomer plays it: the whole opening, the lessons, and on to the win.</summary>
internal sealed class Stage0Walkthrough : DockWalkthrough
{
    private const float Rewards = 250;

    /// <summary>Wins the stage that has just loaded, and closes its last summary.</summary>
    public void Win()
    {
        SkipOpening();
        PlayThrough();
    }

    protected override void Play()
    {
        WatchOpening(lastPhase: "phaseVIII");
        PlayThrough();

        WaitUntil("the loading panel shows", () => Find.Required<GeneralLoadPanel>().isShowing);
        var stored = ProfileFile.Load();
        Expect("the rewards are in the profile", stored.funds == Rewards);
        Expect("the next stage is unlocked", stored.leves[0].stages[1].status == NodeStageSegmentStatus.AVAILABLE);
        Expect("play goes on there", stored.currentIdStage == 1);
        Expect("the checkpoint is gone", !CheckpointFolder.Exists);

        // The next stage's film puts its first line where the panel's button was: the click is the button's alone.
        Press("GeneralLoadPanel/btn_skip");
        WaitForScene("1");
        WaitUntil("the film speaks", () => IsDialogueOpen);
        Wait(1);
        Expect("the film begins at its first line", Find.Required<InstructiveViewer>().currentInstruction == 0);
        Shot("next-film");
    }

    private void PlayThrough()
    {
        FollowLessons();
        EnterYard();
        CrossYard();
        SlipPastOfficer();
        TakeCoil();
        CloseSummary();
    }
}
