using System.Globalization;

namespace Vornik.Content.Kit;

/// <summary>
/// What the island is made of once it is shaped: its meshes and the heights that are walked on. The last one shaped is
/// kept, with everything it was shaped from, so that the map opens again at once when nothing has moved.
/// </summary>
internal sealed record LandShape(string Source, Mesh Solid, Mesh Light, float[,] Heights)
{
    private static readonly Lock Guard = new();
    private static LandShape? last;

    public static LandShape Of(Relief relief, Landscape land)
    {
        var source = SourceOf(relief, land);
        lock (Guard)
        {
            if (last?.Source == source)
                return last;
        }

        var shape = Shape(source, relief, land);
        lock (Guard)
            last = shape;
        return shape;
    }

    private static LandShape Shape(string source, Relief relief, Landscape land)
    {
        var (solid, light) = (new MeshBuilder(), new MeshBuilder());
        new Terrain(relief, solid, light).Build();
        new Wilds(relief, solid).Scatter();
        foreach (var road in relief.Roads)
            Roads.Lay(road, relief, solid);

        solid.Mesh.TrimExcess();
        light.Mesh.TrimExcess();
        var corner = -land.Size.XZ() / 2;
        var heights = new float[(int)land.Size.X + 1, (int)land.Size.Z + 1];
        for (int x = 0; x <= land.Size.X; x++)
        {
            for (int z = 0; z <= land.Size.Z; z++)
                heights[x, z] = relief.Footing(corner + new Vector2(x, z));
        }

        return new LandShape(source, solid.Mesh, light.Mesh, heights);
    }

    /// <summary>Every number the shape depends on, written out in full.</summary>
    private static string SourceOf(Relief relief, Landscape land)
    {
        IEnumerable<object> numbers =
        [
            land.Size,
            .. new[] { land.Peaks, land.River, land.Lava }.SelectMany(forms => forms
                .SelectMany(form => new object[] { form.At, form.Radius, form.Height })
                .Prepend(forms.Count)),
            relief.Clearings.Count,
            .. relief.Clearings.SelectMany(clearing => new object[]
            {
                clearing.Position, clearing.Radius, clearing.Soil.R, clearing.Soil.G, clearing.Soil.B, clearing.Soil.A,
            }),
            relief.Roads.Count,
            .. relief.Roads.SelectMany(road => new object[] { road.From, road.To }),
        ];
        return string.Join(' ', numbers.Select(number => string.Format(CultureInfo.InvariantCulture, "{0:R}", number)));
    }
}
