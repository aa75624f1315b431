using System.Runtime.InteropServices;

namespace Vornik.Engine.Physics;

/// <summary>
/// Files colliders by the squares of the floor that they cover. The grid repeats in both directions, so it is small
/// and has no edge; what shares a cell from far away is told apart by its bounding box.
/// </summary>
internal sealed partial class ColliderGrid
{
    private const float CellSize = 2;
    private const int Side = 128;

    // Whatever lies farther out is filed under the last cell, so that no index overflows; its box tells it apart.
    private const int FarthestCell = 1 << 22;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    private Bounds filled;
    private long search;

    /// <summary>Files a collider under its present bounding box.</summary>
    public void File(Collider collider)
    {
        filled = new(Vector3.MinNumber(filled.Min, collider.Box.Min), Vector3.MaxNumber(filled.Max, collider.Box.Max));
        var range = Cover(collider.Box);
        if (range == collider.Filing.Cells)
            return;

        Remove(collider);
        collider.Filing.Cells = range;
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
                (Cell(x, z) ??= []).Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Filing.Cells is not { } range)
            return;

        collider.Filing.Cells = null;
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
                Cell(x, z)!.Remove(collider);
        }
    }

    /// <summary>Fills a list with the colliders whose bounding boxes meet a box.</summary>
    public void Gather(in Bounds box, List<Collider> found)
    {
        found.Clear();
        search++;
        var range = Cover(box);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                foreach (var collider in CollectionsMarshal.AsSpan(Cell(x, z)))
                {
                    if (IsNewToSearch(collider) && collider.Box.Overlaps(box))
                        found.Add(collider);
                }
            }
        }
    }

    private bool IsNewToSearch(Collider collider)
    {
        var isNew = collider.Filing.Search != search;
        collider.Filing.Search = search;
        return isNew;
    }

    private ref List<Collider>? Cell(int x, int z) => ref cells[(z & (Side - 1)) * Side + (x & (Side - 1))];

    private static int CellOf(float coordinate) =>
        (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -FarthestCell, FarthestCell);

    private static CellRange Cover(in Bounds box)
    {
        var (min, max) = box;
        var (x, z) = (CellOf(min.X), CellOf(min.Z));
        return new CellRange(x, z, Math.Min(CellOf(max.X), x + Side - 1), Math.Min(CellOf(max.Z), z + Side - 1));
    }
}
