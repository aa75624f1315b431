namespace Vornik.Game.Enemies;

/// <summary>A marker that takes itself away shortly after it appears.</summary>
public sealed class LocationPoint : Component
{
    [SceneData] public float countDownTime { get; set; } = 0.5f;

    protected override void Start() => Owner.Destroy(countDownTime);
}
