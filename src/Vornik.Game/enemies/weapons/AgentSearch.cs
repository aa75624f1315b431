namespace Vornik.Game.Enemies;

/// <summary>Finds the agents that a noise or a blast reaches.</summary>
internal static class AgentSearch
{
    /// <summary>An agent is given once for each of its colliders that reaches into the sphere.</summary>
    public static IEnumerable<VornikAvatar> AgentsWithin(this Component center, float radius)
    {
        foreach (var collider in center.Scene.Physics.OverlapSphere(center.Position, radius))
        {
            if (collider.Get<VornikAvatar>() is { } agent)
                yield return agent;
        }
    }
}
