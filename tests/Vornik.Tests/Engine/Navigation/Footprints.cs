/*
 * Makes the corners of a box from its centre and full size, turned about that centre before being
 * moved there.
 */
namespace Vornik.Tests.Engine.Navigation;

internal static class Footprints
{
    public static Vector2[] Box(float x, float z, float width, float depth, float degrees = 0) =>
    [
        .. new Vector2[] { new(-width, -depth), new(width, -depth), new(width, depth), new(-width, depth) }
            .Select(corner => new Vector2(x, z) + (corner / 2).Turned(float.DegreesToRadians(degrees))),
    ];
}
