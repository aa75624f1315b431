/*
 * Builds potted plants, a glowing tree and crystal-bearing rocks. Plant, Planter and GlowTree fill
 * a container with a layer of soil and root Fern in it, the first two adding Bulbs as well. The
 * two helpers draw in the caller's space, around the root they are given. Lengths, heights and
 * turns are varied with p.Between, so the plants in one prop differ.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>What the syndicate grows, and the rock it builds on.</summary>
public static class PlantProps
{
    [Template("plant")]
    public static SceneObject Plant(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Turned(default, Pale, 8, (0.16f, 0), (0.26f, 0.24f), (0.23f, 0.36f));
        // The soil lies 0.004 above the lid with which Turned closes the pot at 0.36, and hides
        // it.
        p.Disc(new(0, 0.364f, 0), 0.19f, Soil, 8);
        Fern(p, new(0, 0.36f, 0), 0.55f, Leaf);
        Bulbs(p, new(0, 0.36f, 0), 0.7f, tint ?? Pink);
        p.Solid(new(0.48f, 0.5f, 0.48f));
    });

    [Template("planter")]
    public static SceneObject Planter(float length = 2, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        p.Block(default, new(length - 0.1f, 0.08f, 0.6f), Ink);
        p.Bevelled(new(0, 0.06f, 0), new(length, 0.36f, 0.7f), Steel);
        p.Plate(new(0, 0.424f, 0), length - 0.18f, 0.52f, Soil);
        // Even places get a green fern with bulbs and odd ones a heather fern without. A length of
        // 2 gives four places 0.45 apart, two of them with bulbs.
        foreach (var (index, x) in Every(0.45f, length - 0.2f).Index())
        {
            var root = new Vector3(x, 0.42f, p.Between(-0.08f, 0.08f));
            Fern(p, root, p.Between(0.42f, 0.58f), index % 2 == 0 ? Leaf : Heather);
            if (index % 2 == 0)
                Bulbs(p, root, 0.62f, tint ?? Pink);
        }
        p.Solid(new(length, 0.8f, 0.7f));
    });

    [Template("glow-tree")]
    public static SceneObject GlowTree(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Turned(default, Steel, 8, (0.55f, 0), (0.62f, 0.28f), (0.56f, 0.34f));
        p.Disc(new(0, 0.344f, 0), 0.5f, Soil, 8);
        Fern(p, new(0.2f, 0.34f, 0.2f), 0.42f, Leaf);
        foreach (var (top, radius) in ((Vector3, float)[])
            [(new(-0.1f, 1.55f, -0.1f), 0.55f), (new(0.42f, 1.1f, 0.1f), 0.36f), (new(-0.3f, 0.82f, 0.35f), 0.26f)])
        {
            // Each stem starts below the soil, near the middle, and is already 0.9 of the way out
            // at 0.65 of its height, so it ends almost upright under its cap. Its thickness
            // follows the cap's radius.
            p.Pipe(radius / 6, Pale, new(top.X / 4, 0.3f, top.Z / 4), top * new Vector3(0.9f, 0.65f, 0.9f), top);
            p.Cone(top, radius, radius, 0.04f, (tint ?? Violet).Glow(), 9);
            p.Turned(top, Heather, 9, (radius, 0.04f), (radius * 0.7f, radius * 0.4f), (0, radius * 0.55f));
            foreach (var _ in p.Turns(5, top, yaw: p.Between(0, 360)))
                p.Gem(new(0, radius * 0.36f, radius * 0.66f), radius * 0.11f, radius * 0.16f, (tint ?? Violet).Glow());
        }
        p.Light(new(0, 0.9f, 0), tint ?? Violet, 2.8f, 0.7f);
        p.Solid(new(1.1f, 0.9f, 1.1f));
    });

    [Template("rocks")]
    public static SceneObject Rocks(float size = 1.2f, Color? tint = null) => Prop.Make((size, tint), p =>
    {
        // The shapes are drawn for a size of 1 and scaled here. p.Solid comes after this space is
        // closed, so it has to multiply by size itself.
        using (p.At(default, scale: new(size)))
        {
            p.Turned(new(-0.1f, 0, -0.08f), Slate, 5, (0.36f, 0), (0.42f, 0.24f), (0.22f, 0.62f));
            p.Turned(new(0.28f, 0, 0.16f), Slate.Shaded(1.2f), 6, (0.2f, 0), (0.24f, 0.14f), (0.12f, 0.32f));
            foreach (var _ in p.Turns(4, new(-0.14f, 0.05f, 0.3f), yaw: p.Between(0, 360)))
            {
                using (p.At(default, pitch: p.Between(12, 40)))
                    p.Gem(default, 0.07f, p.Between(0.3f, 0.55f), (tint ?? Violet).Shaded(p.Between(0.6f, 1)).Glow());
            }
        }
        p.Solid(new Vector3(0.95f, 0.62f, 0.9f) * size);
    });

    private static void Fern(Prop p, Vector3 root, float reach, Color color)
    {
        foreach (int index in p.Turns(7, root, yaw: p.Between(0, 360)))
        {
            // Even fronds stand up and odd ones spread. At a rise of 0.75 the tip is 0.65 of the
            // length high and 0.825 out; at 0.4 it is 0.3 high and 1.07 out. The tip is always 0.1
            // of the length below the spine point, so the frond droops.
            float length = reach * p.Between(0.75f, 1), rise = index % 2 == 0 ? 0.75f : 0.4f;
            var spine = new Vector3(0, length * rise, length * 0.45f);
            var tip = new Vector3(0, length * (rise - 0.1f), length * (1.35f - rise * 0.7f));
            foreach (int side in Sides)
            {
                // The halves share root, spine and tip, while their outer edges hang lower, which
                // folds the frond. Different shades show the fold. The corners run the other way
                // round on one side, which is harmless as Sheet draws both faces.
                var edge = spine + new Vector3(side * 0.2f, -0.08f, 0) * length;
                p.Sheet(color.Shaded(1 + side * 0.12f), default, edge, tip, spine);
            }
        }
    }

    private static void Bulbs(Prop p, Vector3 root, float height, Color color)
    {
        foreach (var _ in p.Turns(3, root, yaw: p.Between(0, 360)))
        {
            var head = new Vector3(0.05f, height * p.Between(0.6f, 1), 0.12f);
            p.Rod(default, head, 0.014f, Leaf, 3);
            // The bulb starts 0.04 below the end of the stalk, so the stalk runs into it.
            p.Gem(head - new Vector3(0, 0.04f, 0), 0.055f, 0.16f, color.Glow());
        }
    }
}
