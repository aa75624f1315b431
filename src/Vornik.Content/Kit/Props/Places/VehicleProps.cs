/*
 * Draws a shuttle and a cargo loader as props, in callbacks handed to Prop.Make. A null tint falls
 * back to Navy trim or Ochre paint, and the other colours stay fixed. Both put the front at
 * positive z and end with plain Solid boxes, kept apart from the drawn shapes, so a change to an
 * outline needs the boxes checked too.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>Parked craft, nose to the front.</summary>
public static class VehicleProps
{
    [Template("shuttle")]
    public static SceneObject Shuttle(Color? tint = null) => Prop.Make(tint, p =>
    {
        var trim = tint ?? Navy;
        // A section reads as z, full width, bottom and top, in rising z. The cabin's 1.5 width
        // puts its flanks at x 0.75.
        p.Hull(White, new(-1.9f, 0.9f, 0.65f, 1.25f), new(-1.4f, 1.5f, 0.4f, 1.5f), new(0.6f, 1.5f, 0.35f, 1.5f),
            new(1.6f, 1.1f, 0.42f, 1.02f), new(2.2f, 0.5f, 0.55f, 0.8f));
        // Slightly larger than the nose it wraps: at z 1.95 the white hull is about 0.75 wide and
        // this is 0.8, so the trim shows.
        p.Hull(trim, new(1.95f, 0.8f, 0.48f, 0.91f), new(2.28f, 0.44f, 0.56f, 0.78f));
        p.Hull(new(Ice.Deepened().Shaded(0.7f), Glow: 0.7f), new(0.45f, 0.95f, 1, 1.58f), new(0.9f, 0.95f, 1, 1.53f),
            new(1.6f, 0.62f, 0.8f, 1.06f));
        p.Hull(trim, new(-1.5f, 0.6f, 1.1f, 1.52f), new(-1.1f, 0.8f, 1.1f, 1.64f), new(0.48f, 1.02f, 1, 1.62f));
        p.Emblem(new(0, 1.645f, -0.1f), 0.26f, White);
        p.Slats(new(0, 1.645f, -0.8f), 0.4f, 0.4f);
        foreach (int side in Sides)
        {
            p.Slab(new(0, 0.74f, 0), 0.12f, Pale, (side * 0.6f, 0.7f), (side * 2, -0.7f), (side * 2, -1.4f),
                (side * 0.6f, -1.15f));
            // Spans 0.72 to 0.88 in height around the wing's 0.74 to 0.86, so that the faces do
            // not coincide.
            p.Slab(new(0, 0.72f, 0), 0.16f, trim, (side * 1.7f, -0.37f), (side * 2.05f, -0.7f), (side * 2.05f, -1.45f),
                (side * 1.7f, -1.38f));
            p.Ball(new(side * 2.05f, 0.86f, -0.72f), 0.06f, Warm.Glow());
            // The pitch turns local Y forward: profile height 0 is the exhaust at z -1.85, and 1.5
            // the front at z -0.35.
            using (p.At(new(side * 1.08f, 0.98f, -1.85f), pitch: 90))
            {
                p.Turned(default, Steel, 10, (0.24f, 0), (0.35f, 0.25f), (0.35f, 1.25f), (0.26f, 1.5f));
                p.Cylinder(new(0, 0.85f, 0), 0.365f, 0.2f, Ochre);
                p.Cone(new(0, 1.5f, 0), 0.2f, 0.04f, 0.14f, Ink);
                p.Cone(new(0, -0.1f, 0), 0.1f, 0.21f, 0.1f, Ice.Glow());
            }
            // A roll of 68 on the right and 112 on the left leans both fins outwards, so one
            // outline serves the two sides.
            using (p.At(new(side * 0.45f, 1.4f, 0), roll: 90 - side * 22))
                p.Slab(new(0, -0.035f, 0), 0.07f, trim, (0, -0.7f), (0.7f, -1.55f), (0.7f, -1.9f), (0, -1.55f));
            foreach (float z in Spread(3, 1.1f))
                p.Block(new(side * 0.745f, 0.98f, z + 0.05f), new(0.02f, 0.13f, 0.22f), Warm.Glow());
            LandingLeg(p, new(side * 1.05f, 0, -0.9f));
        }
        LandingLeg(p, new(0, 0, 1.35f));
        p.Light(new(0, 0.7f, -2.3f), Ice, 2.6f);
        p.Solid(new(0, 0, 0.15f), new(1.5f, 1.5f, 4.2f));
        p.Solid(new(0, 0, -1), new(4, 1, 1.7f));
    });

    [Template("cargo-loader")]
    public static SceneObject CargoLoader(Color? tint = null) => Prop.Make(tint, p =>
    {
        var paint = tint ?? Ochre;
        p.Bevelled(new(0, 0.14f, -0.35f), new(0.84f, 0.36f, 1.2f), paint);
        p.Bevelled(new(0, 0.46f, -0.76f), new(0.8f, 0.26f, 0.4f), paint);
        p.Slats(new(0, 0.724f, -0.76f), 0.56f, 0.24f);
        p.Bevelled(new(0, 0.5f, -0.36f), new(0.42f, 0.14f, 0.36f), Ink);
        foreach (var corner in Corners(0.88f, 0.72f))
        {
            // The wheel's radius, 0.2, is also the hub's height, so it rests on the floor; -0.35
            // centres the wheels on the body.
            var hub = corner + new Vector3(0, 0.2f, -0.35f);
            p.Rod(hub - Vector3.UnitX * 0.08f, hub + Vector3.UnitX * 0.08f, 0.2f, Ink, 8);
            p.Rod(hub - Vector3.UnitX * 0.09f, hub + Vector3.UnitX * 0.09f, 0.09f, Pale);
        }
        foreach (float x in Spread(2, 1.36f))
        {
            p.Pipe(0.035f, Iron, new(x, 0.5f, 0.16f), new(x, 1.15f, 0), new(x, 1.15f, -0.55f), new(x, 0.7f, -0.62f));
            p.Block(new(x * 0.7f, 0.08f, 0.3f), new(0.08f, 1.25f, 0.08f), Slate);
            // The fork's top, 0.16 + 0.04, is the 0.2 at which the crate stands.
            p.Block(new(x * 0.7f, 0.16f, 0.68f), new(0.1f, 0.04f, 0.72f), Steel);
        }
        p.Bevelled(new(0, 1.15f, -0.3f), new(0.78f, 0.06f, 0.6f), paint);
        p.Slats(new(0, 1.214f, -0.22f), 0.56f, 0.3f);
        p.Cylinder(new(0.26f, 1.21f, -0.49f), 0.06f, 0.1f, Warm.Glow(), 6);
        p.Crate(new(0, 0.2f, 0.68f), 0.62f, Navy);
        p.Solid(new(1.04f, 0.9f, 2));
    });

    private static void LandingLeg(Prop p, Vector3 foot)
    {
        p.Taper(foot, new(0.34f, 0.1f, 0.5f), new(0.2f, 0.3f), Iron);
        // Only Y changes, so the strut is upright. It ends at 0.75, inside the wing or the hull
        // above.
        p.Rod(foot, foot with { Y = 0.75f }, 0.07f, Steel);
    }
}
