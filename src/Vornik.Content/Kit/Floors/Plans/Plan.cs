namespace Vornik.Content.Kit;

/// <summary>
/// A floor plan worked out zone by zone. A wall is half a unit thick and runs through the middle of its cells; the
/// floors on either side reach up to it.
/// </summary>
internal sealed class Plan
{
    private readonly string[] rows;

    /// <param name="rows">From the lowest z up.</param>
    public Plan(string[] rows)
    {
        this.rows = rows;
        int width = rows.Max(row => row.Length);
        Structures = new ZoneGrid(width, rows.Length, StructureIn);
        Floors = new ZoneGrid(width, rows.Length, FloorIn);
    }

    public ZoneGrid Structures { get; }

    public ZoneGrid Floors { get; }

    private char At(int x, int z) => z >= 0 && z < rows.Length && x >= 0 && x < rows[z].Length ? rows[z][x] : Legend.Void;

    private bool IsBuilt(int x, int z) => Legend.IsStructure(At(x, z));

    private char StructureIn(int x, int z, int dx, int dz)
    {
        if (!IsBuilt(x, z))
            return Legend.Void;

        bool isFilled = dx != 0 && dz != 0
            ? At(x, z) == At(x + dx, z) && At(x, z) == At(x, z + dz) && At(x, z) == At(x + dx, z + dz)
            : IsBuilt(x + dx, z + dz) || IsFreeEnd(x, z, dx, dz);
        return isFilled ? At(x, z) : Legend.Void;
    }

    // A wall that ends goes on to the edge of its cell, so that a doorway is as wide as its characters.
    private bool IsFreeEnd(int x, int z, int dx, int dz) =>
        IsBuilt(x - dx, z - dz) && !IsBuilt(x + dz, z + dx) && !IsBuilt(x - dz, z - dx);

    private char FloorIn(int x, int z, int dx, int dz)
    {
        if (!IsBuilt(x, z))
            return At(x, z);

        foreach (char near in (ReadOnlySpan<char>)[At(x + dx, z + dz), At(x + dx, z), At(x, z + dz)])
        {
            if (Legend.IsFinish(near))
                return near;
        }

        return Legend.Ledge;
    }
}
