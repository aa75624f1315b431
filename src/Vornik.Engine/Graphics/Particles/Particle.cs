namespace Vornik.Engine.Graphics;

/// <summary>A soft spot in the world. Its age runs from 0 at its birth to 1 at its end.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Scale, float AgePerSecond, float Age = 0);
