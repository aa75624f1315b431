/*
 * Takes one profile through its whole life: FirstVisit makes it and wins stage 0, two restarts
 * check what was kept, and ForgetEverything wipes it and begins again. The order matters, because
 * each part rests on what the one before has stored: the selector's resume button must be dead
 * before the yard is crossed and usable afterwards. Play moves between menu, map and stage, and
 * each leg ends where the next can press its first button.
 */
using Vornik.Content;

namespace Vornik.Workbench;

/// <summary>
/// A player who comes back: the program remembers the language, the avatar's place and the stages won, resumes a
/// checkpoint from the selector, leaves for the map and the menu, forgets everything on request, and plays again.
/// </summary>
internal sealed class ReturnVisitWalkthrough : DockWalkthrough
{
    protected override string FirstScene => VornikGame.FirstScene;

    // Nothing is stored: the first visit makes the profile.
    protected override void Prepare()
    {
    }

    protected override void Play()
    {
        FirstVisit();

        Restart();
        WaitForMenu();
        Expect("the menu offers to continue, in the language chosen", CanPress("btn_continue") && ShowsText("GENERAL.Continue"));
        Shot("welcome-back");
        LeaveMenuBy("btn_continue");
        // Watched for a whole second, since a single look could come before the dialogue had
        // opened.
        Expect("no tutorial greets the player again", !Within(1, () => IsDialogueOpen));
        Expect("the avatar is where it was left", MapAvatar.currentLevelNode == NodeOnMap(OutpostsNode));
        OpenSelector();
        // Stage 2 is asked for as well, to show that one win opens one stage and no more.
        Expect("the stage won and the next one are open", CanChooseStage(0) && CanChooseStage(1) && !CanChooseStage(2));
        Expect("there is nothing to resume yet", !CanPress("StageSelectorMenu/btn_checkpoint"));
        Shot("selector");

        ChooseStage(0);
        WatchIntro();
        SkipOpening();
        FollowLessons();
        EnterYard();
        CrossYard();

        // The stage is left unfinished, so only the stored checkpoint can bring the player back
        // into it.
        Restart();
        WaitForMenu();
        LeaveMenuBy("btn_continue");
        ResumeCheckpointFromMap();
        WaitForControl();
        Shot("resumed");
        Expect("the player is back at the checkpoint", Player.Position.X > 31);

        Press("btn_menu");
        WaitUntil("the menu is open", () => CanPress("GameMenu/btn_exit"));
        Shot("paused");
        Press("GameMenu/btn_exit");
        WaitUntil("the menu asks first", () => CanPress("ExitQuestion/btn_stay"));
        Shot("exit-question");
        // Staying is tried before leaving: it must close the question alone, with the stage paused
        // and the menu's exit button ready to be pressed again.
        Press("ExitQuestion/btn_stay");
        WaitUntil("the question has gone", () => !CanPress("ExitQuestion/btn_stay"));
        Expect("the stage is still paused under its menu", Stage.IsPaused && World.Scene.Name == "0");
        Press("GameMenu/btn_exit");
        Press("ExitQuestion/btn_confirm_exit");
        EnterMap();
        LeaveMapForMenu();
        WaitForMenu();
        ForgetEverything();
    }

    private void FirstVisit()
    {
        BeginNewGame();
        PlayAs<Stage0Walkthrough>(stage => stage.Win());
        // The file is polled because Win may return before the save; a restart too early could
        // read a profile without the win.
        WaitUntil("the progress is saved", () => ProfileFile.Load().leves[OutpostsNode].stages[1].status == NodeStageSegmentStatus.AVAILABLE);
    }

    private void ForgetEverything()
    {
        Press("btn_reset");
        WaitUntil("the menu asks first", () => CanPress("btn_confirm_reset"));
        Shot("reset");
        ReopenMenuBy("btn_confirm_reset");
        // The Spanish label is expected whatever language the first visit chose, so the choice of
        // language must be gone too.
        Expect("the menu is a new player's again", Shows("Nueva partida") && !CanPress("btn_continue"));

        LeaveMenuBy("btn_new_game", loadingMoment: "loading");
        Expect("the tutorial greets the player", Within(3, () => IsDialogueOpen));
        EnterMap();
        // Node 4 is also where a new player's first walk sets out in FirstRunWalkthrough.
        Expect("the avatar stands on the first node", MapAvatar.currentLevelNode == NodeOnMap(4));
        ChooseStage(0);
        WaitForScene(SceneNames.Intro);
        Wait(3);
        Shot("again");
    }
}
