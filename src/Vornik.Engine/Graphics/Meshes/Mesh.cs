using System.Runtime.InteropServices;

namespace Vornik.Engine.Graphics;

/// <summary>Triangles, three vertices each. The front of (a, b, c) is the side of (b - a) × (c - a).</summary>
public sealed class Mesh
{
    private readonly List<Vertex> vertices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public int TriangleCount => vertices.Count / 3;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Changes whenever the triangles do, so that a copy of them knows when it is stale.</summary>
    public int Version { get; private set; }

    public void Add(in Vertex a, in Vertex b, in Vertex c)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        Bounds = Bounds.Including(a.Position).Including(b.Position).Including(c.Position);
        Version++;
    }

    /// <summary>Lets go of the room kept for more triangles, once a model is finished.</summary>
    public void TrimExcess() => vertices.TrimExcess();

    public void Clear()
    {
        vertices.Clear();
        Bounds = Bounds.Empty;
        Version++;
    }
}
