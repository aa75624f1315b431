/*
 * Visits the land in a loose grid and lets Grow put at most one thing on each spot. All chance
 * comes from one seeded source drawn in a fixed order, so the same relief gives the same wilds,
 * and an extra draw anywhere changes everything after it. Crystals stands apart from this and also
 * serves the landmarks.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>Strews woods, boulders and glowing crystals over the land that nobody has settled.</summary>
internal sealed class Wilds(Relief relief, MeshBuilder m)
{
    private const float Spacing = 1.15f;
    private const float TreeLine = 2.2f;

    private static readonly Color Pine = Color.Hex(0x2F6B62), Spruce = Color.Hex(0x4C8A6A), Bloom = Color.Hex(0x8A62A8);

    private readonly RandomSource random = new(7);

    /// <summary>A few shards that lean out from one root.</summary>
    public static void Crystals(MeshBuilder m, Color color, int shards = 3)
    {
        Shard(1);
        foreach (int i in m.Turns(shards))
        {
            // Lean and size repeat after three shards: 28, 37 and 46 degrees with sizes 0.7, 0.58
            // and 0.46.
            using (m.At(new(0, -0.05f, 0.16f), pitch: 28 + 9 * (i % 3)))
                Shard(0.7f - 0.12f * (i % 3));
        }

        void Shard(float size) => m.Turned(
            Vector3.Zero, Paint.Glowing(color.Shaded(0.6f + 0.4f * size), 0.62f), 5,
            (0.11f * size, -0.1f), (0.2f * size, 0.75f * size), (0, 1.1f * size));
    }

    public void Scatter()
    {
        for (float x = -relief.HalfSize.X; x < relief.HalfSize.X; x += Spacing)
        {
            for (float z = -relief.HalfSize.Y; z < relief.HalfSize.Y; z += Spacing)
                Grow(new Vector2(x + random.Range(0, Spacing * 0.8f), z + random.Range(0, Spacing * 0.8f)));
        }
    }

    private void Grow(Vector2 at)
    {
        float room = relief.ToSettled(at);
        // Refused spots leave before any further draw, so moving a road or clearing also
        // reshuffles what grows on later spots.
        if (relief.Outwardness(at) > 0.97f || room < 0.6f || relief.ToRiver(at) < 0.9f) return;

        float height = relief.Height(at), luck = random.Range(0f, 1f), wood = Relief.Patches(at, 4.5f, 11);
        bool isFertile = height < TreeLine && relief.ToLava(at) > 2.5f;
        using var space = m.At(at.AtHeight(height), random.Range(0f, 360f), scale: new(random.Range(0.7f, 1.2f)));
        // One draw of luck serves all branches, so their order matters. Trees take the low end:
        // none where wood is 0.42 or less, 40% at 0.52, every spot from 0.67. The patches of width
        // 8 and seed 8 are those that Terrain paints as heath, so blooming trees stand on it;
        // change both together.
        if (isFertile && room > 1.1f && luck < (wood - 0.42f) * 4) Tree(Relief.Patches(at, 8, 8) > 0.66f);
        else if (isFertile && luck > 0.965f) Crystals(m, at.X < 0 ? Ice : Violet);
        else if (height < TreeLine && luck > 0.9f)
            m.Dome(new(0, -0.08f, 0), new(0.42f, 0.4f, 0.3f), Steel.Shaded(0.85f), 5);
        else if (isFertile && luck > 0.78f) m.Dome(new(0, -0.05f, 0), new(0.28f), Spruce, 5);
    }

    private void Tree(bool isOnHeath)
    {
        var leaves =
            isOnHeath ? Bloom.Shaded(random.Range(0.75f, 1.05f)) : Color.Lerp(Pine, Spruce, random.Range(0f, 1f));
        m.Cone(new(0, -0.15f, 0), 0.08f, 0.06f, 0.45f, Soil, 3);
        m.Cone(new(0, 0.22f, 0), 0.5f, 0, 0.85f, leaves, 5);
        m.Cone(new(0, 0.68f, 0), 0.35f, 0, 0.78f, leaves.Shaded(1.2f), 5);
    }
}
