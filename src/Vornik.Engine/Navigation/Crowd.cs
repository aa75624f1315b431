namespace Vornik.Engine.Navigation;

/// <summary>Everyone on their feet as a frame begins, hashed by place so that finding neighbours stays cheap.</summary>
internal sealed class Crowd
{
    public const float Range = 3;

    private const int Wrap = 32;
    private const int None = -1;

    private readonly int[] lastInCell = new int[Wrap * Wrap];
    private readonly List<(Walker Walker, int Previous)> entries = [];
    private readonly List<Walker> neighbours = new(capacity: 16);

    public void Clear()
    {
        entries.Clear();
        Array.Fill(lastInCell, None);
    }

    /// <summary>Gives the walker's number in this frame.</summary>
    public int Add(Walker walker)
    {
        ref var last = ref lastInCell[Cell(walker.Position, 0, 0)];
        entries.Add((walker, last));
        return last = entries.Count - 1;
    }

    /// <summary>The others within range of a walker. The list holds until the next call.</summary>
    public List<Walker> Around(int number)
    {
        neighbours.Clear();
        var centre = entries[number].Walker.Position;
        for (var row = -1; row <= 1; row++)
        {
            for (var column = -1; column <= 1; column++)
            {
                for (var other = lastInCell[Cell(centre, column, row)]; other != None; other = entries[other].Previous)
                {
                    if (other != number && Vector2.Distance(entries[other].Walker.Position, centre) < Range)
                        neighbours.Add(entries[other].Walker);
                }
            }
        }

        return neighbours;
    }

    private static int Cell(Vector2 point, int right, int up) =>
        Index(point.Y, up) * Wrap + Index(point.X, right);

    private static int Index(float coordinate, int offset) =>
        ((int)MathF.Floor(coordinate / Range) + offset) & (Wrap - 1);
}
