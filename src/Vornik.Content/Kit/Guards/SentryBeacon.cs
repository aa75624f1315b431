namespace Vornik.Content.Kit;

/// <summary>Keeps the lamp on a sentry's head turning for as long as the sentry is alerted.</summary>
public sealed class SentryBeacon : Component
{
    private BasicEnemyController mind = null!;

    [SceneData]
    public SceneObject Beacon { get; set; } = null!;

    protected override void Start() => mind = Require<BasicEnemyController>();

    protected override void Step() =>
        Beacon.Active = mind is { Enabled: true, alertStatus: BasicEnemyController.AlertStatus.SUSPICIOUS };
}
