namespace Vornik.Game.Agents;

// Ten times a second, whatever the stage and the agent are doing.
public partial class VornikAvatar
{
    private const float TickSeconds = 0.1f;
    private const float BodyReach = 1;

    [SceneData] public float nearEnemyDistance = 3;

    /// <summary>Whether the tick reports the bodies within reach.</summary>
    [SceneData] public bool isNotifyOnRagDollActive;

    /// <summary>All its active enemies, near or not, as of the last tick.</summary>
    public readonly List<VornikAvatar> nearEnemies = [];

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            var near = FindNearEnemy();
            foreach (var controller in controllers)
                controller.onEnemyNear(near, near is not null);
            if (isNotifyOnRagDollActive)
                ReportBodiesInReach();
            foreach (var controller in controllers)
                controller.IA(TickSeconds);
            Ticked();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    /// <summary>For a kind of agent that does its own work at each tick, after its controllers.</summary>
    protected virtual void Ticked()
    {
    }

    private VornikAvatar? FindNearEnemy()
    {
        foreach (var enemy in allianceManager.getActiveEnemies(this, nearEnemies))
        {
            if (!enemy.isTrashedAvatar && Position.DistanceTo(enemy.Position) <= nearEnemyDistance)
                return enemy;
        }

        return null;
    }

    private void ReportBodiesInReach()
    {
        bool isAnyInReach = false;
        foreach (var ragdoll in Find.All<RagDollController>())
        {
            if (!ragdoll.Enabled || ragdoll.Owner == Owner || Position.FlatDistanceTo(ragdoll.Position) > BodyReach)
                continue;
            if (ragdoll.Get<VornikAvatar>() is not { Enabled: false } body)
                continue;
            isAnyInReach = true;
            foreach (var controller in controllers)
                controller.onOverDragdoll(body);
        }

        if (isAnyInReach)
            return;
        foreach (var controller in controllers)
            controller.onNotingToke();
    }
}
