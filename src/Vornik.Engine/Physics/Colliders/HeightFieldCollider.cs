namespace Vornik.Engine.Physics;

/// <summary>A terrain: a grid of heights that spreads along x and z from the object's origin.</summary>
public sealed class HeightFieldCollider : SurfaceCollider
{
    /// <summary>By column along x, then by row along z.</summary>
    [SceneData]
    public float[,] Heights { get; set => Reshape(ref field, value); } = new float[0, 0];

    /// <summary>The distance between neighbouring heights.</summary>
    [SceneData]
    public float Spacing { get; set => Reshape(ref field, value); } = 1;

    private protected override IEnumerable<Triangle> LocalTriangles()
    {
        for (var x = 1; x < Heights.GetLength(0); x++)
        {
            for (var z = 1; z < Heights.GetLength(1); z++)
            {
                yield return new Triangle(Point(x - 1, z - 1), Point(x - 1, z), Point(x, z));
                yield return new Triangle(Point(x - 1, z - 1), Point(x, z), Point(x, z - 1));
            }
        }
    }

    private Vector3 Point(int x, int z) => new(x * Spacing, Heights[x, z], z * Spacing);
}
