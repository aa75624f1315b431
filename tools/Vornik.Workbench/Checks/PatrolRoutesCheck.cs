namespace Vornik.Workbench;

/// <summary>With every door open, each guard can walk to every stop of its route.</summary>
internal sealed class PatrolRoutesCheck : Check
{
    // After play, since it leaves the doors open.
    public override IEnumerable<string> AfterPlay(World world)
    {
        foreach (var obstacle in Find.All<NavigationObstacle>()) obstacle.Enabled = false;

        return
            from guard in Find.All<EnemyVornikAvatarStateManager>()
            from stop in guard.patrolPoints?.patrolPath ?? []
            where !world.Scene.Navigation.CanReach(guard.initialPosition, stop.Position)
            select $"\"{guard.Name}\" cannot reach its stop at {stop.Position.XZ():0.##}.";
    }
}
