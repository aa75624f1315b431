/*
 * Opens a small stage with the dock film and checks that paths keep clear of the shuttle's pad.
 */
using Vornik.Tests.Game.Stage;

namespace Vornik.Tests.Game.Frontend.Movies;

public class DockFilmTests : MissionTest
{
    private static readonly Vector3 Pad = new(6, 0, 6.5f);

    [Fact]
    public void PathsGoRoundTheShuttleThatStaysOnThePadAfterTheFilm()
    {
        DefineStage("""
            - { use: guard, name: gate-guard, at: [20, 20] }
            - { use: dock-film, MovieL0: { enemy: gate-guard } }
            """);
        World.OpenScene("12");
        RunFrames();

        var path = new List<Vector3>();
        // Both ends share the pad's z of 6.5, so a straight line would cross its middle. Each leg
        // is sampled at 20 points, since corners alone could miss a leg that cuts through.
        Scene.Navigation.FindPath(new(12, 0, 6.5f), new(0.8f, 0, 6.5f), path);
        var walked = path.Zip(path.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, 20).Select(step => Vector3.Lerp(leg.First, leg.Second, step / 20f)));
        Assert.All(walked, point => Assert.True(point.FlatDistanceTo(Pad) > 0.75f, $"The path runs through {point}."));
    }
}
