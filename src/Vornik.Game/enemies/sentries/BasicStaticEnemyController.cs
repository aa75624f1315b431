namespace Vornik.Game.Enemies;

/// <summary>A sentry that keeps its facing.</summary>
public sealed class BasicStaticEnemyController : BasicEnemyController
{
    public override bool canTurnBack() => false;
}
