/*
 * Builds the hot side of the foundry: vessels that hold melt, the channel, moulds and cart that
 * move metal, and the chimney and ingots around them. Each method gives Prop.Make a lambda that
 * lays down the solid parts, then usually adds melt or glowing faces, particles and lights, and
 * closes with a bounding box. The rails are the exception and declare no box. Nothing is shared
 * between methods, but sizes inside one method depend on each other, so moving a part often means
 * moving its neighbours.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>The foundry's fire: what melts metal and carries it.</summary>
public static class FoundryProps
{
    [Template("furnace")]
    public static SceneObject Furnace() => Prop.Make(p =>
    {
        p.Turned(default, Iron, 8, (1.2f, 0), (1.2f, 0.2f), (1.08f, 0.28f));
        p.Turned(default, Rust.Shaded(0.8f), 8, (1.02f, 0.28f), (1.08f, 1.1f), (0.72f, 1.8f));
        p.Cylinder(new(0, 1.02f, 0), 1.13f, 0.14f, Iron);
        // The profile lists radius and height pairs up the outside, across the lip and down the
        // inside, which leaves the rim hollow. The melt at 1.9 is halfway up it, where the inner
        // wall has radius 0.575, so its radius of 0.58 just closes the gap.
        p.Turned(new(0, 1.8f, 0), Iron, 8, (0.78f, 0), (0.78f, 0.2f), (0.6f, 0.2f), (0.55f, 0));
        p.Melt(new(0, 1.9f, 0), 0.58f);
        foreach (var _ in p.Turns(8))
        {
            // Pitch and distance follow the octagonal upper wall. Its radius falls from 1.08 to
            // 0.72 over 0.7 of height; measured to the flat sides (times cos 22.5) that is a fall
            // of 0.333, and the arctangent of 0.333 / 0.7 is 25.4 degrees. Halfway up, the flat
            // side is 0.83 out, so 0.836 sits just proud of it. Change the wall's profile and both
            // numbers must change.
            using (p.At(new(0, 1.45f, 0.836f), pitch: -25.4f))
            {
                foreach (float x in Spread(3, 0.42f))
                    p.Panel(new(x, 0, 0), 0.06f, 0.36f, Ember.Glow());
            }
        }
        p.Bevelled(new(0, 0.1f, 0.98f), new(1, 0.85f, 0.4f), Slate);
        // The mouth is layered outward from the front face at 0.98 + 0.2 = 1.18: glow at 1.184,
        // the hotter core at 1.188, then the bars in front.
        p.Panel(new(0, 0.52f, 1.184f), 0.74f, 0.54f, Ember.Glow());
        p.Panel(new(0, 0.42f, 1.188f), 0.56f, 0.3f, WhiteHot.Glow());
        foreach (float x in Spread(4, 0.74f))
            p.Block(new(x, 0.24f, 1.2f), new(0.05f, 0.58f, 0.04f), Ink);
        p.Stripes(new(0, 0.954f, 1.08f), 0.9f, 0.12f);
        foreach (int side in Sides)
            p.Pipe(0.13f, Steel, new(side * 0.7f, 1.55f, 0), new(side * 1.25f, 1.3f, 0), new(side * 1.25f, 0, 0));
        p.Emit(new(0, 2, 0), Fume.Embers);
        p.Light(new(0, 0.6f, 1.7f), Ember, 3.6f, 1.4f);
        p.Light(new(0, 2.5f, 0), Ember, 2);
        p.Solid(new(2.6f, 2, 2.3f));
    });

    [Template("crucible")]
    public static SceneObject Crucible() => Prop.Make(p =>
    {
        p.Turned(new(0, 0.2f, 0), Iron, 10, (0.28f, 0), (0.5f, 0.25f), (0.56f, 0.72f), (0.46f, 0.72f), (0.44f, 0.5f));
        p.Melt(new(0, 0.85f, 0), 0.46f);
        p.Rod(new(-0.8f, 0.66f, 0), new(0.8f, 0.66f, 0), 0.07f, Steel, 6);
        foreach (int side in Sides)
            p.Taper(new(side * 0.68f, 0, 0), new(0.16f, 0.8f, 0.95f), new(0.12f, 0.24f), Slate);
        // The roll of -90 turns the wheel's upright axis to point along +X, so it faces outward at
        // the end of the axle.
        using (p.At(new(0.78f, 0.66f, 0), roll: -90))
            p.Wheel(0.24f, Rust);
        p.Emit(new(0, 0.9f, 0), Fume.Embers);
        p.Light(new(0, 1.3f, 0), Ember, 3, 1.2f);
        p.Solid(new(1.55f, 0.92f, 1.1f));
    });

    [Template("molten-channel")]
    public static SceneObject MoltenChannel(float length = 4, float width = 0.9f) => Prop.Make((length, width), p =>
    {
        // This is the inner edge of a bank 0.14 thick. At width 0.9 it is 0.31, and the bank fills
        // 0.31 to 0.45, the outer edge. The width must stay above 0.28 or no room is left for
        // melt.
        float bank = width / 2 - 0.14f;
        // Each pass builds one half: a bank, an end stop and the melt from the centre line out to
        // that bank. The second pass, turned half a circle, completes the channel.
        foreach (var _ in p.Turns(2))
        {
            p.Bevelled(new(0, 0, bank + 0.07f), new(length, 0.2f, 0.14f), Iron);
            p.Block(new(length / 2 - 0.05f, 0, 0), new(0.1f, 0.19f, width - 0.2f), Iron);
            p.Gradient(new(length / 2, 0.1f, 0), new(-length / 2, 0.1f, 0), new(-length / 2, 0.1f, bank),
                new(length / 2, 0.1f, bank), Color.Lerp(Ember, WhiteHot, 0.7f).Glow(), Ember.Shaded(0.75f).Glow());
            foreach (float x in Every(0.45f, length - 0.5f))
            {
                // Crust keeps to the outer part, from 0.4 of the way to the bank onward, and
                // floats 0.005 above the melt at 0.1.
                var crust = new Vector3(x + p.Between(-0.1f, 0.1f), 0.105f, bank * p.Between(0.4f, 1));
                p.Disc(crust, p.Between(0.04f, 0.13f), Slag, 5);
            }
            foreach (float x in Every(1, length))
                p.Block(new(x, 0, bank + 0.07f), new(0.16f, 0.22f, 0.18f), Slate);
        }
        foreach (float x in Every(1.6f, length))
            p.Light(new(x, 0.6f, 0), Ember, 2.2f + width / 2);
        p.SeeThrough(new(length, 0.5f, width));
    });

    [Template("chimney")]
    public static SceneObject Chimney(float height = 2.8f) => Prop.Make(height, p =>
    {
        p.Taper(default, new(1.15f, 0.6f, 1.15f), new(0.92f, 0.92f), Iron);
        // The profile's heights are absolute, starting at the top of the 0.6 base, so the height
        // must be greater than 0.6. The bands below are placed by fractions of the height and
        // their radii are wider than the narrowing stack.
        p.Turned(default, Rust, 10, (0.44f, 0.6f), (0.33f, height));
        p.Cone(new(0, height * 0.7f, 0), 0.385f, 0.37f, height * 0.1f, Pale);
        p.Cylinder(new(0, height * 0.4f, 0), 0.44f, 0.08f, Iron, 10);
        p.Cylinder(new(0, height - 0.14f, 0), 0.4f, 0.16f, Iron, 10);
        p.Disc(new(0, height + 0.024f, 0), 0.28f, Ember.Shaded(0.7f).Glow());
        foreach (var _ in p.Turns(4))
        {
            // The base's sides lean in by 0.115 over 0.6 of height, close to 11 degrees, and at
            // 0.3 up they are 0.5175 out, so the glowing slot lies flat just in front.
            using (p.At(new(0, 0.3f, 0.524f), pitch: -11))
                p.Panel(default, 0.5f, 0.08f, Ember.Glow());
        }
        p.Emit(new(0, height, 0), Fume.Smoke);
        p.Solid(new(1.1f, height, 1.1f));
    });

    [Template("ingots")]
    public static SceneObject Ingots(Color? tint = null) => Prop.Make(tint, p =>
    {
        var metal = tint ?? Copper;
        p.Pallet(1);
        // Three full layers and a half one, each a quarter turn from the last so the bars cross.
        // Bars are 0.13 high, so the top comes to 0.1 + 4 * 0.13 = 0.62, the height of the box
        // below.
        foreach (var (layer, bars) in ((int[])[6, 6, 6, 3]).Index())
        {
            using (p.At(new(0, 0.1f + layer * 0.13f, 0), yaw: layer * 90))
            {
                foreach (var bar in Grid(3, 2, 0.84f, 0.88f).Take(bars))
                    p.Taper(bar, new(0.25f, 0.13f, 0.42f), new(0.17f, 0.35f), metal.Shaded(p.Between(0.85f, 1.15f)));
            }
        }
        p.Solid(new(1, 0.62f, 1));
    });

    [Template("ore-cart")]
    public static SceneObject OreCart() => Prop.Make(p =>
    {
        p.Taper(new(0, 0.18f, 0), new(0.9f, 0.44f, 0.52f), new(1.15f, 0.74f), Rust);
        p.Block(new(0, 0.6f, 0), new(1.2f, 0.06f, 0.8f), Iron);
        foreach (var lump in Grid(3, 2, 1, 0.6f))
            p.Turned(lump.Raised(0.66f), p.Pick(Slate, Steel, Slag), 5, (0.22f, 0), (0.1f, p.Between(0.1f, 0.24f)));
        // The rods sit at a height equal to their radius, 0.15, so they touch the floor.
        foreach (float x in Spread(2, 1.2f))
            p.Rod(new(x, 0.15f, -0.33f), new(x, 0.15f, 0.33f), 0.15f, Ink);
        p.Solid(new(1.2f, 0.75f, 0.8f));
    });

    /// <summary>A pouring ladle hung in its stand, tipped a little and full of melt, dripping into a tray.</summary>
    [Template("ladle")]
    public static SceneObject Ladle() => Prop.Make(p =>
    {
        foreach (int side in Sides)
        {
            p.Taper(new(side * 0.72f, 0, 0), new(0.28f, 0.16f, 0.6f), new(0.22f, 0.44f), Iron);
            p.Beam(new(side * 0.72f, 0.16f, 0), new(side * 0.72f, 1.45f, 0), 0.16f, 0.2f, Ochre, 0.02f);
            p.Cylinder(new(side * 0.6f, 1.1f, 0), 0.1f, 0.12f, Steel, 8);
        }
        p.Beam(new(-0.8f, 1.5f, 0), new(0.8f, 1.5f, 0), 0.14f, 0.18f, Ochre, 0.02f);
        p.Stripes(new(0, 1.6f, 0), 1.5f, 0.14f);
        // The origin is put at the height of the side pivots, 1.1, so the bucket tips about them.
        // Melt and spout belong in this scope to tilt with it; the falling stream is added after
        // it closes, in upright coordinates.
        using (p.At(new(0, 1.1f, 0), pitch: 14))
        {
            p.Turned(new(0, -0.5f, 0), Iron, 10, (0.2f, 0), (0.42f, 0.12f), (0.5f, 0.62f), (0.44f, 0.62f), (0.4f, 0.5f));
            p.Lathe(new(0, -0.5f, 0), [new(0.47f, 0.22f), new(0.5f, 0.34f)], Rust, 10);
            p.Melt(new(0, 0.08f, 0), 0.4f);
            p.Taper(new(0, -0.04f, 0.42f), new(0.24f, 0.12f, 0.22f), new(0.12f, 0.1f), Iron);
        }
        p.Rod(new(0, 1.02f, 0.66f), new(0, 0.16f, 0.74f), 0.035f, WhiteHot.Glow(), 5, endRadius: 0.05f);
        p.Bevelled(new(0, 0, 0.72f), new(0.5f, 0.12f, 0.4f), Slate);
        p.Plate(new(0, 0.124f, 0.72f), 0.36f, 0.26f, Ember.Glow());
        p.Emit(new(0, 1.2f, 0.1f), Fume.Embers);
        p.Light(new(0, 0.8f, 0.8f), Ember, 3, 1.1f);
        p.Solid(new(1.7f, 1.6f, 1.1f));
    });

    /// <summary>A bed of sand moulds along a rail: the first ones just poured and glowing, the rest cold and dark.</summary>
    [Template("moulds")]
    public static SceneObject Moulds(float length = 3, int poured = 2) => Prop.Make((length, poured), p =>
    {
        p.Bevelled(default, new(length, 0.22f, 1), Iron);
        p.Stripes(new(0, 0.224f, 0.44f), length - 0.1f, 0.08f);
        foreach (var (index, x) in Every(0.8f, length - 0.3f).Index())
        {
            p.Bevelled(new(x, 0.22f, 0), new(0.66f, 0.34f, 0.74f), Sand.Shaded(0.55f), 0.04f);
            // Zero or a negative count leaves the whole row cold, and a count beyond the number of
            // moulds makes them all hot. Each hot mould also adds a light of its own.
            bool isHot = index < poured;
            p.Plate(new(x, 0.564f, 0), 0.42f, 0.48f, isHot ? Color.Lerp(Ember, WhiteHot, 0.4f).Glow() : Slag);
            if (isHot) p.Light(new(x, 0.9f, 0), Ember, 1.6f, 0.8f);
            foreach (int side in Sides)
                p.Block(new(x + side * 0.3f, 0.56f, 0), new(0.05f, 0.06f, 0.78f), Steel);
        }
        p.Solid(new(length, 0.58f, 1));
    });

    /// <summary>A pair of rails on sleepers, flush with the floor, for the carts of ore and slag.</summary>
    [Template("rails")]
    public static SceneObject Rails(float length = 4) => Prop.Make(length, p =>
    {
        // The sleepers and rails are the whole prop: no Solid or SeeThrough call follows, unlike
        // in the other builders here.
        foreach (float x in Every(0.6f, length))
            p.Plate(new(x, 0.012f, 0), 0.16f, 0.9f, Wood.Shaded(0.7f));
        foreach (int side in Sides)
        {
            p.Beam(new(-length / 2, 0.03f, side * 0.3f), new(length / 2, 0.03f, side * 0.3f), 0.06f, 0.05f, Steel);
            p.Beam(new(-length / 2, 0.06f, side * 0.3f), new(length / 2, 0.06f, side * 0.3f), 0.03f, 0.01f, Pale);
        }
    });
}
