namespace Vornik.Game.Enemies;

/// <summary>The cannon's other shell: it flies in a flat arc, passes shields, and bursts larger on an agent.</summary>
public sealed class CannonProjectilePhysics() : BallisticShell(angle: 10, tilt: 90)
{
    private const float BigExplosionScale = 0.5f;

    protected override void Thrown(Vector3 velocity) => Log.Info($"velocity>>>>>>>> {velocity}");

    protected override void ShowImpact(SceneObject struck, Quaternion rotation, Vector3 point)
    {
        if (struck.Has<VornikAvatar>())
            ShowBurst(bigExplosion, BigExplosionScale, rotation, point);
        else
            base.ShowImpact(struck, rotation, point);
    }
}
