using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Stage;

public sealed class ClickRippleTests : MechanicsTest
{
    private static Color LastRipple => Find.Required<ClickRipples>().Owner.Children
        .Where(ripple => ripple.Active).Select(ripple => ripple.Child("ring").Require<Renderer>().Color.WithAlpha(1))
        .Last();

    // In the first lesson, a second click on the guard while the agent knocked him out and lifted him did nothing,
    // under a ripple that said it counted: the guided click still claimed it until its step was over.
    [Fact]
    public void AClickThatTheBusyAgentCannotHeedIsShownAsRefused()
    {
        OpenStage(Victim + "\n- { use: guided-click, with: { wait: 6 }, ForceClick: { target: victim } }");
        RunUntil(() => Find.Required<ForceClick>().pointerCloned is { IsActiveInScene: true });
        Click("victim");
        Assert.Equal(Theme.Teal.WithAlpha(1), LastRipple);

        RunUntil(() => !Commands.HeedsTaps);
        Click("victim");
        Assert.Equal(Theme.Red.WithAlpha(1), LastRipple);
        Click(2, 8);
        Assert.Equal(Theme.Red.WithAlpha(1), LastRipple);
    }
}
