using Vornik.Content;

namespace Vornik.Workbench;

/// <summary>
/// The whole campaign in one play, from an empty data folder: the menu, every stage in turn, the way back to the map,
/// the machine in the core, and the map of the second round, where the first stage is played again for its coins.
/// </summary>
internal sealed class CampaignWalkthrough : Walkthrough
{
    private const int BossStage = 13;

    protected override string FirstScene => VornikGame.FirstScene;

    protected override void Play()
    {
        PlayStages();
        MeetMachine();
        PlaySecondRound();
    }

    /// <summary>From the menu through the stages that follow each other, to the panel of those still to come.</summary>
    private void PlayStages()
    {
        BeginNewGame();
        PlayAs<Stage0Walkthrough>(stage => stage.Win());
        MoveOnTo("1");
        PlayAs<Stage1Walkthrough>(stage => stage.Win());
        MoveOnTo("2");
        PlayAs<Stage2Walkthrough>(stage => stage.Win());
        MoveOnTo("3");
        PlayAs<Stage3Walkthrough>(stage => stage.Win());
        PlayAs<Stage4Walkthrough>(stage => stage.Win());
        MoveOnTo("28");
        WaitUntil("the panel offers the map", () => CanPress("ComingSoonPanel/btn_continue"));
        Wait(1);
        Shot("still-to-come");
        Press("ComingSoonPanel/btn_continue");
        Press("GeneralLoadPanel/btn_skip");
    }

    /// <summary>Back on the map the machine's stage is open; its fight leads to the map of the second round.</summary>
    private void MeetMachine()
    {
        EnterMap();
        OpenSelector();
        Expect("the machine's stage is open", CanChooseStage(BossStage));
        Shot("machine-open");
        ChooseStage(BossStage);
        PlayAs<BossWalkthrough>(fight => fight.Win());

        WaitForMap();
        WaitUntil("a node is announced", () => CanPress("UnlockedLevel/btn_continue"));
        Expect("it is the far rim", Find.Required<UnlockedLevel>().unlockedLevel.id == FarRimNode);
        Expect("the outposts are in their second round", ProfileFile.Load().leves[OutpostsNode].round == 2);
        Shot("announcement");
        EnterMap();
    }

    /// <summary>The first stage again, now with its coins, which the selector then shows as gears.</summary>
    private void PlaySecondRound()
    {
        const int coins = Stage0SecondRoundWalkthrough.CoinsInStage;
        OpenSelector();
        Expect("the first stage shows its gears, none lit", Gears(0) is { Count: coins } gears && !gears.Any(IsLit));
        ChooseStage(0);
        WatchIntro();
        PlayAs<Stage0SecondRoundWalkthrough>(stage => stage.WinWithCoins());
        MoveOnTo("1");
        PlayAs<Stage1Walkthrough>(stage => stage.LeaveForMap());

        EnterMap();
        OpenSelector();
        Expect("the first stage lights a gear for each coin", Gears(0).Count(IsLit) == coins);
        Shot("gears");
    }

    private bool IsLit(Image gear) => gear.Texture == World.Resources.Require<Texture>(GearStageDirective.LitIcon);

    /// <summary>The gears on a stage's button in the open selector, if they are shown.</summary>
    private static List<Image> Gears(int stage)
    {
        var gears = Find.Required(StageSelectorMenu.ButtonName(stage)).Child("gears");
        return gears.IsActiveInScene
            ? [.. GearStageDirective.Gears.Select(name => gears.Child(name).Require<Image>())]
            : [];
    }

    /// <summary>Waits for the scene that a stage's end leads to, skipping the loading panel's countdown.</summary>
    private void MoveOnTo(string scene)
    {
        WaitUntil($"the way to \"{scene}\" opens", () =>
        {
            if (CanPress("GeneralLoadPanel/btn_skip")) Press("GeneralLoadPanel/btn_skip");
            return World.Scene.Name == scene;
        });
        WaitForScene(scene);
    }
}
