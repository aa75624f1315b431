namespace Vornik.Engine.Physics;

/// <summary>The first touch of another solid. The normal points away from it, towards the one who is told.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal);
