using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace Vornik.Desktop.Drawing;

/// <summary>All that never moves in a scene, merged into one mesh of square chunks, with its lamps baked.</summary>
internal sealed class Scenery : IDisposable
{
    private const float ChunkSide = 4;

    private readonly Scene scene;
    private readonly int rendererCount;
    private readonly List<Chunk> chunks = [];
    private readonly GpuMesh mesh;
    private readonly GpuTexture ground;
    private ImmutableArray<MeshRenderer> lastChecked;

    public Scenery(Scene scene)
    {
        this.scene = scene;
        var renderers = scene.All<MeshRenderer>().Where(Takes).ToList();
        rendererCount = renderers.Count;

        var vertices = InChunks(InWorldSpace(renderers));
        Bounds = chunks.Aggregate(Bounds.Around(Vector3.Zero, Vector3.One), (all, chunk) => all.Including(chunk.Bounds));
        mesh = new GpuMesh(vertices);

        var lamps = scene.All<PointLight>().Where(lamp => lamp is { IsRunning: true, Owner.IsFixed: true });
        ground = new GpuTexture(GroundLight.Bake(Bounds.Grown(1), vertices, lamps));
    }

    public Bounds Bounds { get; }

    public ReadOnlySpan<Chunk> Chunks => CollectionsMarshal.AsSpan(chunks);

    public static bool Takes(MeshRenderer renderer) =>
        renderer is { Owner.IsFixed: true, IsRunning: true, Mesh: not null } and not SkinnedMeshRenderer
        && renderer.Material is { Shading: Shading.Lit, Texture: null }
        && renderer.Emission == Color.Black;

    /// <summary>False for another scene, and after a fixed thing was added or switched off.</summary>
    public bool Matches(Scene current)
    {
        var renderers = current.All<MeshRenderer>();
        if (current != scene || (renderers != lastChecked && renderers.Count(Takes) != rendererCount))
            return false;

        lastChecked = renderers;
        return true;
    }

    /// <summary>Lets a program read the baked light.</summary>
    public void Lend(GpuProgram program)
    {
        ground.Bind(TextureSlot.Ground);
        program.Set("groundArea", Bounds.Grown(1).AsMapping());
    }

    public void DrawAll() => mesh.Draw();

    public void Draw(in Chunk chunk) => mesh.Draw(chunk.First, chunk.Count);

    public void Dispose()
    {
        mesh.Dispose();
        ground.Dispose();
    }

    private static Span<Vertex> InWorldSpace(List<MeshRenderer> renderers)
    {
        var placed = new List<Vertex>(renderers.Sum(renderer => renderer.Mesh!.Vertices.Length));
        foreach (var renderer in renderers)
        {
            var (matrix, rotation, tint) = (renderer.Owner.Matrix, renderer.Rotation, renderer.Color);
            var scale = renderer.Owner.Scale;
            foreach (var vertex in renderer.Mesh!.Vertices)
            {
                var normal = (vertex.Normal / scale).RotatedBy(rotation).Normalized();
                placed.Add(new Vertex(Vector3.Transform(vertex.Position, matrix), normal, vertex.Color * tint, vertex.Glow));
            }
        }

        return CollectionsMarshal.AsSpan(placed);
    }

    /// <summary>Sorts the triangles by chunk, and in a chunk the highest first, as they hide those below.</summary>
    private Vertex[] InChunks(Span<Vertex> vertices)
    {
        var order = new (int Chunk, float Lowness, int First)[vertices.Length / 3];
        int kept = 0;
        for (int first = 0; first < vertices.Length; first += 3)
        {
            var middle = (vertices[first].Position + vertices[first + 1].Position + vertices[first + 2].Position) / 3;
            var cell = Vector3.Round(middle / ChunkSide);
            bool liesOnFloor = vertices[first].Normal.Y < -0.99f && MathF.Abs(middle.Y) < 0.05f;
            if (!liesOnFloor)
                order[kept++] = ((int)cell.Z * 4096 + (int)cell.X, -middle.Y, first);
        }

        order.AsSpan(0, kept).Sort();
        var sorted = new Vertex[kept * 3];
        for (int i = 0; i < kept; i++)
        {
            if (i == 0 || order[i].Chunk != order[i - 1].Chunk)
                chunks.Add(new Chunk(Bounds.Empty, i * 3, 0));

            var (bounds, first, count) = chunks[^1];
            foreach (var vertex in vertices.Slice(order[i].First, 3))
            {
                sorted[first + count++] = vertex;
                bounds = bounds.Including(vertex.Position);
            }

            chunks[^1] = new Chunk(bounds, first, count);
        }

        return sorted;
    }

    /// <summary>A run of vertices that lie close together.</summary>
    public readonly record struct Chunk(Bounds Bounds, int First, int Count);
}
