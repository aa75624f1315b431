/*
 * Builds the club's entertainment and show pieces, from the dance floor and DJ booth to the
 * aquarium and the rope line. Each public method passes its parameters and a drawing lambda to
 * Prop.Make, and the lambda places shapes on the Prop. Repeated parts take their positions from
 * the Spacing helpers, while p.At and p.Turns move the drawing frame so that a part can be written
 * once in simple local numbers. Moving parts are drawn through the separate Prop that p.Turning
 * hands to its own lambda. DanceTiles is kept apart from DanceFloor, so the tile layout can be
 * read without building the prop.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>How the officers' club amuses itself.</summary>
public static class ClubProps
{
    [Template("dance-floor")]
    public static SceneObject DanceFloor(float length = 4, float width = 4) => Prop.Make((length, width), p =>
    {
        Color[] rings = [Pink, Heather, Ice, Violet, Plum];
        p.Block(default, new(length + 0.16f, 0.008f, width + 0.16f), Brass);
        p.Plate(new(0, 0.011f, 0), length + 0.04f, width + 0.04f, Ink);
        foreach (var (at, size, ring) in DanceTiles(length, width))
        {
            var color = rings[ring % rings.Length];
            // The layers rise in steps of 0.003, from the ink at 0.011 to 0.014 and 0.017, to keep
            // them from flickering through each other. Taking 0.06 off each tile leaves dark
            // joints of that width.
            p.Plate(at with { Y = 0.014f }, size.X - 0.06f, size.Y - 0.06f, color.Deepened().Shaded(0.6f).Glow());
            p.Plate(at with { Y = 0.017f }, size.X - 0.2f, size.Y - 0.2f, color.Shaded(0.8f).Glow());
        }
        // The product of X and Z is positive in two opposite corners and negative in the other
        // two, so each diagonal pair shares a colour.
        foreach (var corner in Corners(length * 0.7f, width * 0.7f))
            p.Light(corner with { Y = 0.8f }, corner.X * corner.Z > 0 ? Pink : Violet, 3, 0.8f);
    });

    /// <summary>The tiles of a dance floor, each with the number of its diamond ring from the middle.</summary>
    internal static IEnumerable<(Vector3 At, Vector2 Size, int Ring)> DanceTiles(float length, float width)
    {
        // A wanted size only: Pitch and Count fit it to the floor, so real tiles can differ a
        // little and need not be square when length and width differ.
        const float tile = 0.66f;
        var size = new Vector2(Pitch(tile, length), Pitch(tile, width));
        // Ring is the distance from the middle in whole tiles, along X plus along Z, which makes
        // diamonds. The added 0.1 keeps a sum such as 1.9999 from being cut down to 1. On a 6 by 6
        // floor the innermost tiles lie half a tile out both ways, so 0.5 + 0.5 + 0.1 gives ring
        // 1, and the corners give 2.5 + 2.5 + 0.1, ring 5.
        return Grid(Count(tile, length), Count(tile, width), length, width)
            .Select(at => (at, size, (int)(MathF.Abs(at.X) / size.X + MathF.Abs(at.Z) / size.Y + 0.1f)));
    }

    [Template("dj-booth")]
    public static SceneObject DjBooth(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Slab(default, 0.56f, Ink, (-1, -0.35f), (1, -0.35f), (1, 0.1f), (0.7f, 0.4f), (-0.7f, 0.4f), (-1, 0.1f));
        p.Slab(new(0, 0.56f, 0), 0.05f, Slate,
            (-1.05f, -0.38f), (1.05f, -0.38f), (1.05f, 0.12f), (0.72f, 0.44f), (-0.72f, 0.44f), (-1.05f, 0.12f));
        foreach (float x in Spread(11, 1.32f))
        {
            float level = p.Between(0.12f, 0.42f);
            // The factor 2.4 stretches the level over the whole blend: the lowest bar, 0.12, gets
            // about 0.29 of the way to the tint, and the tallest, 0.42, about all of it.
            var meter = Color.Lerp(Ice, tint ?? Pink, level * 2.4f);
            // A panel is placed by its centre, so adding half the level keeps the foot of each bar
            // at 0.06.
            p.Panel(new(x, 0.06f + level / 2, 0.404f), 0.08f, level, meter.Glow());
        }
        p.Keys(new(0, 0.61f, 0), 0.42f, 0.46f, Ice.Glow());
        foreach (float x in Spread(2, 2.3f))
        {
            p.Cylinder(new(x, 0.61f, 0), 0.29f, 0.03f, (tint ?? Pink).Glow(), 12);
            // The spinning part has its own origin on top of the deck, at 0.61 + 0.03. Whatever
            // should spin must be drawn through record, not p. The pale strip lies off centre,
            // which makes the turning visible.
            p.Turning(new(x, 0.64f, 0), 200, record =>
            {
                record.Cylinder(default, 0.25f, 0.02f, Ink, 12);
                record.Disc(new(0, 0.024f, 0), 0.08f, White);
                record.Plate(new(0, 0.024f, 0.16f), 0.03f, 0.14f, Pale);
            });
        }
        p.Light(new(0, 0.7f, 0.8f), tint ?? Pink, 2.4f);
        p.Solid(new(2.05f, 0.62f, 0.8f));
    });

    [Template("speaker")]
    public static SceneObject Speaker(Color? tint = null) => Prop.Make(tint, p =>
    {
        // Each pair is a base height and a cabinet size. The second base equals the first size,
        // and 0.72 + 0.52 gives the 1.24 of the solid box.
        foreach (var (y, size) in ((float, float)[])[(0, 0.72f), (0.72f, 0.52f)])
        {
            p.Bevelled(new(0, y, 0), new(size, size, size * 0.85f), Iron);
            p.Plate(new(0, y + size + 0.004f, 0), size * 0.7f, size * 0.55f, Ink);
            // Pitch 90 points the local up axis out of the front, and the scale lets one set of
            // numbers serve both cabinets: the outer ring of 0.39 becomes 0.28 on the large one
            // and 0.20 on the small.
            using (p.At(new(0, y + size / 2, size * 0.43f), pitch: 90, scale: new(size)))
            {
                p.Ring(default, 0.34f, 0.39f, (tint ?? Violet).Glow(), 12);
                p.Turned(default, Ink, 12, (0.34f, 0.04f), (0.14f, 0));
                p.Cone(default, 0.14f, 0.06f, 0.07f, Steel, 8);
            }
        }
        p.Solid(new(0.72f, 1.24f, 0.62f));
    });

    [Template("neon")]
    public static SceneObject Neon(Color? tint = null) => Prop.Make(tint, p =>
    {
        var tube = (tint ?? Pink).Glow();
        p.Block(new(0, 0.7f, 0.055f), new(1.9f, 0.78f, 0.11f), Ink);
        using (p.At(new(0.58f, 0.78f, 0.14f)))
        {
            // One unbroken tube draws the glass: up the stem, out to the left rim, across to the
            // right and back to the top of the stem, which is why that point appears twice.
            p.Pipe(0.024f, Ice.Glow(), new(0, 0, 0), new(0, 0.28f, 0), new(-0.24f, 0.56f, 0), new(0.24f, 0.56f, 0),
                new(0, 0.28f, 0));
            p.Rod(new(-0.13f, 0, 0), new(0.13f, 0, 0), 0.024f, Ice.Glow(), 4);
            p.Gem(new(0.03f, 0.4f, 0), 0.055f, 0.11f, Lime.Glow());
        }
        p.Writing(new(-0.3f, 1.2f, 0.12f), 1.1f, 0.34f, tube);
        // Odd points are raised by 0.09, so the line swings between 0.82 and 0.91; the -0.3
        // centres it under the writing.
        var zigzag = Spread(8, 1.2f).Select((x, i) => new Vector3(x - 0.3f, 0.82f + i % 2 * 0.09f, 0.14f));
        p.Pipe(0.024f, tube, [.. zigzag]);
        p.Light(new(0, 1, 0.6f), tint ?? Pink, 3, 1.1f);
    });

    [Template("statue")]
    public static SceneObject Statue(Color? tint = null) => Prop.Make(tint, p =>
    {
        var metal = tint ?? Brass;
        p.Bevelled(default, new(1, 0.14f, 1), Slate);
        p.Taper(new(0, 0.14f, 0), new(0.8f, 0.4f, 0.8f), new(0.66f, 0.66f), Iron);
        p.Turned(new(0, 0.54f, 0), metal, 6, (0.3f, 0), (0.16f, 0.5f), (0.27f, 0.82f), (0.08f, 0.92f));
        p.Turned(new(0, 1.42f, 0.02f), metal, 8, (0.07f, 0), (0.2f, 0.18f), (0.22f, 0.32f), (0.1f, 0.45f));
        // The cape's corners follow its outline, shoulders first and then the hem the other way;
        // swapping two neighbours would cross its edges.
        p.Sheet(metal.Shaded(0.7f), new(-0.26f, 1.38f, -0.12f), new(0.26f, 1.38f, -0.12f), new(0.42f, 0.56f, -0.42f),
            new(-0.42f, 0.56f, -0.42f));
        foreach (int side in Sides)
        {
            p.Bevelled(new(side * 0.27f, 1.32f, 0), new(0.2f, 0.09f, 0.22f), metal.Shaded(1.2f));
            p.Rod(new(side * 0.1f, 1.8f, 0), new(side * 0.22f, 2.05f, -0.04f), 0.025f, metal, 4);
            p.Gem(new(side * 0.085f, 1.6f, 0.19f), 0.045f, 0.11f, Ink);
        }
        p.Pipe(0.06f, metal, new(0.28f, 1.32f, 0), new(0.44f, 1.36f, 0.18f), new(0.46f, 1.66f, 0.26f));
        p.Pipe(0.06f, metal, new(-0.28f, 1.32f, 0), new(-0.42f, 1.08f, 0), new(-0.18f, 0.98f, 0.06f));
        // The ball's lowest point is 1.78 - 0.14 = 1.64, just under the end of the raised arm at
        // 1.66, so it seems to rest in the hand.
        p.Ball(new(0.46f, 1.78f, 0.27f), 0.14f, Violet.Glow());
        p.Light(new(0, 1.2f, 0.8f), Warm, 2.2f, 0.8f);
        p.Solid(new(0.95f, 1.5f, 0.95f));
    });

    [Template("fountain")]
    public static SceneObject Fountain(Color? tint = null) => Prop.Make(tint, p =>
    {
        var water = tint ?? Ice;
        // The outline climbs the outer wall, crosses the rim at 0.34 and drops inside to 0.1,
        // which leaves a hollow for the water at 0.24.
        p.Turned(default, Steel, 12, (1.15f, 0), (1.2f, 0.28f), (1.14f, 0.34f), (1, 0.34f), (0.98f, 0.1f));
        p.Disc(new(0, 0.24f, 0), 1, water.Deepened().Shaded(0.6f).Glow(), 12);
        p.Ring(new(0, 0.245f, 0), 0.66f, 0.72f, water.Shaded(0.75f).Glow(), 12);
        p.Turned(new(0, 0.24f, 0), Pale, 8, (0.28f, 0), (0.13f, 0.3f), (0.46f, 0.5f), (0.48f, 0.56f));
        p.Disc(new(0, 0.804f, 0), 0.4f, water.Deepened().Shaded(0.85f).Glow(), 8);
        p.Gem(new(0, 0.76f, 0), 0.13f, 0.6f, Brass);
        foreach (var _ in p.Turns(4))
        {
            p.Pipe(0.025f, water.Glow(), new(0, 0.8f, 0.42f), new(0, 0.7f, 0.62f), new(0, 0.24f, 0.76f));
            p.Disc(new(0.55f, 0.25f, p.Between(0.45f, 0.65f)), 0.12f, Leaf, 6);
        }
        p.Light(new(0, 1, 0), water, 3.2f);
        // Two crossed boxes approximate the round basin. A single 2.3 square would reach about
        // 1.63 at its corners, though the basin's radius is only 1.2.
        p.Solid(new(2.3f, 0.36f, 1.4f));
        p.Solid(new(1.4f, 0.36f, 2.3f));
    });

    [Template("aquarium")]
    public static SceneObject Aquarium(float length = 2, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        p.Bevelled(default, new(length, 0.4f, 0.7f), Iron);
        p.Plate(new(0, 0.404f, 0), length - 0.12f, 0.58f, Water.Glow());
        p.Glass.Block(new(0, 0.41f, 0), new(length - 0.1f, 0.66f, 0.6f), (tint ?? Ice).WithAlpha(0.2f));
        foreach (var corner in Corners(length - 0.08f, 0.62f))
            p.Block(corner with { Y = 0.4f }, new(0.05f, 0.72f, 0.05f), Brass);
        foreach (float x in Every(0.4f, length - 0.3f))
        {
            p.Gem(new(x, 0.38f, p.Between(-0.2f, 0.2f)), 0.06f, p.Between(0.25f, 0.5f), p.Pick(Leaf, Rose));
            // The fish is modelled upright, with its tail below the origin; roll 90 lays it flat,
            // and the small yaw varies its heading.
            using (p.At(new(x, p.Between(0.65f, 0.95f), p.Between(-0.18f, 0.18f)), yaw: p.Between(-20, 20), roll: 90))
            {
                // Picked once and kept, because a second Pick for the tail could return another
                // colour.
                var scales = p.Pick(Pink, Warm, Lime).Glow();
                p.Gem(default, 0.055f, 0.2f, scales);
                p.Cone(new(0, -0.06f, 0), 0.06f, 0, 0.08f, scales, 3);
            }
        }
        p.Light(new(0, 1.1f, 0), tint ?? Ice, 2.6f);
        p.Solid(new(length, 1.1f, 0.7f));
    });

    [Template("game-table")]
    public static SceneObject GameTable(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Table(new(2, 0.48f, 1.15f), Wood.Shaded(0.7f));
        p.Plate(new(0, 0.484f, 0), 1.85f, 1, tint ?? Navy);
        // Two half turns give the opposite rails from one long and one short piece.
        foreach (var _ in p.Turns(2))
        {
            p.Bevelled(new(0, 0.46f, 0.53f), new(2, 0.08f, 0.12f), Wood);
            p.Bevelled(new(0.94f, 0.46f, 0), new(0.12f, 0.08f, 1), Wood);
        }
        // Grid returns the centres of its cells, so the area is larger than the cloth on purpose:
        // 2.46 over 3 and 1.64 over 2 are both 0.82, which puts the outer pockets at 0.82 and 0.41
        // from the middle.
        foreach (var pocket in Grid(3, 2, 2.46f, 1.64f))
            p.Disc(pocket with { Y = 0.488f }, 0.065f, Ink, 6);
        foreach (var ball in Grid(3, 2, 1.3f, 0.6f))
            p.Ball(ball + new Vector3(p.Between(-0.2f, 0.2f), 0.53f, 0), 0.05f, p.Pick(Pink, Warm, Lime).Glow(), 5);
        p.Rod(new(-0.7f, 0.51f, 0.05f), new(0.35f, 0.57f, 0.62f), 0.018f, Sand, 4);
        p.Light(new(0, 1.2f, 0), Warm, 2.2f, 0.8f);
        p.Solid(new(2, 0.54f, 1.15f));
    });

    [Template("rope-line")]
    public static SceneObject RopeLine(float length = 2, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        foreach (float x in Posts(1, length))
        {
            using (p.At(new(x, 0, 0)))
                p.Pedestal(0.12f, 0.5f, Brass);
            p.Gem(new(x, 0.47f, 0), 0.06f, 0.12f, Brass);
        }
        // Half the distance between posts. Posts, Pitch and Every share the same step and length,
        // so that each rope, centred on x, begins and ends at a post; change them together.
        float half = Pitch(1, length) / 2;
        foreach (float x in Every(1, length))
        {
            // The rope drops from 0.46 to 0.32 and runs level through the middle third: with posts
            // 1 apart, the low points lie about 0.17 either side of the centre.
            p.Pipe(0.025f, tint ?? Rose, new(x - half, 0.46f, 0), new(x - half / 3, 0.32f, 0),
                new(x + half / 3, 0.32f, 0), new(x + half, 0.46f, 0));
        }
        p.Solid(new(length, 0.5f, 0.16f));
    });
}
