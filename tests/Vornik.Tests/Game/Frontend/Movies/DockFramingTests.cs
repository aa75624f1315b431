using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Frontend.Movies;

/// <summary>The shots of the dock's opening, as the real stage plays them.</summary>
public sealed class DockFramingTests : StageTest
{
    [Fact]
    public void TheAgentRidesInOnTheFreightWholeBetweenTheBars()
    {
        World.OpenScene("0");
        var set = Find.Required<MovieL0>().Owner.Child("Cast/set");
        RunUntil(() => Find.One<InstructiveViewer>() is not null);
        var screen = new Area(Vector2.Zero, Host.ScreenSize);
        var betweenTheBars = screen.Inset(new Vector2(0, Films.BarHeight * Canvas.ScreenScale));

        // The freight holds in a loop of 10 s while the agent speaks from its roof.
        for (int look = 0; look < 50; look++, RunSeconds(0.2f))
        {
            var rider = Seen(set.Child("shuttle/rider"));
            Assert.True(rider.Max.Y < betweenTheBars.Max.Y, $"the agent's head is under the top bar {look * 0.2f:0.0} s in");
            Assert.True(betweenTheBars.Contains(rider.Min), $"the agent is out of the shot {look * 0.2f:0.0} s in");
        }
    }

    /// <summary>
    /// The part of the screen that an actor's body covers: a column as high as its mesh, and a little narrower than its
    /// shoulders, since the mesh's bounds leave room for every pose.
    /// </summary>
    private static Area Seen(SceneObject actor)
    {
        const float reach = 0.3f;
        var camera = Camera.Current!;
        var body = actor.GetAllInTree<Renderer>().Where(part => part.Enabled)
            .Aggregate(Bounds.Empty, (box, part) => box.Including(part.Bounds.Min).Including(part.Bounds.Max));
        var points = Enumerable.Range(0, 8).Select(corner => camera.ToScreen(new Vector3(
            actor.Position.X + ((corner & 1) == 0 ? -reach : reach),
            (corner & 2) == 0 ? Math.Max(body.Min.Y, actor.Position.Y) : body.Max.Y,
            actor.Position.Z + ((corner & 4) == 0 ? -reach : reach))).AsVector2()).ToList();
        return new(
            new(points.Min(point => point.X), points.Min(point => point.Y)),
            new(points.Max(point => point.X), points.Max(point => point.Y)));
    }
}
