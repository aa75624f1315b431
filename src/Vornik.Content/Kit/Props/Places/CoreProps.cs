/*
 * Builds the dark and pale machines of the core, which share Starlight as the glow colour when no
 * tint is given. Each method passes its parameters to Prop.Make with a lambda that draws the
 * shapes, and then adds lights or a solid box where the prop has them. Symmetrical parts are
 * written once inside p.Turns, and spinning ones go through p.Turning. CoreRings works in
 * fractions of its size, so anything drawn outside a scaled frame there has to be multiplied by
 * hand.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>The black and white machinery of the core.</summary>
public static class CoreProps
{
    [Template("monolith")]
    public static SceneObject Monolith(float height = 2.2f, Color? tint = null) => Prop.Make((height, tint), p =>
    {
        var light = (tint ?? Starlight).Glow();
        p.Taper(default, new(1.4f, 0.14f, 0.85f), new(1.25f, 0.7f), Pale);
        // The light core is 0.12 wide behind a slot of 0.08, since the two slabs start 0.04 from
        // the middle. It needs a height above 0.3 to have any height itself.
        p.Block(new(0, 0.14f, 0), new(0.12f, height - 0.3f, 0.4f), light);
        foreach (var _ in p.Turns(2))
        {
            p.Bevelled(new(0.3f, 0.14f, 0), new(0.52f, height - 0.14f, 0.5f), Obsidian, 0.05f);
            // The rows are spread about zero and then lifted to 0.56 of the height; at 2.2 they
            // centre on 1.23. The half turn puts the second slab's writing on the back.
            foreach (float y in Every(0.3f, height * 0.6f))
                p.Writing(new(0.3f, height * 0.56f + y, 0.254f), p.Pick(0.12f, 0.3f), 0.13f, light);
        }
        p.Light(new(0, 0.8f, 0), tint ?? Starlight, 2.4f, 0.7f);
        p.Solid(new(1.25f, height, 0.7f));
    });

    [Template("pylon")]
    public static SceneObject Pylon(Color? tint = null) => Prop.Make(tint, p =>
    {
        var light = tint ?? Starlight;
        p.Turned(default, Obsidian, 6, (0.62f, 0), (0.58f, 0.2f), (0.36f, 0.32f), (0.24f, 1));
        p.Cylinder(new(0, 1, 0), 0.2f, 0.04f, light.Glow(), 6);
        foreach (var _ in p.Turns(3))
        {
            p.Beam(new(0, 0.15f, 0.42f), new(0, 1.2f, 0.52f), 0.16f, 0.14f, Steel);
            // The small end radius turns the rod into a spike, leaning inwards from 0.52 to 0.3
            // around the crystal.
            p.Rod(new(0, 1.15f, 0.52f), new(0, 1.9f, 0.3f), 0.11f, Pale, 4, endRadius: 0.01f);
        }
        p.Turning(new(0, 1.2f, 0), 45, crystal => crystal.Gem(default, 0.22f, 0.85f, light.Glow()));
        p.Light(new(0, 1.5f, 0), light, 3.6f);
        p.Solid(new(1, 1.5f, 1));
    });

    [Template("conduit")]
    public static SceneObject Conduit(float length = 3, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        p.Taper(default, new(length, 0.05f, 0.46f), new(length, 0.34f), Obsidian);
        p.Block(new(0, 0.05f, 0), new(length - 0.1f, 0.02f, 0.11f), (tint ?? Starlight).Glow());
        foreach (float x in Posts(1, length - 0.2f))
            p.Taper(new(x, 0, 0), new(0.2f, 0.1f, 0.56f), new(0.12f, 0.36f), Slate);
        foreach (float x in Every(2, length))
            p.Light(new(x, 0.4f, 0), tint ?? Starlight, 1.6f, 0.5f);
    });

    [Template("core-rings")]
    public static SceneObject CoreRings(float size = 2.4f, Color? tint = null) => Prop.Make((size, tint), p =>
    {
        var light = tint ?? Starlight;
        // Kept in full units, because the ball, the rings and the light use it outside the scaled
        // frame: at size 2.4 the heart hangs at 1.58.
        var heart = new Vector3(0, size * 0.66f, 0);
        using (p.At(default, scale: new(size)))
        {
            p.Turned(default, Obsidian, 12, (0.48f, 0), (0.46f, 0.08f), (0.34f, 0.1f), (0.28f, 0.18f));
            p.Ring(new(0, 0.183f, 0), 0.16f, 0.22f, light.Glow(), 12);
            foreach (var _ in p.Turns(6))
                p.Taper(new(0, 0, 0.41f), new(0.1f, 0.2f, 0.2f), new(0.05f, 0.06f), White);
        }
        p.Ball(heart, size * 0.14f, light.Glow());
        // Radius, tilt and speed of each ring. The opposite signs make them turn against each
        // other, and the sign also chooses the ring's colour below.
        foreach (var (radius, tilt, speed) in ((float, float, float)[])[(0.28f, 62, 50), (0.42f, 28, -28)])
        {
            p.Turning(heart, speed, ring =>
            {
                // The tilt is applied inside the turning part, so the slanted plane itself sweeps
                // round. The scale is set again because this part has its own frame.
                using (ring.At(default, pitch: tilt, scale: new(size)))
                {
                    ring.Torus(default, radius, 0.06f, speed > 0 ? Obsidian : Steel, 14);
                    foreach (var _ in ring.Turns(4))
                        ring.Block(new(0, -0.035f, radius), new(0.04f, 0.07f, 0.08f), light.Glow());
                }
            });
        }
        p.Light(heart, light, size * 2, 1.2f);
        p.Solid(new Vector3(0.88f, 0.6f, 0.88f) * size);
    });

    [Template("data-columns")]
    public static SceneObject DataColumns(Color? tint = null) => Prop.Make(tint, p =>
    {
        var light = (tint ?? Starlight).Glow();
        // Cells are 0.5 wide and columns 0.48, which leaves a gap of 0.02 between neighbours.
        foreach (var (index, foot) in Grid(3, 2, 1.5f, 1).Index())
        {
            float height = p.Between(0.65f, 1.3f);
            // Of the indexes 0 to 5 this selects 1 and 5, so two of the six columns are white.
            bool isWhite = index % 4 == 1;
            p.Bevelled(foot, new(0.48f, height, 0.48f), isWhite ? White : Obsidian);
            p.Ring(foot with { Y = height + 0.004f }, 0.13f, 0.19f, isWhite ? Obsidian : light, 4);
        }
        p.Solid(new(1.5f, 0.9f, 1));
    });
}
