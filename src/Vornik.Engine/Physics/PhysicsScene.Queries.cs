namespace Vornik.Engine.Physics;

// Queries see triggers as well as solids, and every move made so far. A ray misses a collider that it starts inside.
public sealed partial class PhysicsScene
{
    private readonly List<Collider> near = [];

    /// <summary>Finds the nearest hit, on the given layers.</summary>
    public bool Raycast(Ray ray, float distance, out RayHit hit, Layer layers = Layer.All)
    {
        CatchUp();
        return grid.Cast(ray, distance, layers, null, out hit);
    }

    /// <summary>Every hit, nearest first. A caller that asks every frame passes a list of its own to refill.</summary>
    public List<RayHit> RaycastAll(Ray ray, float distance, List<RayHit>? into = null, Layer layers = Layer.All)
    {
        CatchUp();
        (into ??= []).Clear();
        grid.Cast(ray, distance, layers, into, out _);
        return into;
    }

    /// <summary>Every collider that reaches into a sphere, in a list of the caller's own if one is passed.</summary>
    public List<Collider> OverlapSphere(
        Vector3 center, float radius, List<Collider>? into = null, Layer layers = Layer.All)
    {
        (into ??= []).Clear();
        var sphere = RoundedBox.Sphere(center, radius);
        foreach (var collider in Near(sphere.Bounds))
        {
            if ((collider.Owner.Layer & layers) != 0 && collider.GapTo(sphere, 0).Distance <= 0)
                into.Add(collider);
        }

        return into;
    }

    /// <summary>The colliders whose bounds meet a box, in a list that the next call reuses.</summary>
    internal List<Collider> Near(in Bounds box)
    {
        CatchUp();
        grid.Gather(box, near);
        return near;
    }
}
