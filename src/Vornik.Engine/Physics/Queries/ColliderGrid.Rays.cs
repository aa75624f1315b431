using System.Runtime.InteropServices;

namespace Vornik.Engine.Physics;

internal sealed partial class ColliderGrid
{
    /// <summary>
    /// Walks the cells under a ray and gives its nearest hit. With a list, every hit is put there, nearest first.
    /// </summary>
    public bool Cast(in Ray ray, float length, Layer layers, List<RayHit>? all, out RayHit nearest)
    {
        nearest = default;
        var slabs = new Slabs(ray.Origin, ray.Direction);
        if (!slabs.Cross(filled.Grown(Slabs.Padding), out var travelled, out var leave))
            return false;

        search++;
        length = MathF.Min(length, leave);
        travelled = MathF.Max(travelled, 0);
        var start = ray.At(travelled);
        var x = new Crossings(CellOf(start.X), ray.Origin.X, slabs.Pace.X);
        var z = new Crossings(CellOf(start.Z), ray.Origin.Z, slabs.Pace.Z);

        // Far out, a crossing's distance may no longer grow by a cell's width, so the walk is counted in cells.
        var end = ray.At(length);
        var cellsLeft = Math.Abs((long)CellOf(end.X) - x.Cell) + Math.Abs((long)CellOf(end.Z) - z.Cell) + 2;
        for (; cellsLeft > 0 && travelled <= length; cellsLeft--)
        {
            foreach (var collider in CollectionsMarshal.AsSpan(Cell(x.Cell, z.Cell)))
            {
                if (!IsNewToSearch(collider) || collider.IgnoresRays || (collider.Owner.Layer & layers) == 0)
                    continue;
                if (!slabs.Cross(collider.Box.Grown(Slabs.Padding), out var enter, out _) || enter > length)
                    continue;
                if (!collider.Raycast(ray, out var distance, out var normal) || distance > length)
                    continue;

                var hit = new RayHit(collider, ray.At(distance), normal, distance);
                if (all is null)
                    (nearest, length) = (hit, distance);
                else
                    InsertInOrder(all, hit);
            }

            travelled = x.Next < z.Next ? x.Advance() : z.Advance();
        }

        return nearest.Collider is not null;
    }

    private static void InsertInOrder(List<RayHit> hits, RayHit hit)
    {
        var index = hits.Count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
            index--;
        hits.Insert(index, hit);
    }

    /// <summary>The distances at which a ray passes from cell to cell along one axis.</summary>
    private struct Crossings(int cell, float origin, float pace)
    {
        private readonly int step = pace > 0 ? 1 : -1;
        private readonly float interval = MathF.Abs(pace) * CellSize;

        public int Cell { get; private set; } = cell;

        public float Next { get; private set; } = ((pace > 0 ? cell + 1 : cell) * CellSize - origin) * pace;

        public float Advance()
        {
            var crossed = Next;
            (Cell, Next) = (Cell + step, Next + interval);
            return crossed;
        }
    }
}
