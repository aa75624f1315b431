namespace Vornik.Content.Kit;

/// <summary>A red line along an arm while it turns on its target and until it fires, so that a shot is seen coming.</summary>
internal sealed class ArmSight : Component
{
    private const float Reach = 15;
    private const float Height = 0.9f;

    [SceneData] public WeaponTurret turret = null!;
    [SceneData] public SceneObject muzzle = null!;

    private LineRenderer line = null!;

    protected override void Create() => line = Require<LineRenderer>();

    protected override void LateStep()
    {
        line.Enabled = turret.status is WeaponTurretStatus.FINDING or WeaponTurretStatus.FIRING;
        if (!line.Enabled)
            return;

        // Along the floor, as far as the arm's reach, where its shell will land.
        var start = muzzle.Position;
        var end = start + (turret.Forward.Flat().Normalized() * Reach) with { Y = Height - start.Y };
        (line.From, line.To) = (start, end);
    }
}
