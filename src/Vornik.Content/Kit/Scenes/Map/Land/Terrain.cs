/*
 * Covers the island with an uneven grid of corners and turns each cell into two triangles of
 * ground. Build goes row by row, and Lay paints each triangle, adds water over wet ones and finds
 * the sides that run along the outline. From those sides Edge hangs the cliffs, and Fall pours
 * water over them. Corners and colours come from the relief and from noise that depends on place
 * alone, so neighbouring pieces meet without gaps.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>
/// Models a relief in facets coloured by height and slope, with its water and the cliffs of its edge.
/// </summary>
internal sealed class Terrain(Relief relief, MeshBuilder solid, MeshBuilder light)
{
    private const float Facet = 0.95f;
    private const float SnowLine = 3.9f;
    private const float FallLength = 9;

    private static readonly Color
        Moss = Color.Hex(0x35645C),
        Meadow = Color.Hex(0x55805E),
        Heath = Color.Hex(0x585576),
        Shore = Color.Hex(0x948B78),
        Rock = Color.Hex(0x62647F),
        Snow = Color.Hex(0xD5DDF0),
        Ash = Color.Hex(0x463A42),
        Shallows = Color.Hex(0x3C8CC0),
        Deeps = Color.Hex(0x1B4489);

    /// <summary>The layers under the edge: how deep each ends, how far out it stands there, and its colour.</summary>
    private static readonly (float Depth, float Reach, Color Color)[] Strata =
    [
        (0.6f, 1.006f, Color.Hex(0x5A4A50)),
        (1.8f, 1.01f, Color.Hex(0x807694)),
        (3.2f, 0.995f, Color.Hex(0x665E84)),
        (5.2f, 0.965f, Color.Hex(0x504A74)),
        (8, 0.88f, Color.Hex(0x38365C)),
        (12, 0.6f, Color.Hex(0x242442)),
        (16, 0, Color.Hex(0x181830)),
    ];

    public void Build()
    {
        // Two cells are added so that the grid reaches past the outline: a half size of 20 gives
        // 21 + 2, so corners run from -23 to 23.
        var (columns, rows) = ((int)(relief.HalfSize.X / Facet) + 2, (int)(relief.HalfSize.Y / Facet) + 2);
        List<Corner> below = [];
        for (int z = -rows; z <= rows; z++)
        {
            List<Corner> row = [.. Enumerable.Range(-columns, 2 * columns + 1).Select(x => CornerAt(x, z))];
            for (int x = 1; x < below.Count; x++)
            {
                Corner[] cell = [below[x - 1], row[x - 1], row[x], below[x]];
                // Alternate cells are cut along opposite diagonals, like a chessboard, so that the
                // facets show no common direction. For 0 the cut joins corners 0 and 2, for 1 it
                // joins 1 and 3. The winding is the same both ways.
                int first = (x + z) & 1;
                Lay(cell[first], cell[first + 1], cell[first + 2]);
                Lay(cell[first + 2], cell[(first + 3) % 4], cell[first]);
            }

            below = row;
        }
    }

    private static float Grain(Vector3 at, int seed = 0) => Noise.At((int)(at.X * 31), (int)(at.Z * 31), seed);

    /// <summary>
    /// Falloff turned round: 0 up to from, 1 beyond to. Rising(2.05f, 1.7f, 2.4f) is halfway, 0.5.
    /// </summary>
    private static float Rising(float value, float from, float to) => 1 - Relief.Falloff(value, from, to - from);

    // A corner beyond the edge is drawn in onto it, which gives the island a clean outline.
    private Corner CornerAt(int x, int z)
    {
        var at = new Vector2(x + 0.6f * Noise.At(x, z, 1) - 0.3f, z + 0.6f * Noise.At(x, z, 2) - 0.3f) * Facet;
        float outwardness = relief.Outwardness(at);
        // Outwardness grows evenly along a ray, so dividing by it lands exactly on the edge: (12,
        // 0) with 1.2 becomes (10, 0). Height must be asked after this move, or the corner would
        // carry the height of another spot.
        at /= MathF.Max(1, outwardness);
        return new Corner(at.AtHeight(relief.Height(at)), IsOnEdge: outwardness >= 1);
    }

    private void Lay(Corner a, Corner b, Corner c)
    {
        // Such a triangle was wholly outside before its corners were drawn in. Kept, it would lie
        // as a sliver along the outline and grow cliffs on all three sides.
        if (a.IsOnEdge && b.IsOnEdge && c.IsOnEdge) return;
        var middle = (a.At + b.At + c.At) / 3;
        // The winding makes the normal of level ground point up, so its Y is 1 there and shrinks
        // with the slope. Reversed corners would make everything count as steep rock.
        solid.Triangle(a.At, b.At, c.At, PaintOf(middle, Vector3.Cross(b.At - a.At, c.At - a.At).Normalized().Y));
        // One wet corner is enough. The water lies level across the whole triangle, and where the
        // ground rises above it the ground hides it, which draws the shoreline.
        if (a.IsWet || b.IsWet || c.IsWet)
        {
            var water = Color.Lerp(Shallows, Deeps, Rising(-middle.Y, 0.1f, 0.95f))
                .Shaded(0.92f + 0.16f * Grain(middle));
            solid.Triangle(a.OnWater, b.OnWater, c.OnWater, Paint.Glowing(water, 0.4f));
        }

        foreach (var (from, to) in (ReadOnlySpan<(Corner, Corner)>)[(a, b), (b, c), (c, a)])
        {
            if (from.IsOnEdge && to.IsOnEdge) Edge(from, to);
        }
    }

    /// <summary>
    /// The coats go on in order, each over the last, so ash and the soil of clearings also cover
    /// snow. Lava returns early and takes none of them.
    /// </summary>
    private Paint PaintOf(Vector3 middle, float flatness)
    {
        var (at, grain) = (middle.XZ(), Grain(middle));
        float toLava = relief.ToLava(at);
        if (toLava < 0) return Color.Lerp(Ember, WhiteHot, 0.45f * grain * grain).Glow();

        var color = Color.Lerp(Moss, Meadow, Rising(Relief.Patches(at, 5, 7), 0.3f, 0.8f));
        color = Color.Lerp(color, Heath, Rising(Relief.Patches(at, 8, 8), 0.62f, 0.84f));
        color = Color.Lerp(color, Rock, MathF.Max(Rising(1 - flatness, 0.1f, 0.22f), Rising(middle.Y, 1.7f, 2.4f)));
        color = Color.Lerp(color, Shore, Relief.Falloff(relief.ToRiver(at), 0.5f, 0.7f));
        if (middle.Y + grain > SnowLine) color = Snow;
        color = Color.Lerp(color, Ash, Relief.Falloff(toLava, 1.6f, 3));
        foreach (var clearing in relief.Clearings)
        {
            // The alpha of the soil is not transparency but the strongest share it may take: 0.6
            // leaves 40% of the ground's colour even in the middle of a clearing.
            float share = clearing.Soil.A * Relief.Falloff(Relief.Beyond(clearing, at) + grain, 0.3f, 1.6f);
            color = Color.Lerp(color, clearing.Soil.WithAlpha(1), share);
        }

        return color.Shaded(0.93f + 0.14f * grain);
    }

    private void Edge(Corner from, Corner to)
    {
        var (left, right) = (from.At, to.At);
        foreach (var (index, layer) in Strata.Index())
        {
            // Both points are worked out from the rim, not from the layer above, so depths are
            // totals and do not add up. Being a function of the rim corner alone, they match those
            // of the neighbouring side. The last reach is 0, which gathers the cliffs under the
            // middle of the island.
            var (lowerLeft, lowerRight) = (Below(from.At), Below(to.At));
            solid.Triangle(right, left, lowerLeft, layer.Color.Shaded(0.85f + 0.3f * Grain(left, index)));
            solid.Triangle(right, lowerLeft, lowerRight, layer.Color.Shaded(0.85f + 0.3f * Grain(right, index)));
            (left, right) = (lowerLeft, lowerRight);

            Vector3 Below(Vector3 rim) =>
                (rim.XZ() * layer.Reach * (0.98f + 0.04f * Relief.Patches(rim.XZ(), 1.3f, index)))
                .AtHeight(MathF.Min(rim.Y, 0) - layer.Depth * (0.8f + 0.4f * Relief.Patches(rim.XZ(), 2, index + 9)));
        }

        if (from.IsWet && to.IsWet) Fall(from.OnWater, to.OnWater);
    }

    private void Fall(Vector3 from, Vector3 to)
    {
        var foam = Color.Lerp(Shallows, Starlight, 0.25f * Grain(from));
        // The solid lip ends at the very points where the fading sheet begins, so the two must
        // keep the same reach and drop.
        solid.Face(Paint.Glowing(foam, 0.6f), to, from, Over(from, 0.8f, 0.5f), Over(to, 0.8f, 0.5f));
        light.Gradient(
            Over(from, 0.8f, 0.5f), Over(to, 0.8f, 0.5f), Over(to, 1.6f, FallLength), Over(from, 1.6f, FallLength),
            foam, Deeps.WithAlpha(0));

        static Vector3 Over(Vector3 rim, float reach, float drop) =>
            (rim + rim.Flat().Normalized() * reach).Raised(-drop);
    }

    private readonly record struct Corner(Vector3 At, bool IsOnEdge)
    {
        public bool IsWet => At.Y < Relief.WaterLevel;

        public Vector3 OnWater => At with { Y = Relief.WaterLevel };
    }
}
