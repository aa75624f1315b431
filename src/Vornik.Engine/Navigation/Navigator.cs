/*
 * Bakes the mesh on first need and keeps it until Forget drops it or an unknown obstacle is
 * switched. A switch of a known one only sets a flag, and the next read of Mesh settles all of
 * them with one CloseOnly. MoveFollowers refills the crowd at each call before anyone walks.
 */
namespace Vornik.Engine.Navigation;

/// <summary>Keeps a scene's navigation mesh in step with its obstacles, and moves its followers.</summary>
internal sealed class Navigator(Scene scene)
{
    private readonly Crowd crowd = new();
    /// <summary>
    /// An obstacle's index here is its number in the mesh, so the array changes only with a bake.
    /// </summary>
    private NavigationObstacle[] obstacles = [];
    private NavigationMesh? mesh;
    private bool hasSwitched;

    public NavigationMesh Mesh
    {
        get
        {
            mesh ??= Bake();
            if (hasSwitched)
                mesh.CloseOnly(Enumerable.Range(0, obstacles.Length).Where(number => obstacles[number].IsRunning));
            hasSwitched = false;
            return mesh;
        }
    }

    /// <summary>Bakes now, behind the loading panel, rather than at someone's first step.</summary>
    public void Prepare()
    {
        if (!scene.All<Walkable>().IsEmpty)
            mesh ??= Bake();
    }

    /// <summary>Has the mesh baked anew when it is next needed.</summary>
    public void Forget() => mesh = null;

    public void NoteSwitch(NavigationObstacle obstacle)
    {
        hasSwitched = true;
        if (!obstacles.Contains(obstacle))
            Forget();
    }

    public void MoveFollowers()
    {
        var followers = scene.All<PathFollower>();
        crowd.Clear();
        // All join before the first one walks, so that each steers by where the others stood
        // beforehand. Stopped followers join too.
        foreach (var follower in followers)
        {
            if (follower.IsRunning)
                follower.Join(crowd);
        }

        foreach (var follower in followers)
        {
            if (follower.IsRunning)
                follower.Walk(crowd);
        }
    }

    private NavigationMesh Bake()
    {
        obstacles = [.. scene.All<NavigationObstacle>().Where(obstacle => obstacle.IsRunning)];
        // The new mesh starts with just these running obstacles closed, so earlier switches are
        // settled.
        hasSwitched = false;
        var colliders = scene.All<Collider>().Where(collider => collider.Enabled).ToLookup(c => c.Has<Walkable>());
        var solids = colliders[false].Where(collider => collider.IsFixedSolid && collider.Owner.IsFixed);
        return new NavigationMesh(
            colliders[true].SelectMany(Footprint.OfGround),
            solids.SelectMany(Footprint.OfSolid),
            obstacles.Select(obstacle => Footprint.Of(obstacle.Shape)));
    }
}
