/*
 * Drives the main menu through its buttons and checks what reaches the stored profile, which scene
 * opens next and which buttons can be pressed. Each test of the scene begins with OpenMenu, which
 * saves the profile before it opens the menu, and then mixes presses with RunUntil or RunSeconds
 * to let the menu react. The profile file is the state that test and menu share: tests seed it
 * through OpenMenu and read it back with ProfileFile. The hash and highest-stage tests call static
 * methods of MainMenuOptions and open no scene.
 */
namespace Vornik.Tests.Game.Frontend.Menu;

public sealed class MainMenuTests : StageTest
{
    private const string ProfileName = "current-game-user-data.json";

    private static MainMenuOptions Menu => Find.Required<MainMenuOptions>();

    private static string Label(string button) => Find.Required(button).Child("Text").Require<Text>().Value;

    /// <summary>
    /// A button that does not exist counts as one that cannot be pressed, so RunUntil can poll this
    /// while scenes change, where Label would need the button to be there.
    /// </summary>
    private static bool CanPress(string button) =>
        Find.All<Button>().Any(each => each.Name == button && each.IsPressable);

    [Fact]
    public void ALanguageIsStoredBeforeTheMenuOpensAgainInIt()
    {
        OpenMenu();
        Assert.Equal("Continue", Label("btn_continue"));
        // Kept because the reopened menu has the same scene name, so only the object tells the two
        // apart.
        var first = Scene;

        Press("btn_es");
        Assert.Equal("es", ProfileFile.Load().language);
        // The labels already translated keep their language until the menu opens again.
        RunSeconds(0.1f);
        var loading = Find.Required<GeneralLoadPanel>().Owner;
        Assert.Equal("Loading", loading.GetAllInTree<Text>().Single(text => text.Owner.Name == "Loading").Value);

        RunUntil(() => Scene != first && Scene.Name == SceneNames.MainMenu);
        RunSeconds(1);
        Assert.Equal("Continuar", Label("btn_continue"));
    }

    // The card's button sits where the languages come back, so the second half of a double click on it switched the
    // language back, and every further one reloaded the menu again.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    public void ClicksThatFollowTheCardsContinueDoNotReachTheMenuBeneathIt(float secondsBetween)
    {
        OpenMenu();
        Press("btn_en");
        var card = Scene;
        Press("btn_skip");
        // Read before the scene changes, this is the place of the card's button; the later click
        // goes to the same place on whatever lies there then.
        var point = World.Input.Pointer;

        RunUntil(() => Scene != card);
        var menu = Scene;
        RunSeconds(secondsBetween);
        ClickScreen(point);
        RunSeconds(3);

        // A reload that has finished shows as another scene, one still under way as a held pause,
        // and a language switch in the profile, so all three are checked.
        Assert.Same(menu, Scene);
        Assert.Equal("en", ProfileFile.Load().language);
        Assert.False(Find.Required<GeneralLoadPanel>().HoldsPause, "the menu is reloading");
    }

    [Fact]
    public void AResetForgetsThePlayerAndTheMapStartsAfresh()
    {
        // Both values differ from what a fresh start gives, 0 funds and node 4, so a reset that
        // kept either one would show below.
        OpenMenu(user => (user.funds, user.currentMainMapLevelLocation) = (300, GrapMapNode.NameOf(0)));
        var first = Scene;

        Press("btn_reset");
        Press("btn_confirm_reset");
        // The profile lives in two places, the file and the user held in memory, and the reset has
        // to clear both.
        Assert.False(Host.Data.FileExists(ProfileName));
        Assert.Empty(Find.Required<InitialOrchestrator>().currentUser.leves);

        RunUntil(() => Scene != first && CanPress("btn_new_game"));
        Assert.False(CanPress("btn_continue"));
        Press("btn_new_game");
        RunUntil(() => Scene.Name == SceneNames.Map && Find.One<InstructiveViewer>() is not null);
        var fresh = ProfileFile.Load();
        Assert.Equal((0f, "es"), (fresh.funds, fresh.language));
        Assert.Equal(GrapMapNode.NameOf(4), Find.Required<MapRunner>().currentLevelNode.Name);
    }

    [Fact]
    public void NewAndContinuedGamesGoToTheMapWithTheProfileAsItWas()
    {
        OpenMenu(user => user.funds = 120);
        // The raw text is compared, so a change to any stored field fails the test, not only one
        // to the funds.
        var before = Host.Data.ReadText(ProfileName);

        Menu.continueGame();
        Assert.Equal(before, Host.Data.ReadText(ProfileName));
        RunUntil(() => Scene.Name == SceneNames.Map);
        Assert.Equal(120, Find.Required<MainOrchestrator>().currentUser.funds);
    }

    // Pressed, the connection button once switched the whole menu off for good.
    [Fact]
    public void TheConnectionButtonSaysThereIsNoSignInAndTheMenuComesBack()
    {
        OpenMenu();

        Press(MainMenuOptions.ConnectButton);
        Assert.False(Menu.Require<Canvas>().Enabled);
        RunSeconds(0.3f);
        var toast = Find.Required<FlashMessages>().message;
        Assert.Contains("no sign-in", toast.Value);
        // The toast has just appeared, so the layout is refreshed before the screen areas are
        // compared.
        World.Ui.Refresh();
        var pill = toast.Owner.Parent!.Require<UiRect>().ScreenArea;
        Assert.False(pill.Touches(Find.Required("Languages").Require<UiRect>().ScreenArea), "the toast covers the languages");

        RunSeconds(0.5f);
        Assert.True(CanPress("btn_credits"));
        Assert.True(CanPress(MainMenuOptions.ConnectButton));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAProfileThatIsNotConnectedIsOfferedTheConnection(bool connected)
    {
        OpenMenu(user => user.fbConnected = connected);

        // The pattern is false for a missing button as well as for an inactive one, so either way
        // of withholding it passes.
        Assert.Equal(!connected, Find.Named(MainMenuOptions.ConnectButton) is { Active: true });
    }

    [Fact]
    public void TheCreditsTakeThePlaceOfTheMenuAndGiveItBack()
    {
        OpenMenu();

        Press("btn_credits");
        RunSeconds(0.5f);
        Assert.False(CanPress("btn_credits"));
        Assert.Contains(Find.All<Text>(), text => text.Value.Contains("SIL Open Font License 1.1"));

        Press("btn_ok_credits");
        RunUntil(() => CanPress("btn_credits"));
    }

    /// <summary>
    /// The last row tells encodings apart: ñ is two bytes in UTF-8 but one in Latin-1, so hashing
    /// other bytes gives another digest.
    /// </summary>
    [Theory]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("ñ", "94e9342ecbb1458b6043ecd3bfcbc192")]
    public void TheHashIsTheDigestOfTheUtf8Bytes(string text, string digest) =>
        Assert.Equal(digest, MainMenuOptions.GetHash(text));

    [Fact]
    public void TheHighestOpenStageCountsOnlyOpenStagesOfOpenNodes()
    {
        var user = new GameUser();
        Assert.Equal(0, MainMenuOptions.HighestOpenStage(user));

        // The first node is open with stages 0 and 4 open and 7 closed; the second has an open
        // stage 13 but is closed itself. That leaves 0 and 4, so the answer is 4.
        user.leves =
        [
            Node(NodeStageSegmentStatus.AVAILABLE, (0, true), (4, true), (7, false)),
            Node(NodeStageSegmentStatus.UN_AVAILABLE, (13, true)),
        ];
        Assert.Equal(4, MainMenuOptions.HighestOpenStage(user));
    }

    private static MapNode Node(string status, params (int Id, bool Open)[] stages) => new()
    {
        status = status,
        stages = [.. stages.Select(stage => new MapStage
        {
            id = stage.Id,
            status = stage.Open ? NodeStageSegmentStatus.AVAILABLE : NodeStageSegmentStatus.UN_AVAILABLE,
        })],
    };

    /// <summary>
    /// The change must be saved before the scene opens for the menu to start from it. Without a
    /// change the profile is still written, so a file exists in every test that comes through here.
    /// </summary>
    private void OpenMenu(Action<GameUser>? change = null)
    {
        var user = ProfileFile.Load();
        change?.Invoke(user);
        ProfileFile.Save(user);
        World.OpenScene(SceneNames.MainMenu);
        RunUntil(() => CanPress("btn_credits"));
    }
}
