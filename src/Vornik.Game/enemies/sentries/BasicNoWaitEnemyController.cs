namespace Vornik.Game.Enemies;

/// <summary>A kind of sentry that scenes can tell apart, and that behaves as the plain one does.</summary>
public sealed class BasicNoWaitEnemyController : BasicEnemyController;
