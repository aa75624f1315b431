namespace Vornik.Engine.Navigation;

/// <summary>A point of the mesh, with the triangle that holds it.</summary>
internal readonly record struct Spot(Vector2 Point, int Triangle);
