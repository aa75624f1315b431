/*
 * Draws windows and railings along the middle lines of their zones. Build asks Stretches for those
 * lines, and Posts divides each into even bays for the uprights. Frames and rails go into the
 * solid mesh, but panes go into a separate one, which FloorPlan draws with a translucent material.
 * Colliders are not made here.
 */
namespace Vornik.Content.Kit;

/// <summary>Builds what stops a walker but not a look: windows and railings.</summary>
internal sealed class Screens(MeshBuilder mesh, MeshBuilder glass, Decor decor)
{
    /// <summary>
    /// A stretch has an edge on both long sides; Stretches keeps the one that faces +x or +z, or
    /// everything would be built twice, and drops ends of 0.6 or less. For a strip with z from 0 to
    /// 0.5, the edge at 0.5 moves in by 0.25 to the middle.
    /// </summary>
    public void Build(ZoneGrid structures)
    {
        foreach (var (from, to) in Stretches(structures, Legend.Window))
            AddWindow(from, to, Legend.Heights[Legend.Window]);
        foreach (var (from, to) in Stretches(structures, Legend.Railing))
            AddRailing(from, to, Legend.Heights[Legend.Railing]);
    }

    /// <summary>The middle line of each straight stretch, reaching into the corners where it meets another.</summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> Stretches(ZoneGrid structures, char kind) =>
        from edge in structures.Edges(sign => sign == kind)
        where edge.Length > 0.6f && edge.Outward.X + edge.Outward.Z > 0
        let inwards = -edge.Outward * 0.25f
        select (edge.Start + inwards + Reach(edge, edge.StartTurn), edge.End + inwards - Reach(edge, edge.EndTurn));

    /// <summary>
    /// A turn of 1 draws the end in by 0.25, so that a window's end post, 0.5 wide, finishes flush;
    /// a turn of -1 pushes it out by as much.
    /// </summary>
    private static Vector3 Reach(Edge edge, int turn) => edge.Along * 0.25f * turn;

    private static IEnumerable<Vector3> Posts(Vector3 from, Vector3 to, float spacing)
    {
        // Spacing is a wish: 7 units at a spacing of 2 round to 4 bays of 1.75, with 5 posts. At
        // least one bay keeps a short stretch from dividing by zero.
        int bays = Math.Max(1, (int)MathF.Round(from.DistanceTo(to) / spacing));
        return Enumerable.Range(0, bays + 1).Select(i => Vector3.Lerp(from, to, (float)i / bays));
    }

    private void AddWindow(Vector3 from, Vector3 to, float height)
    {
        mesh.Beam(from.Raised(0.15f), to.Raised(0.15f), 0.4f, 0.3f, decor.Skirting.Shaded(1.3f), bevel: 0.05f);
        mesh.Beam(from.Raised(height - 0.08f), to.Raised(height - 0.08f), 0.16f, 0.1f, decor.Cap, bevel: 0.03f);
        foreach (var post in Posts(from, to, 2))
        {
            float side = post == from || post == to ? 0.5f : 0.16f;
            mesh.Block(post, new Vector3(side, height, side), decor.Cap.Shaded(0.75f), bevel: 0.04f);
        }

        var tint = Color.Lerp(decor.Strip.Color, Color.White, 0.4f);
        glass.Gradient(
            from.Raised(0.3f), to.Raised(0.3f), to.Raised(height - 0.1f), from.Raised(height - 0.1f),
            tint.WithAlpha(0.3f), tint.WithAlpha(0.08f));
    }

    private void AddRailing(Vector3 from, Vector3 to, float height)
    {
        mesh.Beam(from.Raised(height), to.Raised(height), 0.09f, 0.07f, decor.Cap, bevel: 0.02f);
        mesh.Beam(from.Raised(height / 2), to.Raised(height / 2), 0.04f, 0.04f, decor.Trim);
        foreach (var post in Posts(from, to, 1.4f))
        {
            mesh.Block(post, new Vector3(0.14f, height + 0.07f, 0.14f), decor.Wall.Shaded(0.8f), taper: new Vector2(0.75f));
            // Sits 0.005 above the top of the post, so the two faces don't share a plane.
            mesh.Plate(post.Raised(height + 0.075f), 0.07f, 0.07f, Paint.Glowing(decor.Strip));
        }
    }
}
