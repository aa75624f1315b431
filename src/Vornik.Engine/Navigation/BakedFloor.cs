namespace Vornik.Engine.Navigation;

/// <summary>
/// A baked floor as anticlockwise triangles, three corners each, and for each switchable obstacle the numbers of the
/// triangles under it. It is shared between the meshes baked from the same footprints, so nothing writes to it.
/// </summary>
internal sealed record BakedFloor(Vector2[] Corners, int[][] Covered);
