namespace Vornik.Game.Core;

/// <summary>Ray queries over chosen objects.</summary>
public static class MathUtils
{
    private const float Reach = 1000;

    /// <summary>Where the ray meets the given objects; nowhere if it meets a block above any of those points.</summary>
    public static List<Vector3> getIntersectionPointsWith(Ray ray, IReadOnlyCollection<SceneObject> gameObjec)
    {
        var hits = World.Current.Scene.Physics.RaycastAll(ray, Reach);
        List<Vector3> points = [.. hits.Where(hit => gameObjec.Contains(hit.Owner)).Select(hit => hit.Point)];
        bool isCovered = hits.Exists(hit => hit.Owner.Has<Block>() && points.Exists(point => hit.Point.Y > point.Y));
        return isCovered ? [] : points;
    }
}
