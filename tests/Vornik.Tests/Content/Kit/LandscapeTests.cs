/*
 * Builds the same small island several times, with at most one input changed, and compares the
 * land's mesh and its walkable heights. Each case shapes the plain island, the changed one and the
 * plain one again, so it catches both an ignored input and a result left over from an earlier
 * shape.
 */
using Vornik.Content;
using Vornik.Content.Kit;

namespace Vornik.Tests.Content.Kit;

public sealed class LandscapeTests : WorldTest
{
    public LandscapeTests() => VornikGame.AddContent(World);

    public static TheoryData<string> Changes => ["clearing moved", "clearing widened", "soil", "peak", "river", "size"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheIslandFollowsEveryChangeOfWhatItIsShapedFrom(string change)
    {
        var first = Shape(null);
        var changed = Shape(change);
        var again = Shape(null);

        // It is enough that either the mesh or the heights differ.
        Assert.False(first.Land.SequenceEqual(changed.Land) && first.Heights.SequenceEqual(changed.Heights));
        Assert.Equal(first.Land, again.Land);
        Assert.Equal(first.Heights, again.Heights);
    }

    /// <summary>The land's vertices and the heights that are walked on.</summary>
    private (Vertex[] Land, float[] Heights) Shape(string? change)
    {
        // A null change matches none of the conditions below, which gives the plain island; a
        // named change alters one value, such as a river radius of 2 in place of 1.5.
        var island = Landscape.Island();
        var land = island.Require<Landscape>();
        land.Size = new Vector3(change == "size" ? 22 : 20, 0, 16);
        land.Peaks = [new Landform { At = new(5, 0, 4), Radius = 3, Height = change == "peak" ? 3 : 2 }];
        land.River = [new Landform { At = new(-6, 0, 0), Radius = change == "river" ? 2 : 1.5f }];
        var clearing = Clearing.Empty(change == "clearing widened" ? 3 : 2);
        clearing.Position = new Vector3(change == "clearing moved" ? -1 : -2, 0.5f, -3);
        clearing.Require<Clearing>().Soil = change == "soil" ? new Color(0.5f, 0.4f, 0.3f, 0.8f) : Color.Clear;
        Open(island, clearing);

        // The results are looked up after opening, by the names of the objects that hold them; a
        // missing mesh fails here rather than comparing as empty.
        var mesh = Find.Required("land").Require<MeshRenderer>().Mesh ?? throw new InvalidOperationException("The land has no mesh.");
        var heights = Find.Required("terrain").Require<HeightFieldCollider>().Heights;
        // The heights are flattened into one row so that they can be compared element by element.
        return ([.. mesh.Vertices], [.. heights.Cast<float>()]);
    }
}
