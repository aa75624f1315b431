/*
 * Checks a platform that moves on its own and a collectible that reacts to whoever is near, both
 * by running the stage's clock.
 */
namespace Vornik.Tests.Game.Stage;

public class FurnitureTests : MechanicsTest
{
    [Fact]
    public void APlatformWaitsOnlyAtItsEndsAndHoldsStillInAPause()
    {
        OpenStage("""
            - { use: moving-platform, at: [8, 8], facing: 90, with: { route: [[10, 5, 8], [10, 12]], speed: 2 } }
            """);
        var platform = Find.Required<MobileSquareByTime>();

        // Along the floor the route is 2 + 4 = 6 long, which takes 3 seconds at speed 2; the other
        // 3 are the wait before setting out.
        Assert.Equal(3 + 3, RunUntil(() => IsAt(10, 12)), 0.2f);
        // The pause begins as the platform arrives, so its 10 seconds must not use up the wait
        // that follows.
        Stage.Pause();
        RunSeconds(10);
        Stage.Resume();
        Assert.Equal(3 + 3, RunUntil(() => IsAt(8, 8)), 0.2f);

        bool IsAt(float x, float z) => platform.Position.DistanceTo(new(x, 0, z)) < 0.01f;
    }

    [Fact]
    public void ACollectibleHidesFromAGuardAndCountsOnceForThePlayer()
    {
        OpenStage("""
            - { use: collectible, at: [6, 6], with: { type: dollar } }
            - { use: guard, name: guard, at: [6, 6] }
            - { use: resource-counters, with: { types: dollar } }
            """);
        // Starting from 5 shows that the pickup adds to the saved amount: one dollar makes 6.
        Stage.currentUser.saveGlobalValue("Dollar", "5");
        var dollar = Find.Required("Dollar");
        RunSeconds(1);
        Assert.True(dollar.Require<Animator>().GetBool("hide"));

        Agent("guard").Position = new(20, 0, 20);
        RunSeconds(1);
        Assert.False(dollar.Require<Animator>().GetBool("hide"));

        Assert.True(Walk(8, 8));
        RunUntil(() => !dollar.Active, limit: 2);
        Assert.Equal("x 6", Find.Required("DollarResourceMenuText").Require<Text>().Value);
    }
}
