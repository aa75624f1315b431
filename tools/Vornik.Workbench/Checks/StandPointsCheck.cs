namespace Vornik.Workbench;

/// <summary>With every door open, the player can walk to wherever an action needs it to stand.</summary>
internal sealed class StandPointsCheck : Check
{
    private const float Tolerance = 0.2f;

    // After play, since it leaves the doors open.
    public override IEnumerable<string> AfterPlay(World world)
    {
        if (PlayerCheckpoint.WherePlayBegins is not { } start) return [];
        foreach (var obstacle in Find.All<NavigationObstacle>()) obstacle.Enabled = false;

        return
            from node in world.Scene.Roots.SelectMany(root => root.Tree(includeInactive: true))
            where IsStandPoint(node) && !world.Scene.Navigation.CanReach(start.Position, node.Position, Tolerance)
            select $"The player cannot reach \"{node.Parent}/{node}\" at {node.Position.XZ():0.##}.";
    }

    private static bool IsStandPoint(SceneObject node) =>
        node.Name == "PickPoint"
        || (node.Name == "Pointer" && node.Parent?.Has<Actuator>() is true)
        || node.Has<EvidenceBoxPoint>()
        || node.Has<Checkpoint>();
}
