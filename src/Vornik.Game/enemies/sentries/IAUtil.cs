/*
 * Searches the scene afresh on each call, so callers keep no list of markers; destroyCursors
 * removes a marker's whole object.
 */
namespace Vornik.Game.Enemies;

/// <summary>Takes the path markers off the floor.</summary>
public static class IAUtil
{
    public static void clearCursors()
    {
        foreach (TwinklingPoint marker in Find.All<TwinklingPoint>())
            marker.activeTwinkling();
    }

    public static void destroyCursors()
    {
        foreach (TwinklingPoint marker in Find.All<TwinklingPoint>())
            marker.Owner.Destroy();
    }
}
