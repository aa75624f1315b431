using Vornik.Content;

namespace Vornik.Workbench;

/// <summary>
/// The whole campaign in one play, from an empty data folder: the menu, every stage in turn, the way back to the map,
/// the machine in the core, and the map of the second round, where a stage is played again for its coins.
/// </summary>
internal sealed class CampaignWalkthrough : Walkthrough
{
    private const int BossStage = 13;

    protected override string FirstScene => VornikGame.FirstScene;

    protected override void Play()
    {
        WaitForMenu();
        ChooseLanguage("btn_en");
        LeaveMenuBy("btn_new_game");
        EnterMap();
        ChooseStage(0);
        WatchIntro();

        PlayAs<Stage0Walkthrough>(stage => stage.Win());
        MoveOnTo("1");
        PlayAs<Stage1Walkthrough>(stage => stage.Win());
        MoveOnTo("2");
        PlayAs<Stage2Walkthrough>(stage => stage.Win());
        MoveOnTo("3");
        PlayAs<Stage3Walkthrough>(stage => stage.Win());
        PlayAs<Stage4Walkthrough>(stage => stage.Win());
        MoveOnTo("28");
        Shot("still-to-come");
        Press("ComingSoonPanel/btn_continue");
        Press("GeneralLoadPanel/btn_skip");

        EnterMap();
        OpenSelector();
        Expect("the machine's stage is open", CanChooseStage(BossStage));
        Shot("selector-before-the-machine");
        ChooseStage(BossStage);
        PlayAs<BossWalkthrough>(fight => fight.Win());

        WaitForMap();
        WaitUntil("the next node is announced", () => CanPress("UnlockedLevel/btn_continue"));
        Expect("it is the far rim", Find.Required<UnlockedLevel>().unlockedLevel.id == FarRimNode);
        Shot("announcement");
        Expect("node 0 is in its second round", ProfileFile.Load().leves[OutpostsNode].round == 2);
        EnterMap();

        OpenSelector();
        Expect("no stage has gears yet", Gears(0).Count(IsLit) == 0);
        ChooseStage(0);
        WatchIntro();
        PlayAs<Stage0SecondRoundWalkthrough>(stage => stage.WinWithCoins());
        MoveOnTo("1");
        PlayAs<Stage1Walkthrough>(stage => stage.LeaveForMap());
        EnterMap();
        OpenSelector();
        Expect("the selector shows a gear for each coin taken", Gears(0).Count(IsLit) == Stage0SecondRoundWalkthrough.CoinsInStage);
        Shot("gears");
    }

    private bool IsLit(Image gear) => gear.Texture == World.Resources.Require<Texture>(GearStageDirective.LitIcon);

    /// <summary>The gears on a stage's button, as they are shown.</summary>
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
