namespace Vornik.Engine.Physics;

/// <summary>A rectangle of the collider grid's cells, with both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ);
