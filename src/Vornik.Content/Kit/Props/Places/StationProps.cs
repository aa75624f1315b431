/*
 * Builds the machines of a signal station, from racks and desks to dishes, a generator and a cable
 * drum. Each public method hands Prop.Make a lambda that adds the parts, the lights if it has
 * them, and a closing box. Bowl is the one shared helper: the dish and the antenna open a scope
 * that sets position, tilt and scale, then call it to draw the same reflector there. The dish and
 * the holographic table put their moving parts in a nested Turning lambda, measured from its
 * pivot.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>The signal station's machines.</summary>
public static class StationProps
{
    /// <summary>
    /// The dish's tilt from straight up, in degrees. It is internal, so other code in the assembly
    /// can read it, and a change here reaches that code as well as the dish.
    /// </summary>
    internal const float DishTilt = 26;

    [Template("server-rack")]
    public static SceneObject ServerRack(int count = 2, Color? tint = null) => Prop.Make((count, tint), p =>
    {
        var lit = (tint ?? Lime).Glow();
        foreach (float x in Spread(count, count * 0.62f))
        {
            p.Bevelled(new(x, 0, 0), new(0.6f, 1.35f, 0.7f), Iron);
            p.Slats(new(x, 1.354f, 0), 0.4f, 0.36f);
            // The turn is made about this rack's own centre, and the points inside are relative to
            // it. Turned about the prop's origin, the back face of a rack at x would land at -x.
            foreach (var _ in p.Turns(2, new(x, 0, 0)))
            {
                p.Plate(new(0, 1.354f, 0.27f), 0.4f, 0.035f, lit);
                p.Panel(new(0, 0.68f, 0.354f), 0.48f, 1.16f, Ink);
                foreach (float y in Spread(6, 1.12f))
                {
                    p.Panel(new(0, 0.68f + y, 0.358f), 0.44f, 0.14f, Slate);
                    // Bars of random length and lamps that are either lit or dark make the units
                    // differ. The layers step out by 0.004, from 0.354 to 0.362, so they do not
                    // flicker.
                    p.Panel(new(0.08f, 0.68f + y, 0.362f), p.Between(0.06f, 0.24f), 0.05f, lit);
                    p.Panel(new(-0.15f, 0.68f + y, 0.362f), 0.05f, 0.05f, p.Pick(Warm.Glow(), Ink));
                }
            }
        }
        p.Light(new(0, 0.7f, 0.8f), tint ?? Lime, 1.9f, 0.5f);
        p.Solid(new(count * 0.62f, 1.35f, 0.7f));
    });

    [Template("dish")]
    public static SceneObject Dish(float size = 2.2f, Color? tint = null) => Prop.Make((size, tint), p =>
    {
        // The parts are drawn for a dish one unit across and enlarged here. What lies outside such
        // a scope, the pivot's height and the final box, has to be multiplied by the size by hand.
        using (p.At(default, scale: new(size)))
        {
            p.Turned(default, Slate, 8, (0.3f, 0), (0.3f, 0.06f), (0.22f, 0.1f), (0.15f, 0.36f));
            p.Cylinder(new(0, 0.36f, 0), 0.155f, 0.025f, (tint ?? Lime).Glow());
        }
        // The pivot sits on top of the collar, at 0.36 + 0.025 = 0.385 of the size, or 0.847 for a
        // size of 2.2.
        p.Turning(new(0, size * 0.385f, 0), 12, head =>
        {
            using (head.At(default, scale: new(size)))
            {
                head.Taper(default, new(0.24f, 0.2f, 0.2f), new(0.2f, 0.1f), Steel);
                using (head.At(new(0, 0.2f, 0), pitch: DishTilt))
                    Bowl(head, tint ?? Lime);
            }
        });
        p.Solid(new Vector3(0.55f, 0.6f, 0.55f) * size);
    });

    [Template("antenna")]
    public static SceneObject Antenna(float height = 3, Color? tint = null) => Prop.Make((height, tint), p =>
    {
        p.Taper(default, new(0.95f, 0.24f, 0.95f), new(0.78f, 0.78f), Concrete);
        p.Truss(new(0, 0.24f, 0), 0.6f, 0.16f, height * 0.75f, Pale);
        p.Rod(new(0, height * 0.75f, 0), new(0, height + 0.3f, 0), 0.025f, Pale, 4);
        p.Gem(new(0, height + 0.25f, 0), 0.08f, 0.2f, (tint ?? Lime).Glow());
        foreach (var _ in p.Turns(3))
            p.Block(new(0, height * 0.68f, 0.24f), new(0.16f, 0.5f, 0.07f), White);
        // The reflector comes out at 0.6 of its unit size, tipped 70 degrees so that it looks
        // nearly sideways.
        using (p.At(new(0, height * 0.45f, 0.24f), pitch: 70, scale: new(0.6f)))
            Bowl(p, tint ?? Lime);
        p.SeeThrough(new(0.9f, height, 0.9f));
    });

    [Template("holo-table")]
    public static SceneObject HoloTable(Color? tint = null) => Prop.Make(tint, p =>
    {
        var light = tint ?? Lime;
        p.Turned(default, Slate, 8, (0.7f, 0), (0.6f, 0.25f), (0.95f, 0.42f), (0.95f, 0.48f), (0.8f, 0.54f));
        p.Disc(new(0, 0.544f, 0), 0.7f, light.Shaded(0.18f).Glow(), 16);
        foreach (float radius in (float[])[0.2f, 0.45f, 0.7f])
            p.Ring(new(0, 0.548f, 0), radius - 0.025f, radius, light.Shaded(0.8f).Glow(), 16);
        foreach (var _ in p.Turns(8))
        {
            // This lays the keys on the table's sloping edge. It rises 0.06 while its flat sides
            // draw in by 0.15 * cos 22.5 = 0.139, which is about 23 degrees, and the middle of the
            // slope is 0.875 * cos 22.5 = 0.808 out.
            using (p.At(new(0, 0.516f, 0.808f), pitch: 23))
                p.Plate(default, 0.3f, 0.07f, p.Pick(Ice, light, Warm).Glow());
        }
        p.Turning(new(0, 1.05f, 0), 25, globe =>
        {
            globe.Glass.Ball(default, 0.34f, light.WithAlpha(0.3f), 10);
            using (globe.Glass.At(default, roll: 18))
                globe.Glass.Ring(default, 0.46f, 0.54f, light.WithAlpha(0.6f));
            // The marker rides on the tilted ring: 0.5 is midway between its radii, and a roll
            // about Z does not move points on the Z axis. Starting at -0.06 with height 0.12
            // centres it there.
            globe.Gem(new(0, -0.06f, 0.5f), 0.06f, 0.12f, Warm.Glow());
            foreach (var _ in globe.Turns(5))
                globe.Gem(new(0, globe.Between(-0.15f, 0.2f), 0.28f), 0.04f, 0.08f, light.Glow());
        });
        p.Light(new(0, 1.1f, 0), light, 3.2f);
        p.Solid(new(1.7f, 0.54f, 1.7f));
    });

    [Template("generator")]
    public static SceneObject Generator(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Bevelled(default, new(1.9f, 0.16f, 1.05f), Iron);
        p.Bevelled(new(-0.6f, 0.16f, 0), new(0.6f, 0.8f, 0.9f), Olive);
        p.Fan(new(-0.6f, 0.96f, 0.12f), 0.24f);
        p.Screen(new(-0.6f, 0.66f, 0.454f), 0.4f, 0.26f, tint ?? Lime);
        p.Pipe(0.07f, Steel, new(-0.6f, 0.9f, -0.3f), new(-0.6f, 1.25f, -0.3f), new(-0.6f, 1.35f, -0.42f));
        p.Rod(new(-0.3f, 0.54f, 0), new(0.6f, 0.54f, 0), 0.3f, (tint ?? Lime).Glow());
        // The copper bands are wider than the glowing core, 0.39 against 0.3, and 0.13 long at a
        // spacing of 0.21, so 0.08 of light shows between them.
        foreach (float x in Spread(4, 0.84f))
            p.Rod(new(x + 0.06f, 0.54f, 0), new(x + 0.19f, 0.54f, 0), 0.39f, Copper.Shaded(0.7f));
        p.Rod(new(0.58f, 0.54f, 0), new(0.88f, 0.54f, 0), 0.44f, Olive, endRadius: 0.34f);
        p.Stripes(new(0.3f, 0.164f, 0.44f), 1.1f, 0.1f);
        p.Light(new(0.2f, 1.1f, 0), tint ?? Lime, 2.4f, 0.7f);
        p.Solid(new(1.9f, 0.95f, 1.05f));
    });

    [Template("control-desk")]
    public static SceneObject ControlDesk(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Workstation(1.1f, tint ?? Lime);
        foreach (int side in Sides)
        {
            // The sign of the yaw follows the side, so both wings turn in toward the operator. The
            // left one keeps its own colour, and the tint reaches only the right one.
            using (p.At(new(side * 0.9f, 0, 0.17f), yaw: side * -24))
                p.Workstation(0.8f, side < 0 ? Ice : tint ?? Lime);
        }
        p.Light(new(0, 0.9f, 0.6f), tint ?? Lime, 2.2f, 0.6f);
        p.Solid(new(0, 0, 0.1f), new(2.7f, 0.8f, 0.85f));
    });

    [Template("solar-panel")]
    public static SceneObject SolarPanel() => Prop.Make(p =>
    {
        p.Pedestal(0.3f, 0.55f, Steel);
        using (p.At(new(0, 0.55f, 0), pitch: 24))
        {
            p.Block(default, new(1.7f, 0.05f, 1.1f), Pale);
            // The grid gives only the layout, and Y is replaced to lift the cells 0.004 above the
            // 0.05 slab. Being in this scope, they tilt with it.
            foreach (var cell in Grid(5, 3, 1.62f, 1.02f))
                p.Plate(cell with { Y = 0.054f }, 0.29f, 0.31f, Navy.Shaded(p.Between(0.6f, 0.95f)));
        }
        p.Solid(new(1.7f, 0.8f, 1));
    });

    /// <summary>A reflector one unit across that looks up.</summary>
    private static void Bowl(Prop p, Color feed)
    {
        // Draws in whatever frame the caller has open. The profile goes out along the back to the
        // rim and returns along the inside; the white lining then covers that inside down to
        // radius 0.1, where the disc closes it.
        p.Turned(default, Pale, 12, (0.1f, -0.03f), (0.33f, 0.04f), (0.51f, 0.17f), (0.47f, 0.17f), (0, 0));
        p.Turned(default, White, 12, (0.47f, 0.172f), (0.3f, 0.115f), (0.1f, 0.06f));
        p.Disc(new(0, 0.064f, 0), 0.1f, Slate);
        // The struts meet at 0.45, inside the feed that starts at 0.4, so their joint is hidden.
        foreach (var _ in p.Turns(3))
            p.Rod(new(0, 0.15f, 0.42f), new(0, 0.45f, 0), 0.012f, Slate, 3);
        p.Gem(new(0, 0.4f, 0), 0.045f, 0.12f, feed.Glow());
    }

    /// <summary>A drum of signal cable on its trestle, the loose end run out across the floor to a junction box.</summary>
    [Template("cable-drum")]
    public static SceneObject CableDrum(Color? tint = null) => Prop.Make(tint, p =>
    {
        var cable = tint ?? Leaf;
        foreach (int side in Sides)
        {
            p.Taper(new(side * 0.42f, 0, 0), new(0.12f, 0.1f, 0.8f), new(0.1f, 0.5f), Iron);
            p.Rod(new(side * 0.42f, 0.1f, -0.34f), new(side * 0.42f, 0.66f, 0), 0.04f, Slate, 5);
            p.Rod(new(side * 0.42f, 0.1f, 0.34f), new(side * 0.42f, 0.66f, 0), 0.04f, Slate, 5);
        }
        // The roll lays the drum along +X from -0.36. Flange, core and flange take up 0.72, so it
        // ends at 0.36 and is centred between the trestles.
        using (p.At(new(-0.36f, 0.66f, 0), roll: -90))
        {
            p.Cylinder(default, 0.56f, 0.06f, Wood, 14);
            p.Cylinder(new(0, 0.06f, 0), 0.42f, 0.6f, cable, 14);
            p.Cylinder(new(0, 0.66f, 0), 0.56f, 0.06f, Wood, 14);
            p.Cylinder(new(0, -0.04f, 0), 0.06f, 0.8f, Steel, 6);
        }
        // The cable leaves the drum at its surface: 0.4 above and 0.12 in front of the axle is
        // 0.418 away, against a core radius of 0.42. If the core or the axle height changes, move
        // this point too.
        p.Pipe(0.04f, cable, new(0, 1.06f, 0.12f), new(0, 0.5f, 0.62f), new(0, 0.03f, 0.9f), new(0.5f, 0.03f, 1.4f));
        p.Bevelled(new(0.7f, 0, 1.4f), new(0.36f, 0.3f, 0.3f), Olive);
        p.Panel(new(0.7f, 0.2f, 1.554f), 0.1f, 0.06f, Lime.Glow());
        p.Solid(new(1, 1.2f, 0.8f));
    });
}
