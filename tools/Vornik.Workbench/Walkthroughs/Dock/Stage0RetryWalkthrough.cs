namespace Vornik.Workbench;

/// <summary>
/// A newcomer runs for the bridge as the yard's patrol heads for it, and is shot; then the two ways back, each timed
/// from the press on the defeat options, with the loading panel's Continue pressed as soon as it is offered: a restart,
/// with one press of Skip and no lesson held again, and the last checkpoint, just past the gate.
/// </summary>
internal sealed class Stage0RetryWalkthrough : DockWalkthrough
{
    /// <summary>The seconds of play in which the player is to be free again.</summary>
    private const float Patience = 15;

    /// <summary>
    /// The seconds that a restart may take to the yard. A restart drops the checkpoint, so the gate's guard, the box
    /// and the key are dealt with again; before that the loading panel's wait, the wait before the film, the film's
    /// closing and the fly-over's opening toast run in full whatever is skipped, some seven and a half seconds, and
    /// past the gate its checkpoint holds the stage for two more while it saves.
    /// </summary>
    private const float PatienceThroughGate = 18;

    private const float FrameSeconds = 0.5f;
    private const string LoadingContinue = "GeneralLoadPanel/btn_skip";
    private const string FilmSkip = "SkipMoviePresentator/btn_skip";

    protected override void Play()
    {
        SkipOpening();
        FollowLessons();
        EnterYard();
        RunIntoPatrol();

        float pressed = SecondsPlayed;
        ReloadInAHurry("LostContractsOptions/btn_restart");
        Expect("the restart has dropped the checkpoint", !CheckpointFolder.Exists);
        Wait(0.5f);
        Shot("before-the-film");
        SkipWholeOpening();
        WaitForControl();
        Measure("restart-to-control", SecondsPlayed - pressed, Patience);
        FollowLessons();
        HurryIntoYard();
        Measure("restart-to-yard", SecondsPlayed - pressed, PatienceThroughGate);

        RunIntoPatrol();
        pressed = SecondsPlayed;
        ReloadInAHurry("LostContractsOptions/btn_continue");
        WaitForControl();
        Expect("the player is back past the gate", Player.Position.FlatDistanceTo(new(23, 0, 11.6f)) < 4);
        Expect("the key is kept", HasKey);
        WalkTo(20, 13);
        Measure("checkpoint-to-yard", SecondsPlayed - pressed, Patience);
        Shot("back-in-the-yard");
    }

    /// <summary>Follows the old advice: once the patrol turns back to the west, runs for the bridge in the east.</summary>
    private void RunIntoPatrol()
    {
        var patrol = Agent("yard-patrol");
        WaitUntil("the patrol heads west from the bridge", () => patrol.Owner.Forward.X < -0.9f && patrol.Position.X > 24.5f);
        Click(28, 16.5f);
        LoseAfterBeingSeen();
    }

    /// <summary>Walks on into the yard the moment the player is free, as one who has been here before would.</summary>
    private void HurryIntoYard()
    {
        Shot("free-again");
        WalkTo(20, 13);
    }

    private void ReloadInAHurry(string button)
    {
        var left = World.Scene;
        Press(button);
        Press(LoadingContinue);
        WaitUntil("the stage is loaded again", () => World.Scene != left && World.Scene.Name == left.Name);
    }

    /// <summary>Presses Skip once, and sees the summary come with no second Skip on the way.</summary>
    private void SkipWholeOpening()
    {
        WaitUntil("the film can be skipped", () => CanPress(FilmSkip));
        Shot("restarted");
        Press(FilmSkip);
        for (int look = 1; !Within(FrameSeconds, () => CanPress("btn_skip") || IsSummaryOpen); look++)
        {
            Expect($"the summary or a second Skip comes within {Patience} s of the Skip", look * FrameSeconds < Patience);
            Shot($"after-skip-{look}");
        }
        Expect("one Skip skips the whole opening", !CanPress("btn_skip"));
        CloseSummary();
    }
}
