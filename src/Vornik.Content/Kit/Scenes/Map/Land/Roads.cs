/*
 * Cuts a road into slabs of equal length and models each one in a space of its own. Two heights
 * from the relief steer the work: Footing says where a slab lies, and Height says how far below it
 * the visible ground is, which decides between paving and bridge.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>Paves roads with lit flagstones, and bridges them where the ground falls away.</summary>
internal static class Roads
{
    private const float SlabLength = 0.85f;
    private const float BridgedDrop = 0.28f;

    public static void Lay(Road road, Relief relief, MeshBuilder m)
    {
        // The first and the last stretch stay bare: a road 9 long gives 10 stretches, of which 1
        // to 8 are paved. With fewer than three stretches nothing is laid.
        int slabs = (int)(road.From.DistanceTo(road.To) / SlabLength);
        for (int i = 1; i < slabs - 1; i++)
        {
            var (start, end) = (Point(i), Point(i + 1));
            var middle = (start + end) / 2;
            using var space = m.At(middle, Rotations.Looking(end - start));
            float length = start.DistanceTo(end);
            bool isBridge = middle.Y - relief.Height(middle.XZ()) > BridgedDrop;

            var stone = (isBridge ? Steel : Sand).Shaded(0.9f + 0.2f * Noise.At(i, slabs));
            m.Box(new(0, -0.1f, 0), new(Road.Width, 0.24f, length - 0.07f), stone);
            m.Plate(new(0, 0.03f, 0), 0.12f, length * 0.45f, Warm.Glow());
            if (isBridge) m.BothSides(() => Railing(m, length, hasPier: i % 2 == 0));
        }

        Vector3 Point(int index)
        {
            // The line between the ends gives only x and z. The height comes from Footing, so
            // slabs follow the same surface as the avatar, and each ends where the next begins.
            var at = Vector3.Lerp(road.From, road.To, (float)index / slabs).XZ();
            return at.AtHeight(relief.Footing(at));
        }
    }

    private static void Railing(MeshBuilder m, float length, bool hasPier)
    {
        const float side = Road.Width / 2 + 0.08f;
        m.Box(new(side, -0.05f, 0), new(0.16f, 0.36f, length), Slate);
        m.Box(new(side, 0.42f, 0), new(0.07f, 0.07f, length), Pale);
        if (!hasPier) return;
        m.Block(new(side, -1.5f, 0), new(0.24f, 2.05f, 0.24f), Slate);
        m.Gem(new(side, 0.55f, 0), 0.15f, 0.3f, Warm.Glow());
    }
}
