/*
 * Builds the fittings of a cell block, from bars and fence to furniture, a watch post and the
 * guards' equipment. Each method describes its prop in a lambda given to Prop.Make and closes with
 * a box: SeeThrough for the bars and the fence, Solid for the others. The watch post and the
 * searchlight also have a head that turns, built in its own lambda. No state passes between the
 * methods, and repeated parts come from the Spacing helpers or from Turns.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>The cell block's fittings.</summary>
public static class PrisonProps
{
    [Template("bars")]
    public static SceneObject Bars(float length = 2, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        foreach (float x in Every(0.2f, length - 0.1f))
            p.Pipe(0.026f, Steel, new(x, 0, 0), new(x, 1.45f, 0));
        // The top rail spans 1.42 to 1.5, so it hides the ends of the uprights at 1.45 and reaches
        // the height of the box below.
        foreach (float y in (float[])[0, 0.7f, 1.42f])
            p.Block(new(0, y, 0), new(length, 0.08f, 0.1f), tint ?? Rust);
        foreach (float x in Posts(2, length - 0.14f))
            p.Bevelled(new(x, 0, 0), new(0.16f, 1.56f, 0.18f), Iron);
        p.SeeThrough(new(length, 1.5f, 0.16f));
    });

    [Template("fence")]
    public static SceneObject Fence(float length = 3) => Prop.Make(length, p =>
    {
        p.Taper(default, new(length, 0.2f, 0.26f), new(length, 0.14f), Concrete);
        foreach (float x in Posts(1.5f, length - 0.1f))
        {
            p.Pipe(0.045f, Slate, new(x, 0.2f, 0), new(x, 1.2f, 0), new(x, 1.42f, 0.18f));
            p.Gem(new(x, 1.38f, 0.18f), 0.05f, 0.12f, Warm.Glow());
        }
        // Half of the spacing in use, so that the wires of one step end where those of the next
        // begin. Pitch and Every must get the same two arguments, or the mesh shows gaps or
        // overlaps.
        float half = Pitch(0.25f, length) / 2;
        foreach (float x in Every(0.25f, length))
        {
            // This wire zigzags right and back left, and the next one mirrors it. Together they
            // cross at heights 0.45 and 0.95 and meet the neighbouring steps at 0.2, 0.7 and 1.2.
            p.Pipe(0.012f, Steel, new(x - half, 0.2f, 0), new(x + half, 0.7f, 0), new(x - half, 1.2f, 0));
            p.Pipe(0.012f, Steel, new(x + half, 0.2f, 0), new(x - half, 0.7f, 0), new(x + half, 1.2f, 0));
        }
        p.Block(new(0, 1.18f, 0), new(length, 0.04f, 0.04f), Rust);
        p.SeeThrough(new(length, 1.3f, 0.24f));
    });

    [Template("bunk")]
    public static SceneObject Bunk(int count = 2, Color? tint = null) => Prop.Make((count, tint), p =>
    {
        // The posts end 0.32 above the base of the top bed. For two beds that is 0.14 + 0.58 +
        // 0.32 = 1.04, the same as 2 * 0.58 - 0.12. A count of zero would give a negative height,
        // so at least one bed is needed.
        float height = count * 0.58f - 0.12f;
        foreach (var corner in Corners(1.44f, 0.64f))
            p.Block(corner, new(0.06f, height, 0.06f), Slate);
        for (int level = 0; level < count; level++)
        {
            float y = 0.14f + level * 0.58f;
            // Frame, mattress, blanket, stripe and pillow are all placed from y, and each begins a
            // little below the top of the one it rests on, so no gap shows between them.
            p.Block(new(0, y, 0), new(1.46f, 0.06f, 0.66f), Iron);
            p.Bevelled(new(0, y + 0.05f, 0), new(1.36f, 0.1f, 0.58f), Pale);
            p.Bevelled(new(0.2f, y + 0.07f, 0), new(0.92f, 0.1f, 0.62f), tint ?? Olive);
            p.Plate(new(-0.14f, y + 0.174f, 0), 0.14f, 0.56f, (tint ?? Olive).Shaded(1.35f));
            p.Bevelled(new(-0.5f, y + 0.14f, 0), new(0.24f, 0.08f, 0.42f), White);
        }
        // A single bed is low enough to need no ladder.
        if (count > 1)
            p.Ladder(new(0.42f, 0, 0.35f), height - 0.1f);
        p.Solid(new(1.5f, height, 0.7f));
    });

    [Template("toilet")]
    public static SceneObject Toilet() => Prop.Make(p =>
    {
        p.Bevelled(new(0, 0, 0.1f), new(0.4f, 0.62f, 0.2f), Steel);
        p.Turned(new(0, 0, 0.36f), Pale, 8, (0.12f, 0), (0.11f, 0.1f), (0.2f, 0.24f), (0.2f, 0.28f));
        p.Disc(new(0, 0.284f, 0.36f), 0.13f, Water, 8);
        p.Disc(new(0, 0.624f, 0.1f), 0.04f, White, 6);
        p.Pipe(0.03f, Copper, new(0.12f, 0.6f, 0.06f), new(0.12f, 1.2f, 0.06f), new(0.12f, 1.26f, 0));
        // The box is shifted forward to cover z 0 to 0.56, from the back of the cistern to the
        // front of the bowl. The prop's origin therefore lies at its back, not its middle.
        p.Solid(new(0, 0, 0.28f), new(0.4f, 0.5f, 0.56f));
    });

    [Template("mess-table")]
    public static SceneObject MessTable(float length = 2.2f, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        p.Table(new(length, 0.48f, 0.7f), Steel);
        // The crossbars are 0.22 high and reach 0.7 to either side, so they carry the benches,
        // whose undersides are at 0.22.
        foreach (float x in Spread(2, length * 1.4f))
            p.Block(new(x, 0, 0), new(0.1f, 0.22f, 1.4f), Iron);
        foreach (var _ in p.Turns(2))
        {
            p.Bevelled(new(0, 0.22f, 0.6f), new(length, 0.07f, 0.28f), tint ?? Rust);
            foreach (float x in Every(1, length - 0.3f))
            {
                // Food and cup are placed in the tray's own frame, so they shift and turn with it.
                // Even at 12 degrees a tray's near corner stays about 0.02 short of the centre
                // line, so trays from opposite sides do not collide.
                using (p.At(new(x + p.Between(-0.2f, 0.2f), 0.484f, 0.17f), yaw: p.Between(-12, 12)))
                {
                    p.Plate(default, 0.34f, 0.23f, Iron);
                    p.Cone(new(-0.06f, 0, 0), 0.08f, 0.03f, 0.04f, p.Pick(Leaf, Sand), 6);
                    p.Cylinder(new(0.1f, 0, 0), 0.04f, 0.08f, White, 5);
                }
            }
        }
        p.Solid(new(length, 0.48f, 1.48f));
    });

    [Template("watch-post")]
    public static SceneObject WatchPost(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Turned(default, Concrete, 8, (0.85f, 0), (0.8f, 0.25f), (0.58f, 0.45f), (0.52f, 1.3f));
        p.Turned(new(0, 1.3f, 0), tint ?? Rust, 8, (0.52f, 0), (0.85f, 0.2f), (0.88f, 0.5f));
        p.Cone(new(0, 1.8f, 0), 0.8f, 0.88f, 0.42f, Warm.Shaded(0.9f).Glow(), 8);
        // The posts cover the corners of the eight-sided window: atan(0.32 / 0.77) is about 22.5
        // degrees, half of one side's turn. They stand 0.834 out at the bottom and 0.9 at the top,
        // just beyond the glass at 0.8 and 0.88.
        foreach (var _ in p.Turns(8))
            p.Pipe(0.04f, Iron, new(0.32f, 1.8f, 0.77f), new(0.345f, 2.22f, 0.83f));
        p.Turned(new(0, 2.22f, 0), Iron, 8, (0.92f, 0), (0.92f, 0.07f), (0.8f, 0.12f));
        p.Cone(new(0, 2.34f, 0), 0.76f, 0.3f, 0.18f, tint ?? Rust, 8);
        p.Turning(new(0, 2.52f, 0), 60, radar =>
        {
            radar.Pedestal(0.14f, 0.16f, Iron);
            radar.Bevelled(new(0, 0.16f, 0), new(0.7f, 0.12f, 0.08f), Pale);
        });
        p.Ladder(new(0, 0, 0.82f), 1.6f);
        p.Light(new(0, 1.5f, 0), Warm, 4, 0.6f);
        p.Solid(new(1.55f, 2.2f, 1.55f));
    });

    /// <summary>Its beam sweeps the sky, so that nobody takes it for a guard's cone.</summary>
    [Template("searchlight")]
    public static SceneObject Searchlight(Color? tint = null) => Prop.Make(tint, p =>
    {
        var light = tint ?? White;
        p.Turned(default, Slate, 8, (0.42f, 0), (0.4f, 0.14f), (0.2f, 0.24f), (0.16f, 0.5f));
        p.Turning(new(0, 0.5f, 0), 22, head =>
        {
            head.Block(default, new(0.7f, 0.06f, 0.16f), Rust);
            foreach (int side in Sides)
                head.Block(new(side * 0.33f, 0, 0), new(0.06f, 0.42f, 0.16f), Rust);
            // Glass keeps its own placement, so the same offset and pitch are opened on both. With
            // only the first, the lamp would tilt while its beam stayed upright. Change the two
            // lines together.
            using (head.At(new(0, 0.36f, 0), pitch: 42))
            using (head.Glass.At(new(0, 0.36f, 0), pitch: 42))
            {
                head.Turned(default, Steel, 10, (0, -0.26f), (0.2f, -0.22f), (0.29f, 0), (0.31f, 0.24f));
                head.Disc(new(0, 0.244f, 0), 0.26f, light.Glow());
                head.Glass.Shaft(new(0, 0.25f, 0), 0.26f, 0.6f, 3, light.WithAlpha(0.22f));
            }
        });
        p.Light(new(0, 1.2f, 0), light, 2.4f, 0.7f);
        p.Solid(new(0.75f, 1, 0.75f));
    });

    [Template("weight-bench")]
    public static SceneObject WeightBench() => Prop.Make(p =>
    {
        p.Table(new(0.34f, 0.27f, 1), Rust);
        p.Pipe(0.022f, Pale, new(-0.6f, 0.58f, -0.35f), new(0.6f, 0.58f, -0.35f));
        foreach (int side in Sides)
        {
            // The stands rise to 0.57, slightly above the bar's underside at 0.558, so the bar
            // rests in them without a gap.
            p.Taper(new(side * 0.28f, 0, -0.35f), new(0.06f, 0.57f, 0.3f), new(0.05f, 0.07f), Slate);
            p.Rod(new(side * 0.42f, 0.58f, -0.35f), new(side * 0.53f, 0.58f, -0.35f), 0.19f, Iron);
        }
        p.Solid(new(1.1f, 0.5f, 1));
    });

    /// <summary>The guards' rack of riot shields and batons, chained shut, with a lamp over it.</summary>
    [Template("riot-rack")]
    public static SceneObject RiotRack(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Bevelled(default, new(1.7f, 0.12f, 0.5f), Iron);
        foreach (int side in Sides)
            p.Bevelled(new(side * 0.8f, 0, -0.12f), new(0.1f, 1.5f, 0.16f), tint ?? Rust);
        p.Block(new(0, 1.42f, -0.12f), new(1.7f, 0.1f, 0.18f), tint ?? Rust);
        p.Block(new(0, 0.9f, -0.14f), new(1.6f, 0.06f, 0.08f), Steel);
        foreach (float x in Spread(3, 1.08f))
        {
            // The origin is at the shield's foot and the negative pitch leans its top back toward
            // the frame. The window and stripes are in the shield's coordinates, so they follow
            // the lean.
            using (p.At(new(x, 0.14f, 0.02f), pitch: -8))
            {
                p.Bevelled(default, new(0.42f, 1.08f, 0.05f), Concrete.Shaded(1.2f), 0.02f);
                p.Plate(new(0, 0.86f, 0.026f), 0.3f, 0.14f, Ink);
                p.Stripes(new(0, 0.3f, 0.026f), 0.38f, 0.08f);
            }
        }
        // The batons are spread over a different count and width from the shields, so they hang to
        // either side of the shields' centres. Each slants sideways and forward from the rail.
        foreach (float x in Spread(4, 1.4f))
            p.Rod(new(x, 0.96f, -0.02f), new(x + 0.06f, 0.34f, 0.1f), 0.03f, Ink, 5);
        p.Pipe(0.02f, Steel, new(-0.8f, 0.72f, 0.06f), new(0, 0.6f, 0.12f), new(0.8f, 0.72f, 0.06f));
        p.Ball(new(0, 1.58f, -0.06f), 0.07f, Warm.Glow(), 6);
        p.Light(new(0, 1.4f, 0.5f), Warm, 2, 0.6f);
        p.Solid(new(1.7f, 1.5f, 0.5f));
    });
}
