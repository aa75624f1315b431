namespace Vornik.Content.Kit;

/// <summary>The shape of the island, asked point by point in (x, z).</summary>
internal sealed class Relief(Landscape land, IReadOnlyList<Clearing> clearings, IReadOnlyList<Road> roads)
{
    public const float WaterLevel = -0.2f;

    private const float RiverBed = -0.9f;
    private const float RoadBed = 0.1f;
    private const float CraterDepth = 1.7f;

    /// <summary>From 2, an ellipse, towards a rectangle.</summary>
    private const float Squareness = 2.6f;

    public IReadOnlyList<Road> Roads => roads;

    public IReadOnlyList<Clearing> Clearings => clearings;

    public Vector2 HalfSize => land.Size.XZ() / 2;

    /// <summary>
    /// 1 up to <paramref name="within"/>, falling smoothly to 0 over the next <paramref name="over"/>.
    /// </summary>
    public static float Falloff(float distance, float within, float over)
    {
        float near = Math.Clamp(1 - (distance - within) / over, 0, 1);
        return near * near * (3 - 2 * near);
    }

    /// <summary>Noise with hills of about this width, anywhere on or near the island.</summary>
    public static float Patches(Vector2 at, float width, int seed) => Noise.Smooth(at / width + new Vector2(200), seed);

    /// <summary>
    /// 0 in the middle of the island and 1 on its edge, growing evenly along each ray from the middle.
    /// </summary>
    public float Outwardness(Vector2 at)
    {
        var share = Vector2.Abs(at / HalfSize);
        float round = MathF.Pow(MathF.Pow(share.X, Squareness) + MathF.Pow(share.Y, Squareness), 1 / Squareness);
        var bearing = at / (at.Length() + float.Epsilon);
        return round / (0.86f + 0.11f * Patches(bearing, 0.3f, 1) + 0.04f * Patches(bearing, 0.09f, 2));
    }

    /// <summary>
    /// What the avatar and the camera go over: the land without its crags, and bridged wherever it is wet.
    /// </summary>
    public float Footing(Vector2 at)
    {
        float height = 0.05f + 1.2f * Patches(at, 7, 3) * Patches(at, 11, 4) + 0.45f * Patches(at, 2.6f, 5);
        foreach (var road in roads)
        {
            var nearest = road.Nearest(at);
            height = float.Lerp(height, nearest.Y, Falloff(Vector2.Distance(at, nearest.XZ()), 1.4f, 2));
        }

        foreach (var clearing in clearings)
            height = float.Lerp(height, clearing.Position.Y, Falloff(Beyond(clearing, at), 0.3f, 2));
        return height;
    }

    /// <summary>The ground that is seen.</summary>
    public float Height(Vector2 at)
    {
        float wildness = 1 - Falloff(ToSettled(at), 0.3f, 2.2f);
        float height = Footing(at) + Crags(at) * wildness - RoadBed * (1 - wildness);
        height -= CraterDepth * Falloff(Beyond(land.Lava.Take(1), at), -0.5f, 1.1f);
        return float.Lerp(height, RiverBed, Falloff(ToRiver(at), -1.3f, 3.2f));
    }

    /// <summary>How far it is to the nearest road or clearing; negative on one.</summary>
    public float ToSettled(Vector2 at)
    {
        float least = float.MaxValue;
        foreach (var road in roads)
            least = MathF.Min(least, Vector2.Distance(at, road.Nearest(at).XZ()) - Road.Width / 2);
        foreach (var clearing in clearings) least = MathF.Min(least, Beyond(clearing, at));
        return least;
    }

    public float ToRiver(Vector2 at) => Beyond(land.River, at);

    public float ToLava(Vector2 at) => Beyond(land.Lava, at);

    public static float Beyond(Clearing clearing, Vector2 at) =>
        Vector2.Distance(at, clearing.Position.XZ()) - clearing.Radius;

    private static float Beyond(IEnumerable<Landform> course, Vector2 at)
    {
        float least = float.MaxValue;
        Landform? before = null;
        foreach (var point in course)
        {
            // With the radius for a height, the nearest point of the stretch also says how wide it is there.
            before ??= point;
            var nearest = new Road(before.At with { Y = before.Radius }, point.At with { Y = point.Radius })
                .Nearest(at);
            least = MathF.Min(least, Vector2.Distance(at, nearest.XZ()) - nearest.Y);
            before = point;
        }

        return least;
    }

    private float Crags(Vector2 at)
    {
        float highest = 0, ridges = 1 - MathF.Abs(2 * Patches(at, 2.8f, 6) - 1);
        foreach (var peak in land.Peaks)
        {
            float near = MathF.Max(0, 1 - Vector2.Distance(at, peak.At.XZ()) / peak.Radius);
            highest = MathF.Max(highest, peak.Height * near * float.Lerp(0.45f + 0.65f * ridges, 1, near));
        }

        return highest;
    }
}
