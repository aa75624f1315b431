/*
 * Builds lamps as a glowing part in a dull housing, plus a p.Light that does the actual lighting.
 * Both take the same tint, or the same default colour, so the light matches the part it seems to
 * come from; change the two together. The light is placed by hand near the glowing part.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>Lamps, each of which pools its colour on the floor.</summary>
public static class LampProps
{
    [Template("wall-lamp")]
    public static SceneObject WallLamp(Color? tint = null, float range = 3) => Prop.Make((tint, range), p =>
    {
        p.Block(new(0, 1.08f, 0.05f), new(0.44f, 0.24f, 0.1f), Iron);
        p.Bevelled(new(0, 1.13f, 0.15f), new(0.36f, 0.13f, 0.14f), (tint ?? Warm).Glow());
        // The bars at x = -0.1 and 0.1 stand 0.01 proud of the glass in front, so they read as a
        // guard.
        foreach (float x in Spread(2, 0.4f))
            p.Block(new(x, 1.12f, 0.15f), new(0.025f, 0.15f, 0.16f), Iron);
        p.Light(new(0, 1.1f, 0.55f), tint ?? Warm, range);
    });

    [Template("floor-lamp")]
    public static SceneObject FloorLamp(Color? tint = null, float range = 2) => Prop.Make((tint, range), p =>
    {
        p.Cone(default, 0.17f, 0.13f, 0.05f, Iron, 8);
        p.Cone(new(0, 0.05f, 0), 0.1f, 0.07f, 0.06f, (tint ?? Ice).Glow(), 8);
        p.Light(new(0, 0.45f, 0), tint ?? Ice, range, 0.8f);
    });

    [Template("standing-lamp")]
    public static SceneObject StandingLamp(Color? tint = null, float range = 3) => Prop.Make((tint, range), p =>
    {
        p.Pedestal(0.19f, 1, Brass);
        p.Turned(new(0, 0.95f, 0), (tint ?? Warm).Glow(), 8, (0.08f, 0), (0.2f, 0.1f), (0.2f, 0.2f), (0.1f, 0.32f));
        // The cap sits where the shade ends: 0.95 + 0.32 = 1.27.
        p.Cone(new(0, 1.27f, 0), 0.11f, 0.03f, 0.06f, Brass, 8);
        p.Light(new(0, 1.1f, 0), tint ?? Warm, range);
        p.SeeThrough(new(0.3f, 1.3f, 0.3f));
    });

    [Template("lamp-post")]
    public static SceneObject LampPost(Color? tint = null, float range = 4.5f) => Prop.Make((tint, range), p =>
    {
        p.Taper(default, new(0.34f, 0.4f, 0.34f), new(0.18f, 0.18f), Iron);
        // The arm's end is buried in the lamp head, which starts at z = 0.42, so its open end
        // stays hidden.
        p.Pipe(0.055f, Steel, new(0, 0.4f, 0), new(0, 1.9f, 0), new(0, 2.15f, 0.25f), new(0, 2.15f, 0.5f));
        p.Block(new(0, 2.07f, 0.68f), new(0.3f, 0.09f, 0.52f), (tint ?? Warm).Glow());
        p.Taper(new(0, 2.16f, 0.66f), new(0.22f, 0.07f, 0.5f), new(0.14f, 0.42f), Slate);
        p.Light(new(0, 1.7f, 0.7f), tint ?? Warm, range, 1.2f);
        p.SeeThrough(new(0.32f, 2, 0.32f));
    });

    [Template("bollard")]
    public static SceneObject Bollard(Color? tint = null) => Prop.Make(tint, p =>
    {
        // All three parts have six sides, so their edges line up. Their feet add up: 0.34, then
        // 0.46, with the top at 0.5 as in p.Solid.
        p.Cone(default, 0.15f, 0.1f, 0.34f, Slate, 6);
        p.Cylinder(new(0, 0.34f, 0), 0.11f, 0.12f, (tint ?? Ice).Glow(), 6);
        p.Cone(new(0, 0.46f, 0), 0.09f, 0.06f, 0.04f, Steel, 6);
        p.Light(new(0, 0.55f, 0), tint ?? Ice, 1.6f, 0.6f);
        p.Solid(new(0.26f, 0.5f, 0.26f));
    });
}
