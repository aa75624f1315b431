/*
 * Builds supports, pipework, vents, cables and things that hang on a wall. Parts with a length are
 * laid out from its middle, so they grow evenly to both sides, and Spacing decides how many
 * brackets or posts fit. Wall props keep their back near z = 0 and come forward along +Z. Flat
 * parts such as Slats, Stripes and Wheel are stood upright by opening a space with a pitch of 90
 * around them. Only some templates call p.Solid: the pillar, railing, floor pipe and vent.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>The bones and plumbing of an outpost.</summary>
public static class StructureProps
{
    [Template("pillar")]
    public static SceneObject Pillar(float height = 1.7f, Color? tint = null) => Prop.Make((height, tint), p =>
    {
        p.Taper(default, new(0.7f, 0.26f, 0.7f), new(0.54f, 0.54f), Iron);
        // The shaft ends 0.1 below the full height, inside the cap, which starts 0.16 below it.
        // The cap's top is therefore the prop's height.
        p.Bevelled(default, new(0.5f, height - 0.1f, 0.5f), Slate);
        p.Bevelled(new(0, height - 0.16f, 0), new(0.64f, 0.16f, 0.64f), Steel);
        p.Plate(new(0, height + 0.004f, 0), 0.34f, 0.34f, Slate);
        // The shaft is square, so four quarter turns bring each of its sides to the front, where
        // the strip lies 0.004 off the face.
        foreach (var _ in p.Turns(4))
            p.Panel(new(0, height / 2, 0.254f), 0.06f, height * 0.5f, (tint ?? Ice).Glow());
        p.Solid(new(0.62f, height, 0.62f));
    });

    [Template("railing")]
    public static SceneObject Railing(float length = 2, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        // Posts includes both ends: a length of 2 gives three, at -0.96, 0 and 0.96. They reach
        // 0.55 and so run into the rail, which starts at 0.53.
        foreach (float x in Posts(1, length - 0.08f))
            p.Taper(new(x, 0, 0), new(0.1f, 0.55f, 0.14f), new(0.06f, 0.06f), Slate);
        p.Block(new(0, 0.53f, 0), new(length, 0.05f, 0.08f), tint ?? Ochre);
        p.Block(new(0, 0.27f, 0), new(length, 0.03f, 0.03f), Steel);
        p.Solid(new(length, 0.58f, 0.14f));
    });

    [Template("pipes")]
    public static SceneObject Pipes(float length = 3, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        float end = length / 2 - 0.1f;
        // Each upper corner is cut by two points, as Pipe joins its points with straight lengths.
        // The pipe climbs from the floor on the left and goes into the wall on the right; the
        // thinner one below runs the opposite way.
        p.Pipe(0.09f, tint ?? Copper, new(-end, 0, 0.14f), new(-end, 0.9f, 0.14f), new(0.15f - end, 1.05f, 0.14f),
            new(end - 0.15f, 1.05f, 0.14f), new(end, 1.05f, -0.02f));
        p.Pipe(0.055f, Steel, new(0.3f - end, 0.72f, 0), new(0.4f - end, 0.72f, 0.12f), new(end - 0.1f, 0.72f, 0.12f),
            new(end, 0.62f, 0.12f), new(end, 0, 0.12f));
        // The brackets reach from the wall to z = 0.24 and from 0.62 to 1.17 in height, which
        // encloses the level runs of both pipes.
        foreach (float x in Every(1, length - 0.6f))
            p.Block(new(x, 0.62f, 0.12f), new(0.07f, 0.55f, 0.24f), Iron);
        using (p.At(new(-end, 0.55f, 0.22f), pitch: 90))
            p.Wheel(0.13f, Ochre);
    });

    [Template("floor-pipe")]
    public static SceneObject FloorPipe(float length = 3, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        // Set in by the flange radius of 0.26, so that the flanges end exactly at the given
        // length.
        float end = length / 2 - 0.26f;
        p.Pipe(0.19f, tint ?? Steel, new(-end, 0, 0), new(-end, 0.24f, 0), new(0.18f - end, 0.42f, 0),
            new(end - 0.18f, 0.42f, 0), new(end, 0.24f, 0), new(end, 0, 0));
        foreach (int side in Sides)
            p.Cylinder(new(side * end, 0, 0), 0.26f, 0.07f, Iron, 8);
        // Count never falls below one, so even a length of 1, which leaves a span of 0, gets a
        // sleeve in the middle.
        foreach (float x in Every(1, length - 1))
            p.Rod(new(x - 0.05f, 0.42f, 0), new(x + 0.05f, 0.42f, 0), 0.23f, Iron, 8);
        using (p.At(new(0.25f, 0.6f, 0)))
            p.Wheel(0.16f, Rust);
        p.Solid(new(length, 0.62f, 0.5f));
    });

    [Template("vent")]
    public static SceneObject Vent(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Block(default, new(0.92f, 0.08f, 0.92f), Iron);
        p.Bevelled(new(0, 0.06f, 0), new(1, 0.56f, 1), tint ?? Steel);
        p.Fan(new(0, 0.62f, 0), 0.4f);
        foreach (var _ in p.Turns(4))
        {
            using (p.At(new(0, 0.33f, 0.504f), pitch: 90))
                p.Slats(default, 0.7f, 0.3f);
        }
        p.Solid(new(1, 0.66f, 1));
    });

    [Template("steam-vent")]
    public static SceneObject SteamVent() => Prop.Make(p =>
    {
        p.Cone(default, 0.4f, 0.34f, 0.04f, Steel);
        p.Slats(new(0, 0.044f, 0), 0.44f, 0.44f);
        p.Emit(new(0, 0.1f, 0), Fume.Steam);
    });

    [Template("cables")]
    public static SceneObject Cables(float length = 3, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        foreach (var (z, color) in ((float, Color)[])[(-0.09f, Ink), (0, tint ?? Ochre), (0.09f, Navy)])
        {
            // The query is lazy and draws its random offsets as it runs. The spread below runs it
            // once, so each point gets one offset. A length of 3 gives seven points along each
            // cable.
            var path = Posts(0.5f, length - 0.2f).Select(x => new Vector3(x, 0.02f, z + p.Between(-0.05f, 0.05f)));
            p.Pipe(0.028f, color, [.. path]);
        }
        // With both ends included there are always at least two covers, and they hide the cut ends
        // of the cables.
        foreach (float x in Posts(2, length - 0.2f))
            p.Taper(new(x, 0, 0), new(0.2f, 0.07f, 0.42f), new(0.14f, 0.32f), Slate);
    });

    [Template("fuse-box")]
    public static SceneObject FuseBox(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Bevelled(new(0, 0.6f, 0.08f), new(0.5f, 0.55f, 0.16f), tint ?? Olive);
        // Each conduit rises from the floor to the underside of the box, and its indicator sits
        // straight above it on the front.
        foreach (float x in Spread(3, 0.36f))
        {
            p.Rod(new(x, 0, 0.05f), new(x, 0.6f, 0.05f), 0.025f, Iron);
            p.Panel(new(x, 1.02f, 0.164f), 0.06f, 0.06f, p.Pick(Lime, Warm).Glow());
        }
        using (p.At(new(0, 0.76f, 0.164f), pitch: 90))
            p.Stripes(default, 0.38f, 0.12f);
    });

    [Template("wall-screen")]
    public static SceneObject WallScreen(float length = 1.2f, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        p.Block(new(0, 0.72f, 0.08f), new(length * 0.6f, 0.3f, 0.16f), Iron);
        using (p.At(new(0, 1.02f, 0.2f), pitch: -14))
            p.Display(length, 0.66f, tint ?? Ice);
        p.Light(new(0, 0.9f, 0.6f), tint ?? Ice, 1.8f, 0.45f);
    });

    [Template("sign")]
    public static SceneObject Sign(float length = 1, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        p.Block(new(0, 1.05f, 0.06f), new(length, 0.34f, 0.12f), Ink);
        p.Block(new(0, 1.39f, 0.07f), new(length, 0.03f, 0.14f), Steel);
        // Centred on the board, which runs from 1.05 to 1.39, and 0.004 ahead of its face, with a
        // margin of 0.07 at each end.
        p.Writing(new(0, 1.22f, 0.124f), length - 0.14f, 0.2f, (tint ?? Warm).Glow());
    });

    [Template("banner")]
    public static SceneObject Banner(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Pipe(0.03f, Brass, new(-0.38f, 1.48f, 0), new(-0.38f, 1.48f, 0.13f), new(0.38f, 1.48f, 0.13f),
            new(0.38f, 1.48f, 0));
        // This pitch turns the local up towards the front and the local Z downwards, so the
        // outline is measured down from the pole. The point at 1.18 hangs 0.3 above the floor, and
        // the emblem is centred 0.48 below the pole, just off the cloth's thickness of 0.02.
        using (p.At(new(0, 1.48f, 0.11f), pitch: 90))
        {
            p.Slab(default, 0.02f, tint ?? Plum, (-0.3f, 0), (0.3f, 0), (0.3f, 0.95f), (0, 1.18f), (-0.3f, 0.95f));
            p.Emblem(new(0, 0.024f, 0.48f), 0.22f, new(Brass, Glow: 0.5f));
        }
    });
}
