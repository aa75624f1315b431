using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Agents;

/// <summary>A body that falls at the open edge of a slab, over a gap or the void outside, stays on the slab.</summary>
public sealed class SlabEdgeTests : StageTest
{
    // Two slabs with a gap of one unit between them at z 8 to 9, and nothing round them.
    private static readonly string Plan = string.Join('\n', [
        new string('.', 12),
        new string(' ', 12),
        .. Enumerable.Repeat(new string('.', 12), 8),
    ]);

    [Theory]
    [InlineData(6, 7.6f, 0, "over the gap")]
    [InlineData(6, 0.4f, 180, "off the near side")]
    [InlineData(11.6f, 4, 90, "off the right-hand side")]
    [InlineData(6, 9.4f, 180, "back over the gap from the far slab")]
    public void AFallenBodyLiesOnTheSlab(float x, float z, float yaw, string edge)
    {
        OpenStage("- { use: spawn-point, at: [2, 4] }", plan: Plan);
        var agent = AgentBody.Create("puppet", ZONE_RANGE.MILITARY_I, Team.RED);
        (agent.Position, agent.Rotation) = (new(x, 0, z), Rotations.Yaw(yaw));
        var mind = Scene.Add(agent).Add<Puppet>();
        RunFrames();

        mind.avatar.onPostAmbushed(Player);
        RunSeconds(4);

        var lying = mind.avatar.model.Child(AgentParts.Hips).Position;
        var slab = z > 9 ? (Near: 9f, Far: 10f) : (Near: 0f, Far: 8f);
        Assert.True(
            lying.Y > -0.2f && lying.X is > 0 and < 12 && lying.Z > slab.Near && lying.Z < slab.Far,
            $"A body that fell {edge} lies at {lying}.");
    }
}
