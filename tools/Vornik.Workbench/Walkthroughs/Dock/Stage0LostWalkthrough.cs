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

    /// <summary>One Skip passes over the film and the fly-over both.</summary>
    private void SkipFilmAndFlyOver()
    {
        Press("SkipMoviePresentator/btn_skip");
        WaitUntil("the film is over", () => !Find.Required<MiniMovie>().movieCamera.Owner.Active, seconds: 4);
        WaitForSummary(seconds: 8);
        Expect("no second Skip was asked for", !CanPress("btn_skip"));
        CloseSummary();
        Expect("the actors have made way for the agents", Player.model.Active && Agent("gate-guard").model.Active);
    }

    /// <summary>
    /// Clicks each target over and over, as an impatient player does. The lessons were learnt before the restart, so
    /// none of them holds the player again.
    /// </summary>
    private void HammerThroughLessons()
    {
        Expect("the lessons are not given again", ((string[])["ambush", "box", "key"]).All(topic => Lesson(topic).completed));
        Hammer("gate-guard", "the guard is in the player's hands", () => Commands.IsCarrying);
        Hammer("gate-box", "the guard is in the box", () => !Find.Required("gate-guard").Has<VornikAvatar>());
        Hammer("dock-key", "the key is taken", () => HasKey);
        ReadDialogue();
        WaitForControl();
    }

    private void Hammer(string target, string outcome, Func<bool> isDone) => WaitUntil(outcome, () =>
    {
        if (!Stage.IsPaused) Click(target);
        return Within(0.2f, isDone);
    });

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
