/*
 * Renders an object tree to a texture on the CPU. Of gathers the enabled meshes as vertices turned
 * into the view's axes, frames them from their bounds unless the view gives a focus or span, and
 * sets up a canvas and rasteriser. Draw then shades each vertex and passes the triangles on in
 * threes. Solid surfaces must go first, so that see-through ones blend over them.
 */
namespace Vornik.Engine.Graphics;

/// <summary>Shadowless pictures of meshes, drawn with no graphics device: portraits, icons, headless views.</summary>
public static class Snapshot
{
    /// <summary>The camera's distance in heights of the picture: a long lens, which distorts little.</summary>
    private const float Distance = 4;

    private const float Margin = 1.08f;

    /// <summary>
    /// Given in the view's axes, as the turned normals are, so the light stays upper left on the
    /// camera's side at any yaw.
    /// </summary>
    private static readonly Vector3 StudioKey = new Vector3(-0.5f, 0.55f, -0.67f).Normalized();

    /// <summary>An object, loose or live, with what is switched on below it, under studio lights.</summary>
    public static Texture Of(SceneObject subject, SnapshotView view)
    {
        // The half turn makes a yaw of 0 look along -z, at the side that faces +z.
        var turn = Rotations.Euler(view.Pitch, view.Yaw + 180, 0);
        var surfaces = Gather(subject.GetAllInTree<MeshRenderer>(), Quaternion.Conjugate(turn));
        var bounds = surfaces.SelectMany(surface => surface.Vertices)
            .Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
        var focus = view.Focus?.RotatedBy(Quaternion.Conjugate(turn)) ?? bounds.Center;
        // The picture's height in world units. A subject 2 wide and 1 high needs 2 in a square
        // picture but 1 in one twice as wide, before the margin.
        var span = view.Span ?? Margin * Math.Max(bounds.Size.Y, bounds.Size.X * view.Height / view.Width);

        // At this depth the rasteriser's scale comes to height / span, so the span exactly fills
        // the picture at the focus.
        var eye = focus - Vector3.UnitZ * (span * Distance);
        var canvas = new SnapshotCanvas(view.Width, view.Height, view.Background);
        var rasteriser = new Rasteriser(canvas, eye, Distance, span / 100);
        return Draw(surfaces, rasteriser, new Lighting { ToKey = StudioKey }, turn);
    }

    /// <summary>The meshes along the view's axes, solid ones first.</summary>
    private static List<Surface> Gather(IEnumerable<MeshRenderer> renderers, Quaternion toView) =>
    [
        .. renderers.Where(renderer => renderer is { Enabled: true, Mesh: not null })
            .Select(renderer => new Surface(Place(renderer, toView), renderer.Material))
            .OrderBy(surface => surface.Material.Shading is Shading.Translucent or Shading.Additive),
    ];

    /// <summary>
    /// Works on a copy, so the mesh stays as it is. Normals are divided by the scale to stay
    /// perpendicular to stretched surfaces, then turned by the holder and the view.
    /// </summary>
    private static Vertex[] Place(MeshRenderer renderer, Quaternion toView)
    {
        SceneObject[] holders = renderer is SkinnedMeshRenderer skinned ? skinned.Bones : [renderer.Owner];
        return Array.ConvertAll(renderer.Mesh!.Vertices.ToArray(), vertex =>
        {
            // A lone holder takes every vertex, whatever bone it names.
            var holder = holders[holders.Length == 1 ? 0 : vertex.Bone];
            return vertex with
            {
                Position = holder.ToWorld(vertex.Position).RotatedBy(toView),
                Normal = (vertex.Normal / holder.Scale).Normalized().RotatedBy(toView * holder.Rotation),
            };
        });
    }

    private static Texture Draw(List<Surface> surfaces, Rasteriser rasteriser, Lighting lighting, Quaternion turn)
    {
        // The sky stays overhead in the world, so its direction must follow the view's pitch.
        var up = Vector3.UnitY.RotatedBy(Quaternion.Conjugate(turn));
        foreach (var (vertices, material) in surfaces)
        {
            var corners = Array.ConvertAll(vertices, vertex =>
                new Rasteriser.Corner(vertex.Position, Shade(vertex, material, lighting, up), vertex.Uv));
            for (var i = 0; i < corners.Length; i += 3)
                rasteriser.Draw(corners.AsSpan(i, 3), material);
        }

        return rasteriser.Canvas.ToTexture();
    }

    private static Vector4 Shade(in Vertex vertex, in Material material, Lighting lighting, Vector3 up)
    {
        const float keyStrength = 0.72f, fillStrength = 1.15f;
        var color = vertex.Color * material.Color;
        // Maps the dot product from -1..1 to 0..1: a wall gets an even mix of ground and sky.
        var fill = Color.Lerp(lighting.Bounce, lighting.Fill, Vector3.Dot(vertex.Normal, up) / 2 + 0.5f).ToVector3();
        var key = lighting.Key.ToVector3() * Math.Max(0, Vector3.Dot(vertex.Normal, lighting.ToKey));
        // At 1 the light becomes plain white, so see-through surfaces keep their own colour;
        // emission is added afterwards, untouched by light.
        var glow = material.Shading is Shading.Lit or Shading.Outlined ? vertex.Glow : 1;
        var light = Vector3.Lerp(fill * fillStrength + key * keyStrength, Vector3.One, glow);
        return new Vector4(color.ToVector3() * light + material.Emission.ToVector3(), color.A);
    }

    private readonly record struct Surface(Vertex[] Vertices, Material Material);
}
