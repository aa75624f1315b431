/*
 * Hands the base class the mesh's vertices, each consecutive three as one triangle in local space.
 */
namespace Vornik.Engine.Physics;

/// <summary>The surface of a mesh.</summary>
public sealed class MeshCollider : SurfaceCollider
{
    [SceneData]
    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Triangle> LocalTriangles()
    {
        // Without a mesh this comparison is false and nothing is yielded.
        for (var i = 0; i < Mesh?.Vertices.Length; i += 3)
            yield return new Triangle(Corner(i), Corner(i + 1), Corner(i + 2));
    }

    private Vector3 Corner(int index) => Mesh!.Vertices[index].Position;
}
