using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace Vornik.Desktop.Drawing;

/// <summary>
/// All that never moves in a scene, merged into one mesh of square chunks, with its lamps baked. For each picture the
/// chunks are put in lots, and of those only the triangles that face the eye are sent: a renderer in software pays for
/// every triangle it is sent, and finds out only after most of that work that it faces away.
/// </summary>
internal sealed class Scenery : IDisposable
{
    private const float ChunkSide = 4;

    /// <summary>How many triangles are placed and sent at a time as the scenery is laid out.</summary>
    private const int TrianglesAPart = 4096;

    /// <summary>A lot of fewer corners is too small to be worth a flush.</summary>
    private const int LeastToFlush = 9000;

    private readonly Scene scene;
    private readonly int rendererCount;
    private readonly List<Chunk> chunks = [];
    private readonly GpuMesh mesh;

    /// <summary>The plane of each triangle, by which <see cref="Facing"/> tells whether the eye sees its front.</summary>
    private readonly Vector4[] faces;

    private readonly byte[] lots;
    private readonly uint[] picked;
    /// <summary>Where the corners of each chunk that the last <see cref="Pick"/> sent lie in what is drawn.</summary>
    private readonly (int First, int Count)[] runs;
    private readonly GpuTexture ground;
    private ImmutableArray<MeshRenderer> lastChecked;

    public Scenery(Scene scene)
    {
        this.scene = scene;
        var renderers = scene.All<MeshRenderer>().Where(Takes).ToList();
        rendererCount = renderers.Count;

        var places = renderers.Select(renderer => new Place(renderer)).ToArray();
        var (order, bounds) = Sort(places);
        Bounds = bounds;
        int corners = order.Length * 3;
        mesh = new GpuMesh();
        mesh.Reserve(corners);
        faces = new Vector4[order.Length];
        var light = new GroundLight(Bounds.Grown(1));
        LayOut(places, order, light);

        lots = new byte[chunks.Count];
        runs = new (int, int)[chunks.Count];
        if (Gl.CanDrawListed)
        {
            picked = new uint[corners];
            mesh.MakeRoomForCorners(corners);
        }
        else
        {
            // Without a list to draw from, every chunk is sent whole.
            picked = [];
            for (int c = 0; c < chunks.Count; c++)
                runs[c] = (chunks[c].First, chunks[c].Count);
        }

        var lamps = scene.All<PointLight>().Where(lamp => lamp is { IsRunning: true, Owner.IsFixed: true });
        ground = new GpuTexture(light.Bake(lamps));
    }

    public Bounds Bounds { get; }

    public ReadOnlySpan<Chunk> Chunks => CollectionsMarshal.AsSpan(chunks);

    /// <summary>The lot of each chunk in the next picture, by its place in <see cref="Chunks"/>; lot 0 is not drawn.</summary>
    public Span<byte> Lots => lots;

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

    /// <summary>Sends what of the chunks in view, as <see cref="Lots"/> has them, faces the eye.</summary>
    public void Pick(Vector3 eye)
    {
        if (!Gl.CanDrawListed)
            return;

        int count = 0;
        for (int c = 0; c < chunks.Count; c++)
        {
            int first = count;
            if (lots[c] != 0)
            {
                for (int corner = chunks[c].First, end = corner + chunks[c].Count; corner < end; corner += 3)
                {
                    if (!Facing.Sees(eye, faces[corner / 3]))
                        continue;
                    picked[count++] = (uint)corner;
                    picked[count++] = (uint)corner + 1;
                    picked[count++] = (uint)corner + 2;
                }
            }

            runs[c] = (first, count - first);
        }

        mesh.ListCorners(picked.AsSpan(0, count));
    }

    /// <summary>
    /// Draws one lot of the last <see cref="Pick"/>, a chunk at a time: a renderer in software works on all the corners
    /// between the first and the last of a list that it is given. A large lot is flushed once halfway, so that the
    /// renderer's threads fill the pixels of its first half while the second is being sent; more flushes would start
    /// them sooner, but each keeps a picture's worth of the renderer's own bookkeeping in memory.
    /// </summary>
    public void Draw(int lot)
    {
        int all = 0;
        for (int c = 0; c < chunks.Count; c++)
        {
            if (lots[c] == lot)
                all += runs[c].Count;
        }

        int sent = 0;
        for (int c = 0; c < chunks.Count; c++)
        {
            if (lots[c] != lot)
                continue;

            var (first, corners) = runs[c];
            bool crossesHalf = 2 * sent <= all && 2 * (sent + corners) > all;
            sent += corners;
            if (crossesHalf && all >= LeastToFlush)
                Gl.Flush();
            if (Gl.CanDrawListed)
                mesh.DrawListed(first, corners);
            else
                mesh.Draw(first, corners);
        }
    }

    public void Dispose()
    {
        mesh.Dispose();
        ground.Dispose();
    }

    /// <summary>
    /// Sorts the triangles by chunk, and in a chunk the highest first, as they hide those below, and finds the bounds
    /// of them all. Those that face down on the floor, the undersides of what stands on it, are left out: nobody sees
    /// them.
    /// </summary>
    private static ((int Chunk, float Lowness, int Renderer, int First)[] Order, Bounds Bounds) Sort(Place[] places)
    {
        int triangles = places.Sum(place => place.Mesh.TriangleCount);
        var order = new (int Chunk, float Lowness, int Renderer, int First)[triangles];
        var bounds = Bounds.Around(Vector3.Zero, Vector3.One);
        int kept = 0;
        for (int r = 0; r < places.Length; r++)
        {
            var place = places[r];
            var vertices = place.Mesh.Vertices;
            for (int first = 0; first < vertices.Length; first += 3)
            {
                var a = place.Of(vertices[first]);
                var (b, c) = (place.At(vertices[first + 1]), place.At(vertices[first + 2]));
                var middle = (a.Position + b + c) / 3;
                var cell = Vector3.Round(middle / ChunkSide);
                bool liesOnFloor = a.Normal.Y < -0.99f && MathF.Abs(middle.Y) < 0.05f;
                if (liesOnFloor)
                    continue;
                order[kept++] = ((int)cell.Z * 4096 + (int)cell.X, -middle.Y, r, first);
                bounds = bounds.Including(a.Position).Including(b).Including(c);
            }
        }

        Array.Resize(ref order, kept);
        order.AsSpan().Sort();
        return (order, bounds);
    }

    /// <summary>
    /// Places the triangles in the world in their order, and sends them to the device, to the faces and to the
    /// ground's light a part at a time, rather than holding all of them twice.
    /// </summary>
    private void LayOut(Place[] places, (int Chunk, float Lowness, int Renderer, int First)[] order, GroundLight light)
    {
        var part = new Vertex[3 * TrianglesAPart];
        int inPart = 0;
        for (int i = 0; i < order.Length; i++)
        {
            if (i == 0 || order[i].Chunk != order[i - 1].Chunk)
                chunks.Add(new Chunk(Bounds.Empty, i * 3, 0));

            var (bounds, first, count) = chunks[^1];
            var place = places[order[i].Renderer];
            foreach (var vertex in place.Mesh.Vertices.Slice(order[i].First, 3))
            {
                var placed = place.Of(vertex);
                part[inPart++] = placed;
                count++;
                bounds = bounds.Including(placed.Position);
            }

            chunks[^1] = new Chunk(bounds, first, count);
            faces[i] = Facing.PlaneOf(part[inPart - 3].Position, part[inPart - 2].Position, part[inPart - 1].Position);
            if (inPart == part.Length || i == order.Length - 1)
            {
                var sent = part.AsSpan(0, inPart);
                mesh.Fill(3 * (i + 1) - inPart, sent);
                light.Add(sent);
                inPart = 0;
            }
        }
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
