using System.Runtime.Intrinsics;

namespace Vornik.Engine.Navigation;

/// <summary>
/// The walking distances from eight outlying corners to every other. No walk between two places is shorter than the
/// difference of their distances to a landmark, which guides a search among walls far better than a straight line.
/// </summary>
internal sealed class Landmarks
{
    private readonly Corner[] corners;
    private readonly Vector256<float>[] distances;

    public Landmarks(TriangleMesh mesh, Corner[] corners, int[][] inSight)
    {
        this.corners = corners;
        distances = new Vector256<float>[corners.Length];
        foreach (var region in Enumerable.Range(0, corners.Length).GroupBy(c => mesh.Region(corners[c].Spot.Triangle)))
        {
            for (var landmark = 0; landmark < Vector256<float>.Count; landmark++)
            {
                var outwards = Vector2.UnitX.Turned(landmark * MathF.Tau / Vector256<float>.Count);
                var walks = WalksFrom(region.MaxBy(corner => Vector2.Dot(corners[corner].Point, outwards)), inSight);
                foreach (var corner in region)
                    distances[corner] = distances[corner].WithElement(landmark, walks[corner]);
            }
        }
    }

    /// <summary>The distances from the landmarks to a point that has these corners in sight.</summary>
    public Vector256<float> Locate(Vector2 point, List<int> inSight)
    {
        var least = Vector256.Create(float.MaxValue);
        foreach (var corner in inSight)
        {
            var lastLeg = Vector256.Create(Vector2.Distance(corners[corner].Point, point));
            least = Vector256.MinNative(least, distances[corner] + lastLeg);
        }

        return least;
    }

    public float LeastWalk(int corner, Vector256<float> located)
    {
        var gaps = Vector256.Abs(distances[corner] - located);
        var widest = Vector128.MaxNative(gaps.GetLower(), gaps.GetUpper());
        widest = Vector128.MaxNative(widest, Vector128.Shuffle(widest, Vector128.Create(2, 3, 0, 1)));
        return float.MaxNative(widest[0], widest[1]);
    }

    private float[] WalksFrom(int source, int[][] inSight)
    {
        var walks = new float[corners.Length];
        Array.Fill(walks, float.MaxValue);
        walks[source] = 0;
        var open = new PriorityQueue<int, float>([(source, 0f)]);
        while (open.TryDequeue(out var corner, out var walked))
        {
            if (walked > walks[corner])
                continue;
            foreach (var next in inSight[corner])
            {
                var walk = walked + Vector2.Distance(corners[corner].Point, corners[next].Point);
                if (walk < walks[next])
                    open.Enqueue(next, walks[next] = walk);
            }
        }

        return walks;
    }
}
