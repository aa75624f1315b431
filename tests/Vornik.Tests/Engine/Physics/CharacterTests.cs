/*
 * Checks where CharacterCollider.Move leaves a walker among walls, steps, slopes and things that
 * should not stop it. Scenery comes from the helpers of PhysicsTest, and the position is read
 * straight after the moves, mostly without running a frame.
 */
namespace Vornik.Tests.Engine.Physics;

public sealed class CharacterTests : PhysicsTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void ItSlidesAlongAWallIntoACorner(int moves)
    {
        Floor();
        Wall(1);
        Box(new(0, 0.8f, 3.5f), new(9, 1.6f, 1));
        var walker = Walker();
        for (int i = 0; i < moves; i++)
            walker.Move(new Vector3(4, 0, 4) / moves);
        // The wall's face is at x 1 and the box's at z 3, and the walker stops its radius of 0.25
        // short of both. One long move and a hundred short ones must agree.
        AssertNear(new(0.75f, 0, 2.75f), walker.Position);
    }

    [Fact]
    public void TriggersCharactersLooseBodiesAndWhatItCarriesAreNotInItsWay()
    {
        Floor();
        Box(new(1, 0.5f, 0), Vector3.One, isTrigger: true);
        Walker(new(2, 0, 0));
        Box(new(3, 0.5f, 0), Vector3.One).Owner.Add<RigidBody>();
        var walker = Walker();
        walker.Owner.AddChild("shield", new(0.5f, 0.5f, 0)).Add<BoxCollider>();
        walker.Move(new(5, 0, 0));
        AssertNear(new(5, 0, 0), walker.Position);
    }

    /// <summary>
    /// The box spans x from 1 to 3. At height 0.2 the walker ends on top at x 2 and back on the
    /// floor at 4; at height 0.6 it is stopped at 1 - 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 2, 0.2f)]
    [InlineData(0.2f, 4, 0)]
    [InlineData(0.6f, 0.75f, 0)]
    public void ItStepsOnAndOffALowEdgeButNotAHighOne(float height, float x, float y)
    {
        Floor();
        Box(new(2, height / 2, 0), new(2, height, 2));
        var walker = Walker();
        // The blocked case expects 0.75 but still tries to go 2, or it would not press against the
        // edge.
        walker.Move(new(MathF.Max(x, 2), 0, 0));
        AssertNear(new(x, y, 0), walker.Position);
    }

    [Fact]
    public void WalkingThroughAZoneAndLookingAroundAllocateNothing()
    {
        Floor();
        Wall(3);
        Box(new(2, 0.5f, 0), Vector3.One, isTrigger: true);
        var walker = Walker();
        walker.Owner.AddChild(Doll.Standing());
        List<RayHit> hits = [];
        List<Collider> around = [];
        Assert.Equal(0, Allocations.Steady(ThereAndBack));

        void ThereAndBack()
        {
            // The wall stops the way out at 2.75, so the first round ends at -1.25. Further rounds
            // then repeat the same path through the zone.
            for (int i = 0; i < 80; i++)
            {
                walker.Move(new(i < 40 ? 0.1f : -0.1f, 0, 0));
                Scene.Physics.RaycastAll(new Ray(walker.Position.Raised(0.5f), Vector3.UnitX), 9, hits);
                Scene.Physics.OverlapSphere(walker.Position, 4, around);
                Scene.Physics.Step();
            }
        }
    }

    [Fact]
    public void ItFallsOntoATerrainAndClimbsItsSlope()
    {
        Place(new HeightFieldCollider { Heights = new float[,] { { 0, 0 }, { 6, 6 } }, Spacing = 10 });
        var walker = Walker(new(1, 3, 5));
        for (int i = 0; i < 100; i++)
            walker.Move(new(0.05f, -9.8f * Time.Delta, 0));
        // The ground rises 6 over 10, so at x = 1 + 100 * 0.05 = 6 its height is 3.6.
        AssertNear(new(6, 3.6f, 5), walker.Position);
    }
}
