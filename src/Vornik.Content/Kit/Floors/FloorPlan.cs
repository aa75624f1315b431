namespace Vornik.Content.Kit;

/// <summary>
/// Turns a scene's plan into its floor and walls. One character is one unit; the last row lies at z from 0 to 1 and
/// the first column at x from 0 to 1, so the text looks like the map with +z up.
/// </summary>
public static class FloorPlan
{
    private const int LongestSide = 200;
    private const float GroundThickness = 1;

    /// <summary>The rim round the slab: thick enough that no limb slips through it, and higher than a body is thrown.</summary>
    private const float RimThickness = 0.3f, RimHeight = 4;

    /// <summary>The camera may roam past a piece of ground by half its size, so the pieces are kept small.</summary>
    private const int LargestGroundZones = 6 * ZoneGrid.ZonesPerCell;

    public static SceneObject Build(Placement placement, string theme = "dock", string plan = "")
    {
        if (!Decors.ByName.TryGetValue(theme, out var decor))
            throw placement.Mistake(nameof(theme), $"a theme ({string.Join(", ", Decors.ByName.Keys)})");

        string[] rows = [.. plan.TrimEnd('\n').Split('\n').Reverse()];
        if (rows.Length > LongestSide || rows.Any(row => row.Length > LongestSide || !row.All(Legend.Knows)))
            throw placement.Mistake(nameof(plan), $"rows of {Legend.All} and blanks, at most {LongestSide} each way");

        return Build(new Plan(rows), decor);
    }

    private static SceneObject Build(Plan plan, Decor decor)
    {
        var root = new SceneObject("Floor") { IsFixed = true }.With(new Ambience { Decor = decor });
        var (solid, glass) = (new MeshBuilder(), new MeshBuilder());
        new FloorFinishes(solid, decor).Lay(plan.Floors);
        new SlabEdges(solid, decor).Build(plan.Floors);
        new Walls(solid, decor, root).Build(plan.Structures);
        new Screens(solid, glass, decor).Build(plan.Structures);

        foreach (var area in plan.Floors.Areas(Legend.IsSlab, LargestGroundZones))
            AddGround(root, area, decor);
        foreach (var edge in plan.Floors.Edges(Legend.IsSlab))
            AddRim(root, edge);
        foreach (var (sign, height) in Legend.Heights)
        {
            foreach (var area in plan.Structures.Areas(zone => zone == sign))
                AddBarrier(root, area, sign, height);
        }

        solid.Mesh.TrimExcess();
        glass.Mesh.TrimExcess();
        AddFixed(root, "Glass", Vector3.Zero).Add(new MeshRenderer(glass.Mesh, Material.Translucent));
        return root.With(new MeshRenderer(solid.Mesh));
    }

    // What is drawn here is the dark bed that shows in the seams of the finishes.
    private static void AddGround(SceneObject root, Area area, Decor decor)
    {
        var bed = new MeshBuilder().Plate(new Vector3(0, FloorFinishes.BedHeight, 0), area.Size.X, area.Size.Y, decor.Seam);
        AddFixed(root, "Ground", area.Center.AtHeight(0)).With(
            new MeshRenderer(bed.Mesh),
            new BoxCollider { Center = -Vector3.UnitY * GroundThickness / 2, Size = area.Size.AtHeight(GroundThickness) },
            new Walkable(),
            new Ground());
    }

    // A body that falls at the edge of the slab comes to rest against this, and not down in the void. Nothing but the
    // limbs of the fallen meets it: the living, shells and rays go through, and paths keep to the slab as before.
    private static void AddRim(SceneObject root, Edge edge)
    {
        var middle = (edge.Start + edge.End) / 2 + edge.Outward * RimThickness / 2;
        var size = Vector3.Abs(edge.Along) * (edge.Length + 2 * RimThickness) + Vector3.Abs(edge.Outward) * RimThickness;
        AddFixed(root, "Rim", middle with { Y = RimHeight / 2 }).Add(
            new BoxCollider { Size = size with { Y = RimHeight }, StopsOnlyBones = true, IgnoresRays = true });
    }

    private static void AddBarrier(SceneObject root, Area area, char sign, float height)
    {
        // A body thrown against a railing must not go over it and off the slab, so its collider is as high as a wall.
        if (sign == Legend.Railing)
            height = Legend.Heights[Legend.Wall];
        var barrier = AddFixed(root, "Wall", area.Center.AtHeight(height / 2));
        barrier.Add(new BoxCollider { Size = area.Size.AtHeight(height) });
        if (sign is Legend.Wall or Legend.LowWall)
            barrier.With(new Block()).Layer = Layer.Obstacle;
        else if (sign is Legend.Window)
            barrier.Add(new Pane());
    }

    private static SceneObject AddFixed(SceneObject root, string name, Vector3 position) =>
        root.AddChild(new SceneObject(name) { IsFixed = true, LocalPosition = position });
}
