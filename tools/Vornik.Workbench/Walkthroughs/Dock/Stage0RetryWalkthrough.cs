namespace Vornik.Workbench;

/// <summary>
/// A newcomer runs for the bridge as the yard's patrol heads for it, and is shot; then the two ways back, each timed
/// from the press on the defeat options, with the loading panel's Continue pressed as soon as it is offered: a restart,
/// with the film's Skip and then the fly-over's, and the last checkpoint, just past the gate.
/// </summary>
internal sealed class Stage0RetryWalkthrough : DockWalkthrough
{
    /// <summary>The seconds of play in which the player is to be free again.</summary>
    private const float Patience = 15;

    /// <summary>
    /// The seconds that a restart may take to the yard. A restart drops the checkpoint and asks for every guided click
    /// afresh, so the gate's guard, the box and the key are dealt with again under the lessons, each of which holds the
    /// player after its click for its countdown, four and a half, four and a half and two seconds; before that the
    /// loading panel's wait, the wait before the film, the film's closing and the fly-over's opening toast run in full
    /// whatever is skipped, some eight and a half seconds with both Skips pressed, and past the gate its checkpoint
    /// holds the stage for two more while it saves.
    /// </summary>
    private const float PatienceThroughGate = 27;

    private const string LoadingContinue = "GeneralLoadPanel/btn_skip";
    private const string FilmSkip = "SkipMoviePresentator/btn_skip";
    private const string FlyOverSkip = "SkipLevelPresentator/btn_skip";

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
        SkipFilmThenFlyOver();

        // The restart asks for the first lesson's click again: from then on the player's clicks count.
        WaitForMarker("ambush");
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

    /// <summary>Presses the film's Skip, and the fly-over's as soon as it is offered.</summary>
    private void SkipFilmThenFlyOver()
    {
        WaitUntil("the film can be skipped", () => CanPress(FilmSkip));
        Shot("restarted");
        Press(FilmSkip);
        WaitUntil("the fly-over can be skipped", () => CanPress(FlyOverSkip));
        Shot("fly-over");
        Press(FlyOverSkip);
        WaitForSummary();
        CloseSummary();
    }
}
