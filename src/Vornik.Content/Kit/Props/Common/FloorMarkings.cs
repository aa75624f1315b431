/*
 * Builds flat floor decoration: lines, arrows, rings, bays, grates, rugs, stains and litter. Each
 * template hands its arguments to Prop.Make with a lambda that draws the parts. Inside the lambda,
 * Spacing gives the places of repeated parts, and Turns turns the space for parts that lie round a
 * centre. The methods share the level constants, which keep faces out of one plane, where they
 * would flicker against each other. No template here calls p.Solid.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>Flat things to walk over. Each kind lies at its own height, so that they can overlap.</summary>
public static class FloorMarkings
{
    /// <summary>
    /// The levels must keep this order: stains under paint, paint under plates. Coat is the step
    /// between the layers of one marking, and smaller than the gaps between levels.
    /// </summary>
    private const float StainLevel = 0.006f, PaintLevel = 0.009f, PlateLevel = 0.014f, Coat = 0.002f;

    [Template("floor-line")]
    public static SceneObject FloorLine(float length = 3, bool dashed = false, Color? tint = null) =>
        Prop.Make((length, dashed, tint), p =>
        {
            // A solid line is one share as long as the span, so it gives a single plate at x = 0.
            // Dashed, a length of 3 gives round(3 / 0.7) = 4 shares of 0.75, each with a 0.4 dash
            // and so a gap of 0.35.
            foreach (float x in Every(dashed ? 0.7f : length, length))
                p.Plate(new(x, PaintLevel, 0), dashed ? 0.4f : length, 0.09f, tint ?? Steel);
        });

    [Template("floor-strip")]
    public static SceneObject FloorStrip(float length = 3, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        p.Plate(new(0, PlateLevel, 0), length, 0.14f, Ink);
        foreach (float x in Every(0.5f, length))
            p.Plate(new(x, PlateLevel + Coat, 0), 0.36f, 0.05f, (tint ?? Ice).Glow());
    });

    [Template("floor-stripes")]
    public static SceneObject FloorStripes(float length = 2, float width = 0.35f) =>
        Prop.Make((length, width), p => p.Stripes(new(0, PaintLevel, 0), length, width));

    [Template("floor-arrow")]
    public static SceneObject FloorArrow(float size = 0.8f, int count = 2, Color? tint = null) =>
        Prop.Make((size, count, tint), p =>
        {
            // The span grows with the count, so the chevrons stay size / 2 apart however many
            // there are: 2 of size 0.8 lie at z = -0.2 and 0.2.
            foreach (float z in Spread(count, count * size * 0.5f))
                p.Chevron(new(0, PaintLevel, z), size, tint ?? Steel);
        });

    [Template("floor-ring")]
    public static SceneObject FloorRing(float size = 3, Color? tint = null) => Prop.Make((size, tint), p =>
    {
        p.Ring(new(0, PaintLevel, 0), size / 2 - 0.09f, size / 2, tint ?? Steel, 32);
        // The space is turned by 30 degrees before each pass, so one fixed offset makes all twelve
        // ticks. They run from 0.38 to 0.44 of the size, which clears the ring's inner edge only
        // when size is above 1.5.
        foreach (var _ in p.Turns(12))
            p.Plate(new(0, PaintLevel, size * 0.41f), 0.07f, size * 0.06f, tint ?? Steel);
    });

    [Template("floor-bay")]
    public static SceneObject FloorBay(float length = 2.4f, float width = 1.6f, Color? tint = null) =>
        Prop.Make((length, width, tint), p =>
        {
            foreach (var corner in Corners(length, width))
            {
                var at = corner with { Y = PaintLevel };
                // The two arms share a height, so they meet without overlapping. At the corner
                // (1.2, 0.8) this one covers x 0.76 to 1.24 and z 0.76 to 0.84; the other covers z
                // 0.36 to 0.76. Both end 0.44 short of the corner, and the signs point them
                // inwards.
                p.Plate(at - new Vector3(MathF.Sign(at.X) * 0.2f, 0, 0), 0.48f, 0.08f, tint ?? Ochre);
                p.Plate(at - new Vector3(0, 0, MathF.Sign(at.Z) * 0.24f), 0.08f, 0.4f, tint ?? Ochre);
            }
        });

    [Template("floor-emblem")]
    public static SceneObject FloorEmblem(float size = 2.4f, Color? tint = null) =>
        Prop.Make((size, tint), p => p.Emblem(new(0, PaintLevel, 0), size / 2, tint ?? Steel));

    [Template("grate")]
    public static SceneObject Grate(float length = 1.5f, float width = 0.8f, Color? tint = null) =>
        Prop.Make((length, width, tint), p =>
        {
            p.Block(default, new(length, PlateLevel, width), Slate);
            p.Plate(new(0, PlateLevel + Coat, 0), length - 0.14f, width - 0.14f, tint?.Glow() ?? Ink);
            foreach (float x in Every(0.13f, length - 0.14f))
                p.Plate(new(x, PlateLevel + 2 * Coat, 0), 0.065f, width - 0.14f, Slate);
            // Without a tint the grate is dark below its bars and casts no light.
            if (tint is { } glow)
                p.Light(new(0, 0.4f, 0), glow, length + 0.5f, 0.6f);
        });

    [Template("hatch")]
    public static SceneObject Hatch(float size = 1) => Prop.Make(size, p =>
    {
        p.Cylinder(default, size / 2, PlateLevel, Iron, 8);
        p.Cone(new(0, PlateLevel, 0), size * 0.42f, size * 0.38f, 0.02f, Steel, 8);
        p.Stripes(new(0, PlateLevel + 0.024f, 0), size * 0.6f, size * 0.16f);
    });

    [Template("rug")]
    public static SceneObject Rug(float length = 3, float width = 2, Color? tint = null) =>
        Prop.Make((length, width, tint), p =>
        {
            var pile = tint ?? Heather.Shaded(0.45f);
            p.Plate(new(0, PlateLevel, 0), length, width, pile.Shaded(0.7f));
            p.Plate(new(0, PlateLevel + Coat, 0), length - 0.2f, width - 0.2f, Brass);
            p.Plate(new(0, PlateLevel + 2 * Coat, 0), length - 0.28f, width - 0.28f, pile);
            foreach (float x in Every(width * 0.6f, length - 0.4f))
            {
                p.Ring(new(x, PlateLevel + 3 * Coat, 0), width * 0.2f, width * 0.27f, pile.Shaded(1.6f), 4);
                p.Disc(new(x, PlateLevel + 3 * Coat, 0), width * 0.08f, Brass, 4);
            }
        });

    [Template("stain")]
    public static SceneObject Stain(float size = 1, Color? tint = null) => Prop.Make((size, tint), p =>
    {
        p.Disc(new(0, StainLevel, 0), size * 0.28f, tint ?? Obsidian, 11);
        foreach (int index in p.Turns(7))
        {
            // Even blots lie near the middle and odd ones 0.2 further out. The radius falls as the
            // reach grows: 0.195 of the size at a reach of 0.15, but 0.03 at 0.48, so the splashes
            // end about size / 2 from the centre.
            float reach = p.Between(0.15f, 0.28f) + index % 2 * 0.2f;
            p.Disc(new(0, StainLevel, size * reach), size * (0.27f - reach / 2), tint ?? Obsidian, 9);
        }
    });

    [Template("litter")]
    public static SceneObject Litter(float size = 1.2f, Color? tint = null) => Prop.Make((size, tint), p =>
    {
        foreach (int index in p.Turns(6))
        {
            // Each sheet lies half a coat above the one before, so that sheets which happen to
            // overlap are never in one plane.
            using (p.At(new(0, PlateLevel + index * Coat / 2, size * p.Between(0.1f, 0.45f)), yaw: p.Between(0, 90)))
                p.Plate(default, p.Between(0.1f, 0.17f), 0.21f, (tint ?? Pale).Shaded(p.Between(0.7f, 1.1f)));
        }
    });
}
