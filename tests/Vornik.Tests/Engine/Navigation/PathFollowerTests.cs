/*
 * Runs path followers through a live scene and checks where they go, how far they think they have
 * to go and what stops them. Most tests put up the wall with its doorway, set a Destination and
 * run frames until the walker arrives or waits. Expected numbers come from the walls' sizes plus
 * the 0.3 that a walker keeps from them.
 */
namespace Vornik.Tests.Engine.Navigation;

[Collection(nameof(MeasuredAlone))]
public class PathFollowerTests : FloorTest
{
    private static readonly Vector3 Beyond = new(0, 0, 5);

    /// <summary>
    /// Four solids lie across the straight way and none may lengthen it: one overhead from 1.3 up,
    /// one only 0.02 high, one not fixed and one a trigger. The fixed capsule of radius 1 does
    /// count and pushes the point out to 1.3.
    /// </summary>
    [Fact]
    public void OnlyFixedSolidsAtAWalkersHeightAreWalkedRound()
    {
        Solid(new Vector3(0, 1.5f, 1), new Vector3(4, 0.4f, 0.5f));
        Solid(new Vector3(0, 0, 2), new Vector3(4, 0.04f, 0.5f));
        Solid(new Vector3(0, 0.5f, 3), Vector3.One, isFixed: false);
        Solid(new Vector3(0, 0.5f, 4), Vector3.One).Require<Collider>().IsTrigger = true;
        Place(new CapsuleCollider { Radius = 1, Height = 3 }, new Vector3(0, 1, 10)).Owner.IsFixed = true;

        Assert.Equal(5, Scene.Navigation.FindPath(Vector3.Zero, Beyond, []), 0.001f);
        Assert.Equal(1.3f, Scene.Navigation.NearestPoint(new Vector3(0.1f, 0, 10)).X, 0.02f);
    }

    [Fact]
    public void KnowsItsDistanceAtOnceAndWalksThatFarFacingItsWay()
    {
        WallWithDoorway();
        var walker = Walker(-4.45f, -3.8f, speed: 4);
        walker.Rotation = Rotations.Yaw(230);
        walker.Destination = new Vector3(-4.45f, 0, 3.8f);
        // The doorway's corners are walked round at x = -0.45 and z = -0.8 and 0.8. The way to the
        // first is 4 across and 3 along, so 5, then 1.6 through the wall and 5 again. No frame has
        // run yet.
        Assert.Equal(5 + 1.6f + 5, walker.RemainingDistance, 0.03f);

        var (walked, slid) = (0f, 0f);
        var seconds = RunUntil(() =>
        {
            walked += walker.Velocity.Length() * Time.Delta;
            // Adds up the distance covered while moving more than 60 degrees away from where it
            // faces; some is allowed because it starts turned away.
            slid += walker.Velocity.AngleTo(walker.Forward) > 60 ? walker.Velocity.Length() * Time.Delta : 0;
            return walker.RemainingDistance == 0;
        });

        Assert.Equal(11.6f, walked, 0.05f);
        // 11.6 at speed 4 takes 2.9 s, which leaves half a second for setting off and turning.
        Assert.InRange(seconds, 2.9f, 3.4f);
        Assert.InRange(slid, 0, 0.35f);
        Assert.InRange(walker.Position.DistanceTo(walker.Destination), 0, 0.002f);
    }

    [Fact]
    public void WaitsBeforeAnObstacleAndGoesOnWhenItIsSwitchedOff()
    {
        WallWithDoorway();
        var obstacle = Place(new NavigationObstacle { Size = new Vector3(1.5f, 2, 0.4f) });
        var walker = Walker(0, -5);
        walker.Destination = Beyond;

        RunUntil(() => walker.RemainingDistance == 0);
        // The obstacle's near face is at z = -0.2, and 0.3 before it is -0.5. The remaining
        // distance is 0 there although the destination is not reached.
        Assert.Equal(-0.5f, walker.Position.Z, 0.02f);
        Assert.False(Scene.Navigation.CanReach(walker.Position, Beyond));

        obstacle.Enabled = false;
        // Measured at once, without a frame in between: from -0.5 to 5.
        Assert.Equal(5.5f, walker.RemainingDistance, 0.02f);
        RunUntil(() => walker.Position.DistanceTo(Beyond) < 0.01f);
    }

    [Fact]
    public void AShutDoorStopsItUntilItOpens()
    {
        WallWithDoorway();
        // Not fixed, so the path still leads through the doorway and it is the collision that
        // holds the walker back.
        var door = Solid(new Vector3(0, 0.8f, 0), new Vector3(1.5f, 1.6f, 0.2f), isFixed: false);
        var walker = Walker(0, -2);
        walker.Destination = Beyond;

        RunSeconds(3);
        Assert.InRange(walker.Position.Z, -0.45f, -0.3f);
        Assert.InRange(walker.Velocity.Length(), 0, 0.05f);

        door.Active = false;
        RunUntil(() => walker.Position.DistanceTo(Beyond) < 0.01f, limit: 3);
    }

    [Fact]
    public void CarriesOnFromWhereverTheGamePutsIt()
    {
        WallWithDoorway();
        var walker = Walker(0, -5);
        walker.Destination = Beyond;
        RunFrames(10);

        walker.IsStopped = true;
        // Beyond the floor, which ends at z = 20. While stopped it must stay there, height
        // included, and still know the 17 back to z = 5.
        walker.Position = new Vector3(0, 0.5f, 22);
        RunFrames(10);
        Assert.Equal(new Vector3(0, 0.5f, 22), walker.Position);
        Assert.Equal(17, walker.RemainingDistance, 0.01f);

        walker.IsStopped = false;
        RunUntil(() => walker.Position.DistanceTo(Beyond) < 0.01f);

        RunFrames(10);
        // Moved after it has arrived, it stays where it was put and does not walk back.
        walker.Position = new Vector3(8, 0, 8);
        RunFrames(10);
        Assert.Equal(new Vector3(8, 0, 8), walker.Position);

        walker.Enabled = false;
        // Only 0.1 from the wall's face at z = 0.5, so switching it on must bring it out to 0.8
        // and down to the floor.
        walker.Position = new Vector3(5, 0.2f, 0.6f);
        walker.Enabled = true;
        RunFrames(10);
        Assert.InRange(walker.Position.DistanceTo(new Vector3(5, 0, 0.8f)), 0, 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CatchesUpWithAnotherWithoutAllocatingAndUnnoticedByOneWhoHeedsOnlyThoseAhead(bool onlyAhead)
    {
        WallWithDoorway();
        var guard = Place(
            new PathFollower { Destination = new(0, 0, 19), HeedsOnlyThoseAhead = onlyAhead }, new Vector3(0, 0, 2));
        var player = Place(new PathFollower { Speed = 4, HeedsOnlyThoseAhead = true }, new Vector3(-5, 0, -5));
        // One round before counting, so that what is allocated only the first time is left out.
        Follow();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        while (player.Position.DistanceTo(guard.Position) > 0.7f && Time.Now < 7)
            Follow();

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(player.Position.DistanceTo(guard.Position), 0.55f, 0.7f);
        // The guard walks along x = 0, and only one who also heeds those behind steps off that
        // line as the player comes up.
        Assert.Equal(onlyAhead, guard.Position.X == 0);

        void Follow()
        {
            player.Destination = guard.Position;
            RunFrames(3);
        }
    }

    [Fact]
    public void WalksBackwardsAtFullSpeedWhileTheGameTurnsIt()
    {
        var walker = Walker(0, 0, speed: 1);
        walker.Destination = Beyond;
        for (var frame = 0; frame < 120; frame++)
        {
            // Turned anew before each frame, against the follower's own turning. Two seconds at
            // speed 1 must still make 2 units.
            walker.Rotation = Quaternion.Slerp(walker.Rotation, Rotations.Yaw(179), 10 * Time.Delta);
            RunFrames();
        }

        Assert.InRange(walker.Forward.AngleTo(-Vector3.UnitZ), 0, 10);
        Assert.Equal(2, walker.Position.Z, 0.1f);
    }
}
