/*
 * Checks that the costume panel names the clothes on offer and pauses the stage while it is open,
 * and that cancelling closes it, resumes play and leaves the player idle.
 */
namespace Vornik.Tests.Game.Agents;

public class CostumePanelTests : PlayerTest
{
    [Fact]
    public void ItNamesTheClothesAndHoldsTheStageUntilItIsAnswered()
    {
        OpenStage("- { use: costume-options }\n- { use: costume-source, at: [2, 6], with: { role: maintenance } }");
        var options = Find.Required<CostumeSourceOptions>();
        options.show(Mind, Find.Required<CostumeSource>(), null);
        RunFrames();
        Assert.True(Stage.IsPaused);
        Assert.Equal("Wear <b>Maintenance suit</b>", options.textTitle.Value);

        Press("CostumeSourceOptionCancel");
        Assert.False(Stage.IsPaused || options.panel.Active);
        Assert.Same(Mind.stateIdle, Mind.currentState);
    }
}
