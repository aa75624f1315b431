using Vornik.Content.Kit;

namespace Vornik.Workbench;

/// <summary>Frees the four engineers, with both cannons and without being seen.</summary>
internal sealed class Stage3Walkthrough : CellBlockWalkthrough
{
    /// <summary>Plays from the stage's first frame until the win panel has led to the next scene.</summary>
    public void Win()
    {
        WatchFilm();
        PassIntake();
        EmptyYardCage();
        CrossBridge();
        RaidArmoury();
        EnterIsolation();
        ShellWardenAndDeputy();
        EmptyIsolationCage();
        Expect("nobody saw the player", !Find.Required<AllianceManager>().isTeamDiscovered(Stage.currentUser.playerTeam));

        WalkTo(44, 21);
        Shot("pad");
        Click(44, 19.4f);
        WaitUntil("the win panel shows", () => CanPress("WinMenu/btn_continue"));
        Shot("won");
        Press("WinMenu/btn_continue");
        WaitForScene("4");
        Expect("the profile has the engineers", ProfileFile.Load().GlobalAmount(SpaceShip.Counter) >= 4);
    }

    protected override void Play() => Win();

    private void WatchFilm()
    {
        WaitUntil("the film's dialogue opens", () => IsDialogueOpen);
        Wait(1.5f);
        Shot("film-arrival");
        ReadDialogue();
        foreach (string moment in (string[])["yard", "anteroom", "warden", "ship"])
        {
            Wait(1.75f);
            Shot($"film-{moment}");
        }

        WaitForSummary();
        Shot("summary");
        CloseSummary();
    }

    private void ShellWardenAndDeputy()
    {
        WalkTo(38.4f, 24.6f);
        WaitUntilSettlesAt("warden", 42, 28.8f);
        // The pair stands high on the screen, under the buttons, so the view is dragged down to them first.
        DragCameraTowards(Find.Required("deputy").Position);
        Shot("warden");
        Fire(WeaponKind.Cannon, "deputy");
        Wait(0.4f);
        Shot("blast");
        WaitUntil("the blast takes both", () => Agent("warden").HasDied && Agent("deputy").HasDied);
    }
}
