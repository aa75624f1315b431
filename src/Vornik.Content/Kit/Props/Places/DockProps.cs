/*
 * Builds the dock's freight containers, landing pad, crane, tank and silo. Each public method
 * passes its parameters to Prop.Make along with a lambda that draws the prop. Container stacks
 * boxes by moving the frame and calling FreightBox, which draws a single box at the current
 * origin. Long or tilted parts are modelled upright and then laid over with p.At. Several outlines
 * subtract fixed amounts from a length or height, so very small values would put their points out
 * of order.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>The landing dock's freight and the machines that move it.</summary>
public static class DockProps
{
    [Template("container")]
    public static SceneObject Container(float length = 3, int count = 1, Color? tint = null) =>
        Prop.Make((length, count, tint), p =>
        {
            // Levels are 1.3 apart while the corner posts are 1.31 high, so stacked boxes overlap
            // slightly and show no gap. A count of zero draws no box and leaves a solid of no
            // height.
            for (int level = 0; level < count; level++)
            {
                // Odd levels turn by 184 degrees, half a turn plus 4, so the stack looks a little
                // askew; even levels stay straight.
                using (p.At(new(0, level * 1.3f, 0), yaw: level % 2 * 184))
                    FreightBox(p, length, level % 2 == 0 ? tint ?? Navy : Sand);
            }
            p.Solid(new(length, 1.3f * count, 1.4f));
        });

    [Template("landing-pad")]
    public static SceneObject LandingPad(float size = 6, Color? tint = null) => Prop.Make((size, tint), p =>
    {
        float radius = size / 2;
        p.Cone(default, radius, radius - 0.08f, 0.012f, Iron, 8);
        p.Ring(new(0, 0.016f, 0), radius * 0.84f, radius * 0.88f, Ochre, 8);
        // Eight lamps stand 45 degrees apart, and the 22.5 start moves them half a step off the
        // axes.
        foreach (var _ in p.Turns(8, yaw: 22.5f))
            p.Cone(new(0, 0, radius * 0.94f), 0.11f, 0.07f, 0.06f, (tint ?? Ice).Glow(), 6);
        p.Ring(new(0, 0.016f, 0), radius * 0.5f, radius * 0.54f, Pale, 32);
        p.Emblem(new(0, 0.016f, 0), radius * 0.36f, Steel);
        foreach (var _ in p.Turns(4))
        {
            p.Chevron(new(0, 0.016f, -radius * 0.66f), radius * 0.22f, Pale);
            // Equal X and Z place the light on the diagonal, about 0.88 of the radius from the
            // middle; the four turns fill the other corners.
            p.Light(new(radius * 0.62f, 0.5f, radius * 0.62f), tint ?? Ice, 2.2f, 0.6f);
        }
    });

    [Template("crane")]
    public static SceneObject Crane(Color? tint = null) => Prop.Make(tint, p =>
    {
        var paint = tint ?? Ochre;
        p.Bevelled(default, new(1.3f, 0.3f, 1.3f), Iron);
        foreach (var _ in p.Turns(4))
            p.Stripes(new(0, 0.304f, 0.52f), 0.85f, 0.15f);
        p.Truss(new(0, 0.3f, 0), 0.56f, 0.56f, 2.1f, paint);
        p.Cylinder(new(0, 2.4f, 0), 0.44f, 0.12f, Iron);
        p.Bevelled(new(0, 2.52f, -0.1f), new(0.7f, 0.5f, 0.9f), paint);
        p.Block(new(0, 2.72f, 0.1f), new(0.72f, 0.18f, 0.4f), Warm.Glow());
        p.Bevelled(new(0, 2.5f, -0.8f), new(0.8f, 0.44f, 0.5f), Concrete);
        // The truss is built upwards, so a pitch of 86 lays it forwards as the jib, rising
        // slightly towards its tip.
        using (p.At(new(0, 2.76f, 0.3f), pitch: 86))
            p.Truss(default, 0.36f, 0.18f, 2.5f, paint);
        p.Pipe(0.018f, Ink, new(0, 2.9f, -0.8f), new(0, 3.6f, 0), new(0, 3, 2.7f), new(0, 2.3f, 2.7f));
        p.Rod(new(0, 3, 0), new(0, 3.6f, 0), 0.05f, paint);
        p.Ball(new(0, 3.66f, 0), 0.07f, Warm.Glow());
        // Four slings fan out from the hook at 2.35 down to the crate, whose top is at 1.45 + 0.62
        // = 2.07; they end at 2.05, just inside it.
        foreach (var corner in Corners(0.5f, 0.5f))
            p.Rod(new(0, 2.35f, 2.7f), corner + new Vector3(0, 2.05f, 2.7f), 0.014f, Ink, 3);
        p.Crate(new(0, 1.45f, 2.7f), 0.62f, Rust);
        // The box covers only the foot of the crane; the jib and the hanging crate at z 2.7 lie
        // outside it.
        p.Solid(new(1.3f, 1.2f, 1.3f));
    });

    [Template("fuel-tank")]
    public static SceneObject FuelTank(float length = 2.6f, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        // The tank is turned upright from 0 to length. Starting at the right end and rolling by 90
        // lays it along X, centred on the origin.
        using (p.At(new(length / 2, 0.72f, 0), roll: 90))
        {
            // The outline needs a length above 0.68, so that the shoulder at 0.34 comes before the
            // one at length - 0.34.
            p.Turned(default, tint ?? Pale, 12, (0.25f, 0), (0.48f, 0.12f), (0.58f, 0.34f), (0.58f, length - 0.34f),
                (0.48f, length - 0.12f), (0.25f, length));
        }
        foreach (float x in Spread(2, length))
        {
            p.Rod(new(x - 0.1f, 0.72f, 0), new(x + 0.1f, 0.72f, 0), 0.6f, Rust, 12);
            p.Taper(new(x, 0, 0), new(0.36f, 0.5f, 1.2f), new(0.26f, 0.9f), Iron);
        }
        p.Cylinder(new(0, 1.24f, 0), 0.22f, 0.12f, Slate, 8);
        // Wheel takes no position, so the frame is moved to the top of the hatch, 1.24 + 0.12.
        using (p.At(new(0, 1.36f, 0)))
            p.Wheel(0.16f, Ochre);
        p.Pipe(0.05f, Steel, new(0, 1.3f, 0.15f), new(0, 1.22f, 0.46f), new(0, 0.9f, 0.64f), new(0, 0, 0.64f));
        p.Block(new(0, 0.5f, 0.66f), new(0.26f, 0.2f, 0.12f), Iron);
        p.Panel(new(0, 0.6f, 0.724f), 0.18f, 0.1f, Lime.Glow());
        p.Solid(new(length, 1.3f, 1.25f));
    });

    [Template("silo")]
    public static SceneObject Silo(float height = 1.9f, Color? tint = null) => Prop.Make((height, tint), p =>
    {
        p.Cone(default, 0.75f, 0.7f, 0.2f, Iron, 12);
        // Heights count from the ground, so the wall starts at 0.2, on top of the foot. A height
        // above 0.5 keeps the second point over the first.
        p.Turned(default, tint ?? Pale, 12, (0.64f, 0.2f), (0.64f, height - 0.3f), (0.5f, height - 0.1f),
            (0.2f, height));
        p.Cylinder(new(0, height * 0.55f, 0), 0.66f, 0.2f, Navy, 12);
        p.Cylinder(new(0, height, 0), 0.2f, 0.06f, Slate, 8);
        p.Pipe(0.07f, Copper, new(0, height, 0), new(0.55f, height, 0), new(0.72f, height - 0.2f, 0), new(0.72f, 0, 0));
        // At 0.68 the ladder clears the painted band, whose radius is 0.66, and it ends 0.15 below
        // the top.
        p.Ladder(new(0, 0.2f, 0.68f), height - 0.35f);
        p.Solid(new(1.4f, height, 1.4f));
    });

    /// <summary>
    /// Draws one box around p's current origin and declares no solid, since Container adds one for
    /// the whole stack.
    /// </summary>
    private static void FreightBox(Prop p, float length, Color paint)
    {
        p.Block(new(0, 0.04f, 0), new(length - 0.1f, 1.2f, 1.28f), paint.Shaded(0.8f));
        // The ribs are 1.35 deep against the body's 1.28, so they stand out 0.035 on both long
        // sides and give the wall its folds.
        foreach (float x in Every(0.3f, length - 0.4f))
            p.Block(new(x, 0.1f, 0), new(0.15f, 1.175f, 1.35f), paint);
        foreach (var corner in Corners(length - 0.14f, 1.26f))
            p.Block(corner, new(0.15f, 1.31f, 0.15f), Iron);
        foreach (var _ in p.Turns(2))
        {
            p.Block(new(0, 1.2f, 0.65f), new(length - 0.2f, 0.09f, 0.09f), paint.Shaded(1.2f));
            p.Block(new(0, 0, 0.65f), new(length - 0.2f, 0.12f, 0.09f), Iron);
            // The label lies at 0.68, just in front of the ribs, which reach 0.675; any lower and
            // they would cut through it.
            p.Panel(new(length * 0.2f, 0.82f, 0.68f), 0.8f, 0.32f, Pale);
            p.Writing(new(length * 0.2f, 0.82f, 0.684f), 0.68f, 0.18f, Iron);
            foreach (float z in Spread(4, 1.1f))
                p.Block(new(length / 2 - 0.04f, 0.1f, z), new(0.04f, 1.08f, 0.04f), Pale);
        }
    }
}
