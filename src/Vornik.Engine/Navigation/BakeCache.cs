using System.IO.Hashing;
using System.Runtime.InteropServices;

namespace Vornik.Engine.Navigation;

/// <summary>
/// Keeps the floors of the last few bakes by the footprints they were baked from, so that a scene that opens again, as
/// a stage does on a retry, gets its floor at once. A bake depends on nothing but its footprints, so a floor that is
/// found is the one that baking again would give.
/// </summary>
internal sealed class BakeCache
{
    private const int Kept = 8;

    private readonly LinkedList<(Footprints Key, BakedFloor Floor)> recent = [];
    private readonly Lock guard = new();

    /// <summary>The one that the scenes share.</summary>
    public static BakeCache Shared { get; } = new();

    public BakedFloor Bake(
        IEnumerable<Vector2[]> grounds, IEnumerable<Vector2[]> solids, IEnumerable<Vector2[]> obstacles)
    {
        var (groundList, solidList, obstacleList) = (grounds.ToList(), solids.ToList(), obstacles.ToList());
        var key = new Footprints([groundList, solidList, obstacleList]);
        if (Find(key) is { } floor)
            return floor;

        floor = MeshBaker.Bake(groundList, solidList, obstacleList);
        lock (guard)
        {
            recent.AddFirst((key, floor));
            if (recent.Count > Kept)
                recent.RemoveLast();
        }

        return floor;
    }

    private BakedFloor? Find(Footprints key)
    {
        lock (guard)
        {
            for (var node = recent.First; node is not null; node = node.Next)
            {
                if (!node.Value.Key.Equals(key))
                    continue;
                recent.Remove(node);
                recent.AddFirst(node);
                return node.Value.Floor;
            }
        }

        return null;
    }

    /// <summary>Lists of footprints written out bit for bit, so that two compare equal only when every point does.</summary>
    private sealed class Footprints : IEquatable<Footprints>
    {
        private readonly byte[] bytes;
        private readonly ulong hash;

        public Footprints(IEnumerable<List<Vector2[]>> lists)
        {
            using var written = new MemoryStream();
            using var writer = new BinaryWriter(written);
            foreach (var list in lists)
            {
                writer.Write(list.Count);
                foreach (var footprint in list)
                {
                    writer.Write(footprint.Length);
                    writer.Write(MemoryMarshal.AsBytes(footprint.AsSpan()));
                }
            }

            bytes = written.ToArray();
            hash = XxHash3.HashToUInt64(bytes);
        }

        public bool Equals(Footprints? other) =>
            other is not null && hash == other.hash && bytes.AsSpan().SequenceEqual(other.bytes);

        public override bool Equals(object? obj) => Equals(obj as Footprints);

        public override int GetHashCode() => (int)hash;
    }
}
