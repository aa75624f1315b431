using Vornik.Content;

namespace Vornik.Workbench;

/// <summary>
/// A new player's way in, from an empty data folder: the menu in Spanish and then in English, the credits, the map's
/// tutorial, a walk to the contracts and back, the selector, the opening film, and the first stage.
/// </summary>
internal sealed class FirstRunWalkthrough : DockWalkthrough
{
    protected override string FirstScene => VornikGame.FirstScene;

    // Nothing is stored: this is the program's first start.
    protected override void Prepare()
    {
    }

    protected override void Play()
    {
        WaitForMenu();
        Wait(1.5f);
        Expect("a new player is spoken to in Spanish", Shows("Nueva partida") && !CanPress("btn_continue"));
        Shot("menu");
        ChooseLanguage("btn_en");
        Expect("the menu is in English, and says so", Shows("New game") && ProfileFile.Load().language == "en");
        Shot("english");
        ReadCredits();
        TryToConnect();

        LeaveMenuBy("btn_new_game", loadingMoment: "loading");
        Shot("tutorial");
        EnterMap();
        Expect("the first level is pointed at", Find.One<MainMapPointer>() is not null);
        Expect("the avatar takes the shortest road to the contracts", WalkToNode(ContractsNode) is [4, 5, 6, 2]);
        WaitUntil("the invitation shows", () => CanPress("MainHologramPanel/btn_close"));
        Shot("invitation");
        Press("MainHologramPanel/btn_close");
        Expect("and the shortest road back", WalkToNode(OutpostsNode) is [2, 6, 5, 7, 0]);
        OpenSelector();
        Shot("selector");

        ChooseStage(0);
        Expect("the film is short", WatchIntro() < 100);
        SkipOpening();
        WaitForMarker("ambush");
        Shot("first-stage");
        Expect("the first stage runs", !Stage.IsPaused);
    }

    private void ReadCredits()
    {
        Press("btn_credits");
        WaitUntil("the credits are open", () => CanPress("btn_ok_credits"));
        Expect("they name the font and its licence", Shows("SIL Open Font License 1.1"));
        Shot("credits");
        Press("btn_ok_credits");
        WaitForMenu();
    }

    private void TryToConnect()
    {
        Press(MainMenuOptions.ConnectButton);
        Expect("the menu goes for a moment", Within(0.2f, () => !CanPress("btn_credits")));
        WaitUntil("the player is told that there is no sign-in", () => Shows("no sign-in"));
        Shot("no-sign-in");
        WaitForMenu();
    }
}
