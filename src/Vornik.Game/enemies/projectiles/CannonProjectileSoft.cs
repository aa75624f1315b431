namespace Vornik.Game.Enemies;

/// <summary>The soft cannon's shell: a high lob with a small blast.</summary>
public sealed class CannonProjectileSoft() : BallisticShell(LaunchAngle, tilt: 60)
{
    private const float LaunchAngle = 60;

    protected override bool BurstsOnce => false;

    public override float getExplosionRadius() => 1;

    protected override void Thrown(Vector3 velocity) => Owner.Rotate(Vector3.UnitX, -LaunchAngle);
}
