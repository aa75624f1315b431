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

        var vertices = InChunks(renderers);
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

    /// <summary>
    /// Places the triangles in the world, sorted by chunk, and in a chunk the highest first, as they hide those below.
    /// They are placed twice, once to sort and once to keep, rather than held twice.
    /// </summary>
    private Vertex[] InChunks(List<MeshRenderer> renderers)
    {
        var places = renderers.Select(renderer => new Place(renderer)).ToArray();
        int triangles = places.Sum(place => place.Mesh.TriangleCount);
        var order = new (int Chunk, float Lowness, int Renderer, int First)[triangles];
        int kept = 0;
        for (int r = 0; r < places.Length; r++)
        {
            var place = places[r];
            var vertices = place.Mesh.Vertices;
            for (int first = 0; first < vertices.Length; first += 3)
            {
                var a = place.Of(vertices[first]);
                var middle = (a.Position + place.At(vertices[first + 1]) + place.At(vertices[first + 2])) / 3;
                var cell = Vector3.Round(middle / ChunkSide);
                bool liesOnFloor = a.Normal.Y < -0.99f && MathF.Abs(middle.Y) < 0.05f;
                if (!liesOnFloor)
                    order[kept++] = ((int)cell.Z * 4096 + (int)cell.X, -middle.Y, r, first);
            }
        }

        order.AsSpan(0, kept).Sort();
        var sorted = new Vertex[kept * 3];
        for (int i = 0; i < kept; i++)
        {
            if (i == 0 || order[i].Chunk != order[i - 1].Chunk)
                chunks.Add(new Chunk(Bounds.Empty, i * 3, 0));

            var (bounds, first, count) = chunks[^1];
            var place = places[order[i].Renderer];
            foreach (var vertex in place.Mesh.Vertices.Slice(order[i].First, 3))
            {
                var placed = place.Of(vertex);
                sorted[first + count++] = placed;
                bounds = bounds.Including(placed.Position);
            }

            chunks[^1] = new Chunk(bounds, first, count);
        }

        return sorted;
    }

    /// <summary>Where and how a renderer puts its mesh in the world.</summary>
    private readonly struct Place(MeshRenderer renderer)
    {
        private readonly Matrix4x4 matrix = renderer.Owner.Matrix;
        private readonly Quaternion rotation = renderer.Rotation;
        private readonly Vector3 scale = renderer.Owner.Scale;
        private readonly Color tint = renderer.Color;

        public Mesh Mesh { get; } = renderer.Mesh!;

        public Vector3 At(in Vertex vertex) => Vector3.Transform(vertex.Position, matrix);

        public Vertex Of(in Vertex vertex) =>
            new(At(vertex), (vertex.Normal / scale).RotatedBy(rotation).Normalized(), vertex.Color * tint, vertex.Glow);
    }

    /// <summary>A run of vertices that lie close together.</summary>
    public readonly record struct Chunk(Bounds Bounds, int First, int Count);
}
