namespace Vornik.Engine.Navigation;

/// <summary>A follower as the others see it.</summary>
internal readonly record struct Walker(Vector2 Position, Vector2 Velocity);
