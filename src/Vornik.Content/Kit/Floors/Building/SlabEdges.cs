/*
 * Traces every outer edge of the slab with one moulded profile, and sets ribs with small lamps
 * along the edges that are long enough.
 */
namespace Vornik.Content.Kit;

/// <summary>Builds the rim and the hull of the slab that an outpost floats on.</summary>
internal sealed class SlabEdges(MeshBuilder mesh, Decor decor)
{
    public void Build(ZoneGrid floors)
    {
        var hull = decor.Wall.Shaded(0.62f);
        foreach (var edge in floors.Edges(Legend.IsSlab))
        {
            // Each point is a distance outwards from the edge and a height. The profile climbs
            // from under the slab, stands out by 0.14, and folds back over the rim to meet the
            // floor's bed.
            edge.Mould(
                mesh,
                (-0.48f, -2.1f, default),
                (-0.1f, -1.5f, hull.Shaded(0.55f)),
                (-0.1f, -0.85f, hull.Shaded(0.62f)),
                (0.14f, -0.62f, hull.Shaded(0.8f)),
                (0.14f, -0.36f, hull),
                (0.14f, -0.31f, Paint.Glowing(decor.Strip.Shaded(0.8f))),
                (0.14f, -0.04f, hull.Shaded(1.2f)),
                (0.07f, 0.035f, decor.Cap),
                (-0.07f, 0.035f, decor.Cap.Shaded(0.8f)),
                (-0.1f, FloorFinishes.BedHeight, decor.Skirting));

            if (edge.Length >= 2)
                AddRibs(edge, hull);
        }
    }

    private void AddRibs(Edge edge, Paint hull)
    {
        foreach (var (middle, _, number) in edge.Bays(3))
        {
            using var space = mesh.At(middle, edge.Outward.Yaw());
            mesh.Box(new Vector3(0, -0.75f, 0.02f), new Vector3(0.42f, 1.4f, 0.46f), hull.Shaded(1.1f), bevel: 0.06f);
            // Odd bays pass 1 and even bays 0 as the strength of the glow, so lit and dark lamps
            // take turns.
            mesh.Box(new Vector3(0, -0.95f, 0.25f), new Vector3(0.1f, 0.3f, 0.03f), Paint.Glowing(decor.Lamp, number % 2));
        }
    }
}
