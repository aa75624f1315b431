namespace Vornik.Game.Enemies;

/// <summary>Removes the sound of a burst once it has rung out.</summary>
public sealed class PlayExplosionSound : Component
{
    private const float Lifetime = 5;

    protected override void Start() => Owner.Destroy(Lifetime);
}
