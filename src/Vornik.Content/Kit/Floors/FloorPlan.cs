namespace Vornik.Content.Kit;

/// <summary>
/// Turns a scene's plan into its floor and walls. One character is one unit; the last row lies at z from 0 to 1 and
/// the first column at x from 0 to 1, so the text looks like the map with +z up.
/// </summary>
public static class FloorPlan
{
    private const char Wall = '#', Floor = '.', Void = ' ';
    private const int LongestSide = 200;
    private const float WallHeight = 1.6f, SlabThickness = 0.5f;

    private static readonly Dictionary<string, (Paint Floor, Paint Wall)> Themes = new()
    {
        ["dock"] = (0x4A5A72, 0x6A7F9E),
    };

    public static SceneObject Build(Placement placement, string theme = "dock", string plan = "")
    {
        if (!Themes.TryGetValue(theme, out var paints))
            throw placement.Mistake(nameof(theme), $"a theme ({string.Join(", ", Themes.Keys)})");
        string[] rows = [.. plan.TrimEnd('\n').Split('\n').Reverse()];
        if (rows.Length > LongestSide || rows.Any(row => row.Length > LongestSide || row.AsSpan().ContainsAnyExcept(Wall, Floor, Void)))
            throw placement.Mistake(nameof(plan), $"rows of '{Wall}', '{Floor}' and blanks, at most {LongestSide} each way");

        var root = new SceneObject("Floor") { IsFixed = true };
        var mesh = new MeshBuilder();
        for (int z = 0; z < rows.Length; z++)
        {
            for (int x = 0; x < rows[z].Length; x++)
            {
                if (rows[z][x] != Void)
                    AddBlock(root, mesh, new Vector3(x + 0.5f, -SlabThickness, z + 0.5f), rows[z][x] == Wall, paints);
            }
        }

        return root.With(new MeshRenderer(mesh.Mesh));
    }

    private static void AddBlock(SceneObject root, MeshBuilder mesh, Vector3 foot, bool isWall, (Paint Floor, Paint Wall) paints)
    {
        var size = new Vector3(1, SlabThickness + (isWall ? WallHeight : 0), 1);
        mesh.Block(foot, size, isWall ? paints.Wall : paints.Floor, bevel: 0.03f);

        var block = root.AddChild(isWall ? "Wall" : "Ground", foot + Vector3.UnitY * size.Y / 2);
        (block.IsFixed, block.Layer) = (true, isWall ? Layer.Obstacle : Layer.Default);
        block.Add(new BoxCollider { Size = size });
        if (!isWall)
            block.Add<Walkable>();
    }
}
