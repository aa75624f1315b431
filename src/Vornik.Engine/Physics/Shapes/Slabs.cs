namespace Vornik.Engine.Physics;

/// <summary>A ray made ready to be tested against many axis-aligned boxes.</summary>
internal readonly struct Slabs(Vector3 origin, Vector3 direction)
{
    /// <summary>Added around a bounding box, so that a ray along one of its faces still crosses it.</summary>
    public const float Padding = 1e-4f;

    private const float Huge = 1e30f;

    /// <summary>How far the ray runs for one unit along each axis; never infinite, which would breed NaNs.</summary>
    public Vector3 Pace { get; } = Vector3.ClampNative(Vector3.One / direction, new Vector3(-Huge), new Vector3(Huge));

    /// <summary>Whether the ray crosses a box. It enters at a negative distance when it starts inside.</summary>
    public bool Cross(in Bounds box, out float enter, out float leave)
    {
        var toMin = (box.Min - origin) * Pace;
        var toMax = (box.Max - origin) * Pace;
        var near = Vector3.MinNative(toMin, toMax);
        var far = Vector3.MaxNative(toMin, toMax);
        enter = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        leave = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return enter <= leave && leave >= 0;
    }
}
