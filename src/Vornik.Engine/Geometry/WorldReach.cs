namespace Vornik.Engine.Geometry;

/// <summary>
/// How far from its middle anything of a scene may stand. Within it a coordinate keeps a millimetre's precision; the
/// largest stage is a few hundred metres across. Files that place something farther out are refused.
/// </summary>
public static class WorldReach
{
    public const float Metres = 10_000;

    /// <summary>Whether a point lies within reach; one with a coordinate that is not a number never does.</summary>
    public static bool Holds(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point), new Vector3(Metres));
}
