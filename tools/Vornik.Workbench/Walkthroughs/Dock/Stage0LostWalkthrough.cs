namespace Vornik.Workbench;

/// <summary>In Spanish: the short way to the coil loses; then a restart in a hurry, and the pause menu.</summary>
internal sealed class Stage0LostWalkthrough : DockWalkthrough
{
    protected override void Furnish(GameUser profile) => profile.language = "es";

    protected override void Play()
    {
        SkipOpening();
        FollowLessons();
        EnterYard();
        CrossYard();
        WalkTo(37.1f, 17);
        WaitUntilHallIsEmpty();
        WalkIntoOfficer();
        Reload("LostContractsOptions/btn_restart");
        Expect("the restart has dropped the checkpoint", !CheckpointFolder.Exists);

        SkipFilmAndFlyOver();
        HammerThroughLessons();
        TryPauseMenu();
    }

    /// <summary>Skips the film, and then the fly-over by its own Skip.</summary>
    private void SkipFilmAndFlyOver()
    {
        Press("SkipMoviePresentator/btn_skip");
        WaitUntil("the film is over", () => !Find.Required<MiniMovie>().movieCamera.Owner.Active, seconds: 4);
        Press("SkipLevelPresentator/btn_skip");
        WaitForSummary(seconds: 8);
        CloseSummary();
        Expect("the actors have made way for the agents", Player.model.Active && Agent("gate-guard").model.Active);
    }

    /// <summary>
    /// Clicks each target over and over, as an impatient player does. The restart asks for every lesson again, though
    /// they were learnt before it.
    /// </summary>
    private void HammerThroughLessons()
    {
        foreach (string topic in (string[])["ambush", "box", "key"])
        {
            WaitForMarker(topic);
            WaitUntil($"the lesson \"{topic}\" is over", () =>
            {
                if (!Stage.IsPaused) Click(Lesson(topic).target);
                return Within(0.2f, () => Lesson(topic).completed);
            });
        }

        ReadDialogue();
        WaitForControl();
        Expect("the guard is in the box and the key taken", !Find.Required("gate-guard").Has<VornikAvatar>() && HasKey);
    }

    private void TryPauseMenu()
    {
        Press("btn_menu");
        Press("btn_resources");
        Wait(0.5f);
        Shot("pause-menu");
        Expect("the coins are shown", Find.Required<GameInformation>().isShowing);
        Expect("there is no checkpoint to load", !CanPress("btn_checkpoint"));
        Press("btn_resources");
        Expect("the stage stays paused under the menu", !Within(1, () => !Stage.IsPaused));
        Press("GameMenu/btn_continue");
        WaitForControl();

        Press("btn_menu");
        Press("btn_mission");
        CloseSummary();
        WaitForControl();

        Press("btn_menu");
        Reload("GameMenu/btn_restart");
        SkipOpening();
        FollowLessons();
        EnterYard();
        CrossYard();
        Press("btn_menu");
        Reload("btn_checkpoint");
        WaitForControl();
        Expect("the player is back on the bridge", Player.Position.X > 31);

        Press("btn_menu");
        Press("GameMenu/btn_exit");
        Press("ExitQuestion/btn_confirm_exit");
        WaitForScene(SceneNames.Map);
    }
}
