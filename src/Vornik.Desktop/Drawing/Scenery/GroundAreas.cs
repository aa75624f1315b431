namespace Vornik.Desktop.Drawing;

internal static class GroundAreas
{
    /// <summary>What a shader subtracts from (x, z), and then multiplies by, to get a place in the area's map.</summary>
    public static Vector4 AsMapping(this Bounds area) => new(area.Min.X, area.Min.Z, 1 / area.Size.X, 1 / area.Size.Z);
}
