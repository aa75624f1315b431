/*
 * Lets walkers meet in the open, by walls and in a doorway, and judges how they get past each
 * other. Play builds the wall, wraps each walk in a Trail and runs frames until the walkers have
 * arrived, recording the trails and the smallest gap on the way. A stall or a step off the mesh
 * fails inside that loop, while gap and wobbles are returned for the caller to judge.
 */
namespace Vornik.Tests.Engine.Navigation;

public class AvoidanceTests : FloorTest
{
    private const int FramesBetweenChecks = 3;

    /// <summary>Each walker is given as its start, its destination and its speed.</summary>
    public static TheoryData<string, float, float[][]> Meetings => new()
    {
        { "head-on in the open", 0.5f, [[5, 3, 5, 13, 2], [5, 13, 5, 3, 2]] },
        { "crossing", 0.5f, [[0, 8, 10, 8, 2], [5, 3, 5, 13, 2]] },
        { "overtaking", 0.5f, [[5, 3, 5, 18, 4], [5, 6, 5, 16, 2]] },
        { "round one who stands", 0.5f, [[5, 3, 5, 13, 4], [5, 8, 5, 8, 2]] },
        { "round one who stands by a wall", 0.5f, [[3, 0.85f, 12, 0.85f, 2], [8, 1, 8, 1, 2]] },
        { "round one who stands in the doorway", 0.4f, [[0, -4, 0, 4, 2], [0, 0, 0, 0, 2]] },
        { "head-on in the doorway", 0.45f, [[0, -4, 0, 4, 2], [0, 4, 0, -4, 2]] },
        { "round the same door post", 0.35f, [[4, -3, 4, 3, 2], [4, 3, 4, -3, 2]] },
        { "to one destination", 0.35f, [[0, 8, 5, 8, 2], [10, 8, 5, 8, 2]] },
        { "to where another stands", 0.4f, [[0, 8, 5, 8, 4], [5, 8, 5, 8, 2]] },
        { "from one spot", 0, [[5, 3, 5, 13, 2], [5, 3, 5, 13, 2]] },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void WalkersPassSmoothly(string meeting, float leastGap, float[][] walks)
    {
        var (gap, wobbles) = Play(walks);

        Assert.True(gap >= leastGap && wobbles <= 4, $"{meeting}: came within {gap}, wobbled {wobbles} times");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TwoCrowdsGetThroughOneDoorway(int seed)
    {
        // Seeded, so a crowd that gets stuck can be played again just the same.
        var random = new Random(seed);
        var walks = Enumerable.Range(0, 16).Select(i =>
        {
            // Even walkers start at negative z and odd ones at positive z. The goal lies across
            // the wall with x mirrored: number 0 goes from x = -4 to x = 4, so the crowds cross in
            // the doorway.
            var side = i % 2 * 2 - 1;
            return new[] { i / 2 - 4f, side * (2 + 3 * random.NextSingle()), 4f - i / 2, -6 * side, random.Next(2, 5) };
        });

        Play([.. walks]);
    }

    /// <summary>Plays until all are there, and fails if one stalls or leaves the mesh on the way.</summary>
    private (float Gap, int Wobbles) Play(float[][] walks)
    {
        WallWithDoorway();
        var trails = walks.Select(walk => new Trail(Walker(walk[0], walk[1], walk[4]), new(walk[2], 0, walk[3])));
        // Enumerated just once, because running the query again would place a second set of
        // walkers.
        Trail[] all = [.. trails];
        var gap = float.MaxValue;
        RunUntil(
            () =>
            {
                foreach (var trail in all)
                {
                    trail.Record();
                    // Appending the gap so far makes this a running minimum and gives Min a value
                    // even when there is one walker.
                    gap = all.Except([trail]).Select(other => other.At.DistanceTo(trail.At)).Append(gap).Min();
                    Assert.InRange(Scene.Navigation.NearestPoint(trail.At).DistanceTo(trail.At), 0, 0.001f);
                }

                return all.All(trail => trail.HasArrived);
            },
            limit: 12);
        return (gap, all.Max(trail => trail.Wobbles));
    }

    /// <summary>Sends a follower off and judges it as the game does.</summary>
    private sealed class Trail
    {
        private readonly PathFollower follower;
        private readonly Vector3 goal;
        private readonly List<Vector3> places = [];
        private Vector3 facing;
        private int turnSense;

        public Trail(PathFollower follower, Vector3 goal)
        {
            (this.follower, this.goal, follower.Destination) = (follower, goal, goal);
            follower.Owner.LookAt(goal);
            facing = follower.Forward;
        }

        public Vector3 At => follower.Position;

        /// <summary>
        /// Half a unit is near enough, since walkers sharing a destination cannot both stand on it.
        /// </summary>
        public bool HasArrived => At.DistanceTo(goal) <= 0.5f;

        /// <summary>How often it began to turn the other way.</summary>
        public int Wobbles { get; private set; }

        public void Record()
        {
            places.Add(At);
            // Compares with the place three records ago, which exists only from the fourth on. One
            // who has arrived may stand still.
            if (places.Count > FramesBetweenChecks && !HasArrived)
                Assert.True(At.DistanceTo(places[^(FramesBetweenChecks + 1)]) > 0.01f, $"Stalled at {At}.");

            // Facing is left as it was until the turn reaches 2 degrees, so slow turns add up
            // while jitter is ignored.
            if (facing.AngleTo(follower.Forward) < 2)
                return;
            var sense = MathF.Sign(Vector3.Cross(facing, follower.Forward).Y);
            // Left, left, right counts one wobble. The first turn has only the initial 0 to
            // compare with and counts none.
            Wobbles += sense == -turnSense ? 1 : 0;
            (facing, turnSense) = (follower.Forward, sense);
        }
    }
}
