namespace Vornik.Engine.Physics;

/// <summary>The surface of a mesh.</summary>
public sealed class MeshCollider : SurfaceCollider
{
    [SceneData]
    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Triangle> LocalTriangles()
    {
        for (var i = 0; i < Mesh?.Vertices.Length; i += 3)
            yield return new Triangle(Mesh.Vertices[i].Position, Mesh.Vertices[i + 1].Position, Mesh.Vertices[i + 2].Position);
    }
}
