/*
 * Lets blocks and door parts end a beam, and draws it tapering from 0.05 at its source to a
 * quarter of that.
 */
namespace Vornik.Game.Enemies;

/// <summary>What the laser gun's beam and the eye laser share.</summary>
internal static class Beams
{
    private const float StartWidth = 0.05f;
    private const float EndWidth = 0.0125f;

    public static bool StopsBeams(this SceneObject target) => target.Has<Block>() || target.Has<DoorPart>();

    /// <summary>
    /// Switches the line on as well, so callers hide it through Enabled.
    /// </summary>
    public static void DrawBeam(this LineRenderer line, Vector3 from, Vector3 to)
    {
        (line.StartWidth, line.EndWidth) = (StartWidth, EndWidth);
        (line.From, line.To, line.Enabled) = (from, to, true);
    }
}
