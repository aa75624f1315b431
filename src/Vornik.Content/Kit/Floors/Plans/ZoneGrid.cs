namespace Vornik.Content.Kit;

/// <summary>A plan with each cell cut in three both ways: a quarter, a half and a quarter of a unit.</summary>
internal sealed class ZoneGrid
{
    public const int ZonesPerCell = 3;

    private readonly char[,] zones;

    /// <param name="zoneOf">Takes a cell's x and z, and the side of it in x and z: -1, 0 or 1.</param>
    public ZoneGrid(int width, int depth, Func<int, int, int, int, char> zoneOf)
    {
        zones = new char[width * ZonesPerCell, depth * ZonesPerCell];
        foreach (var (x, z) in Places())
            zones[x, z] = zoneOf(x / ZonesPerCell, z / ZonesPerCell, x % ZonesPerCell - 1, z % ZonesPerCell - 1);
    }

    private char this[int x, int z] =>
        x >= 0 && z >= 0 && x < zones.GetLength(0) && z < zones.GetLength(1) ? zones[x, z] : Legend.Void;

    /// <summary>Few large rectangles that cover the chosen zones, each at most so many zones each way.</summary>
    public IEnumerable<Area> Areas(Func<char, bool> isChosen, int longestSide = int.MaxValue)
    {
        var taken = new bool[zones.GetLength(0), zones.GetLength(1)];
        foreach (var (x, z) in Places())
        {
            int width = FreeFrom(x, z, longestSide), depth = 1;
            if (width == 0)
                continue;

            while (depth < longestSide && FreeFrom(x, z + depth, width) == width)
                depth++;
            for (int i = 0; i < width * depth; i++)
                taken[x + i % width, z + i / width] = true;
            yield return new Area(Corner(x, z), Corner(x + width, z + depth));
        }

        int FreeFrom(int x, int z, int most)
        {
            int free = 0;
            while (free < most && isChosen(this[x + free, z]) && !taken[x + free, z])
                free++;
            return free;
        }
    }

    /// <summary>The outline of the chosen zones.</summary>
    public IEnumerable<Edge> Edges(Func<char, bool> isChosen)
    {
        foreach (var (x, z) in Places().Where(place => isChosen(this[place.X, place.Z])))
        {
            for (int side = 0, outX = 0, outZ = 1; side < 4; side++, (outX, outZ) = (outZ, -outX))
            {
                if (EdgeFrom(x, z, outX, outZ, isChosen) is { } edge)
                    yield return edge;
            }
        }
    }

    private static Vector2 Corner(int x, int z) => new(Line(x), Line(z));

    private static float Line(int zone) => zone / ZonesPerCell + (zone % ZonesPerCell) switch { 0 => 0, 1 => 0.25f, _ => 0.75f };

    /// <summary>The edge that begins at one side of a zone, if one does.</summary>
    private Edge? EdgeFrom(int x, int z, int outX, int outZ, Func<char, bool> isChosen)
    {
        var (alongX, alongZ) = (-outZ, outX);
        if (!IsOnEdge(0) || IsOnEdge(-1))
            return null;

        int last = 0;
        while (IsOnEdge(last + 1))
            last++;
        return new Edge(End(0, -1), End(last, 1), new Vector3(outX, 0, outZ), Turn(-1), Turn(last + 1));

        bool IsInside(int step) => isChosen(this[x + alongX * step, z + alongZ * step]);

        bool IsOnEdge(int step) => IsInside(step) && !isChosen(this[x + alongX * step + outX, z + alongZ * step + outZ]);

        int Turn(int step) => IsInside(step) ? -1 : 1;

        Vector3 End(int step, int sense) => Corner(
            x + alongX * step + Math.Max(0, outX + alongX * sense),
            z + alongZ * step + Math.Max(0, outZ + alongZ * sense)).AtHeight(0);
    }

    private IEnumerable<(int X, int Z)> Places()
    {
        for (int z = 0; z < zones.GetLength(1); z++)
        {
            for (int x = 0; x < zones.GetLength(0); x++)
                yield return (x, z);
        }
    }
}
