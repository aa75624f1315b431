/*
 * Builds the walls from the edges of their zones. Raise covers the tops and moulds the faces for
 * both heights, and Build then adds corner posts and furnishing to the high walls alone. Furnish
 * splits an edge into bays and opens a local space on the mesh for each, in which AddLamp,
 * AddPanelling and Patch place their parts. The lamps also add light objects to the root, which
 * are placed in the plan's coordinates instead.
 */
namespace Vornik.Content.Kit;

/// <summary>Builds the solid walls, high and low, with their skirting, cap, pillars, panels and lamps.</summary>
internal sealed class Walls(MeshBuilder mesh, Decor decor, SceneObject root)
{
    private const float BayWidth = 2;
    /// <summary>
    /// The distance of one layer of patches from the wall's face, so that layer 2 lies at 0.024, in
    /// front of layer 1.
    /// </summary>
    private const float Proud = 0.012f;

    private static readonly float Height = Legend.Heights[Legend.Wall];

    public void Build(ZoneGrid structures)
    {
        Raise(structures, Legend.LowWall);
        foreach (var edge in Raise(structures, Legend.Wall))
        {
            if (edge.StartTurn > 0)
                AddCornerPost(edge);
            if (edge.Length >= BayWidth * 0.7f)
                Furnish(edge);
        }
    }

    /// <summary>
    /// Returns the edges as a list, so that Build can go through them again without tracing the
    /// zones twice.
    /// </summary>
    private List<Edge> Raise(ZoneGrid structures, char kind)
    {
        float top = Legend.Heights[kind];
        // The top lies 0.03 below the crest, where the last point of the moulding ends, which
        // leaves a raised rim round it.
        foreach (var area in structures.Areas(sign => sign == kind))
            mesh.Plate(area.Center.AtHeight(top - 0.03f), area.Size.X, area.Size.Y, decor.Cap.Shaded(0.52f));

        var edges = structures.Edges(sign => sign == kind).ToList();
        foreach (var edge in edges)
        {
            edge.Mould(
                mesh,
                (0.04f, FloorFinishes.BedHeight, default),
                (0.04f, 0.17f, decor.Skirting),
                (0, 0.22f, decor.Skirting.Shaded(1.3f)),
                (0, top - 0.2f, decor.Wall),
                (0.04f, top - 0.17f, decor.Skirting),
                (0.04f, top - 0.05f, decor.Cap.Shaded(0.85f)),
                (-0.01f, top, decor.Cap.Shaded(1.1f)),
                (-0.1f, top, decor.Cap),
                (-0.13f, top - 0.03f, decor.Cap.Shaded(0.7f)));
        }

        return edges;
    }

    private void AddCornerPost(Edge edge)
    {
        // The centre sits 0.07 in from both faces. With half a width of 0.135, the post stands out
        // by 0.065 on either side of the corner.
        var foot = edge.Start + (edge.Along - edge.Outward) * 0.07f;
        mesh.Block(foot, new Vector3(0.27f, Height + 0.05f, 0.27f), decor.Cap.Shaded(0.78f), bevel: 0.04f);
    }

    private void Furnish(Edge edge)
    {
        foreach (var (middle, width, number) in edge.Bays(BayWidth))
        {
            // In this space the wall's face is the plane z = 0, and +z points into the room.
            using var space = mesh.At(middle, edge.Outward.Yaw());
            // A pillar stands at the side of its bay, where two bays meet; skipping bay 0 keeps it
            // to one for each joint.
            if (number > 0)
                mesh.Block(new Vector3(width / 2, 0, 0), new Vector3(0.22f, Height - 0.1f, 0.15f), decor.Wall.Shaded(0.74f));

            float inner = width - 0.5f;
            Patch(0, 0.4f, inner, 0.1f, decor.Trim);
            // Lamps go to even bays, and only on edges longer than 2.4; shorter ones get panelling
            // throughout.
            if (number % 2 == 0 && edge.Length > BayWidth * 1.2f)
                AddLamp(middle + edge.Outward * 0.7f, inner);
            else
                AddPanelling(inner, Noise.At((int)(middle.X * 4), (int)(middle.Z * 4)));
        }
    }

    /// <summary>
    /// Needs the bay's space to be open: the patch and the box are local to it, while place is
    /// already in the root's coordinates and 0.7 out from the wall.
    /// </summary>
    private void AddLamp(Vector3 place, float width)
    {
        Patch(0, 0.8f, width, 0.5f, decor.Wall.Shaded(1.12f));
        mesh.Box(new Vector3(0, 1.22f, 0.03f), new Vector3(width * 0.62f, 0.07f, 0.12f), Paint.Glowing(decor.Strip));
        var lamp = root.AddChild(new SceneObject("Lamp") { IsFixed = true, LocalPosition = place.Raised(1.2f) });
        lamp.Add(new PointLight { Color = decor.Strip.Color, Range = 2.3f, Intensity = 0.42f });
    }

    private void AddPanelling(float width, float kind)
    {
        if (kind < 0.4f)
        {
            // The two halves leave a gap of 0.08 in the middle and end exactly at the sides of the
            // given width.
            Patch(-width / 4 - 0.02f, 0.92f, width / 2 - 0.04f, 0.72f, decor.Wall.Shaded(0.84f));
            Patch(width / 4 + 0.02f, 0.92f, width / 2 - 0.04f, 0.72f, decor.Wall.Shaded(0.84f));
            return;
        }

        Patch(0, 0.92f, width, 0.72f, decor.Wall.Shaded(0.86f));
        // Below 0.7 come four bars, and from there four small lights in a row, of which the first
        // and last are bright. Both need layer 2 to show in front of the panel.
        for (int i = 0; i < 4; i++)
        {
            if (kind < 0.7f)
                Patch(0, 0.71f + i * 0.14f, width * 0.6f, 0.06f, decor.Skirting, layer: 2);
            else
                Patch(width / 2 - 0.16f - i * 0.13f, 1.13f, 0.07f, 0.07f, Paint.Glowing(decor.Lamp, i % 3 == 0 ? 1 : 0.2f), 2);
        }
    }

    private void Patch(float x, float y, float width, float height, Paint paint, int layer = 1) =>
        mesh.Picture(new Vector3(x, y, Proud * layer), width, height, paint);
}
