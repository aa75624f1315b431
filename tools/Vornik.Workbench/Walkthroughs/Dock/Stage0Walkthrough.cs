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
        WatchFilm();
        WatchFlyOver();
        WaitForSummary();
        Shot("briefing");
        CloseSummary();
        PlayThrough();

        WaitUntil("the loading panel shows", () => Find.Required<GeneralLoadPanel>().isShowing);
        var stored = ProfileFile.Load();
        Expect("the rewards are in the profile", stored.funds == Rewards);
        Expect("the next stage is unlocked", stored.leves[0].stages[1].status == NodeStageSegmentStatus.AVAILABLE);
        Expect("play goes on there", stored.currentIdStage == 1);
        Expect("the checkpoint is gone", !CheckpointFolder.Exists);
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

    private void WatchFilm()
    {
        const float secondsPerLook = 1.4f;
        var film = Find.Required<MovieL0>();
        WaitUntil("the film begins", () => film.movieCamera.Owner.Active);
        for (int look = 1; !Within(secondsPerLook, () => !film.movieCamera.Owner.Active); look++)
        {
            Expect("the film comes to an end", look < 30);
            Shot($"film-{look}");
            if (CanPress("NextButton")) Press("NextButton");
        }

        Expect("the film has reached its last phase", film.Require<Animator>().GetBool("phaseVIII"));
    }

    private void WatchFlyOver()
    {
        foreach (var goal in Find.All<MissionObjectivesBehaviour>())
        {
            WaitUntil($"the fly-over shows {goal.Name}", () => goal.cameraObjetive!.Owner.Active);
            Wait(1.5f);
            Shot(goal.Name);
        }
    }
}
