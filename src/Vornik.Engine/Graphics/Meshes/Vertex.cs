namespace Vornik.Engine.Graphics;

/// <summary>A corner of a triangle.</summary>
/// <param name="Glow">From 0, lit like any surface, to 1, shining in its own colour.</param>
/// <param name="Uv">Its place in the texture, from the top left.</param>
/// <param name="Bone">In a skinned mesh, the bone that it moves with.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, Vector2 Uv = default, int Bone = 0);
