/*
 * Exercises the loading page from its countdown to the scene change, and the ways back when the
 * change or the action behind it fails. A scene that has not been defined makes the change fail,
 * and defining it later lets the retry succeed. The last test puts the end and connection panels
 * into a mission and checks their texts in both languages.
 */
using Vornik.Content.Kit;
using Vornik.Tests.Game.Stage;

namespace Vornik.Tests.Game.Frontend;

public class LoadingPanelTests : MissionTest
{
    private static GeneralLoadPanel Panel => Find.Required<GeneralLoadPanel>();

    private static SceneObject Busy => Panel.Owner.FindChild("Page/Busy")!;

    [Fact]
    public void TheCountdownRunsOutByItself()
    {
        DefineEmpty("next");
        Open(LoadingPanel.Create());
        Panel.showAndLoad("next");

        RunSeconds(0.5f);
        Assert.True(Busy.Active, "the page says that it is loading");
        // Each RunUntil returns the seconds it ran, so the sum is the whole time spent on the
        // page.
        float seconds = 0.5f + RunUntil(() => Shows("Continue(3)")) + RunUntil(() => Shows("Continue(0)"));
        Assert.Single(Panel.tutorial.Children, hint => hint.Active);
        Assert.False(Busy.Active, "the page says that it is loading beside its button");
        seconds += RunUntil(() => Scene.Name == "next");
        // Part of the expected time is counted in steps, 400 of them, so it follows the length of
        // Time.Delta.
        Assert.Equal(2 + 400 * Time.Delta, seconds, 0.1f);
    }

    [Fact]
    public void AFailedChangeIsRetriedFromTheErrorScene()
    {
        Open(LoadingPanel.Create());
        Panel.showAndLoad("next");
        PassLoading(SceneNames.ConnectionError);

        DefineEmpty("next");
        Press("btn_retry");
        PassLoading("next");
    }

    [Fact]
    public void AFailedActionStoresNothingSoTheRetryLeadsToTheMap()
    {
        DefineEmpty(SceneNames.Map);
        Open(LoadingPanel.Create());
        // The action throws without a scene having been named, so the retry has only the map to go
        // to.
        Panel.showIndefinitely(() => throw new InvalidOperationException("broken"));

        Press("btn_retry");
        PassLoading(SceneNames.Map);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void EveryPanelHasItsTextsAndRoomForThem(string language)
    {
        ProfileFile.Save(new GameUser { language = language });
        OpenMission();
        Scene.Add(EndPanels.FinalWin());
        Scene.Add(EndPanels.ComingSoon());
        Scene.Add(ConnectionPanels.Retry());
        RunSeconds(0.1f);

        var translator = Stage.Require<Translator>();
        var texts = Scene.Roots.SelectMany(root => root.GetAllInTree<Text>(includeInactive: true)).ToList();
        // Inactive texts are translated in place as well. An underscore left afterwards marks a
        // key without a translation, and the check for cut texts then measures the translated
        // words.
        foreach (var text in texts) text.Value = translator.translateSimpleText(text.Value);
        Assert.DoesNotContain(texts, text => text.Value.Contains('_', StringComparison.Ordinal));
        Assert.Empty(World.Ui.FindCutTexts().Select(text => text.Value));
    }
}
