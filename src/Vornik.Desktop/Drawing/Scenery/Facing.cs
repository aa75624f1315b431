namespace Vornik.Desktop.Drawing;

/// <summary>
/// Whether an eye sees the front of a triangle, told as the device tells it: by the order in which its corners run on the
/// screen, which is the side of the triangle's plane that the eye is on. Its front is the side of its normal.
/// </summary>
public static class Facing
{
    /// <summary>The triangle's plane, (across, -across · a), with across pointing out of its front.</summary>
    public static Vector4 PlaneOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var across = Vector3.Cross(b - a, c - a);
        return new Vector4(across, -Vector3.Dot(across, a));
    }

    /// <summary>False for a triangle seen from behind or edge on, which the device would not draw.</summary>
    public static bool Sees(Vector3 eye, Vector4 plane) => Vector4.Dot(plane, new Vector4(eye, 1)) > 0;
}
