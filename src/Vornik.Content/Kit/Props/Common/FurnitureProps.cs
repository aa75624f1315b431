/*
 * Builds the seats, desks and machines of a room from blocks, panels and ready-made parts such as
 * Monitor and Table. Each template draws in a space whose origin is on the floor under the prop,
 * with the front towards +Z. Parts are stacked by hand: the foot of one is the top of another, so
 * a changed height has to be carried through the lines after it. Each ends with p.Solid, whose
 * size is written out separately and must follow the shape.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>Where the syndicate sits and works.</summary>
public static class FurnitureProps
{
    [Template("desk")]
    public static SceneObject Desk(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Bevelled(new(0, 0.43f, 0), new(1.4f, 0.08f, 0.7f), tint ?? Steel);
        p.Block(new(-0.62f, 0, 0), new(0.06f, 0.43f, 0.6f), Iron);
        p.Block(new(0.46f, 0, 0), new(0.38f, 0.43f, 0.6f), Slate);
        // The drawers are centred at heights 0.13 and 0.31. Their z is 0.004 ahead of the
        // pedestal's front at 0.3, so that the faces do not share a plane.
        foreach (float y in Spread(2, 0.36f))
            p.Panel(new(0.46f, 0.22f + y, 0.304f), 0.3f, 0.14f, Steel);
        p.Monitor(new(-0.05f, 0.51f, -0.16f), Ice);
        p.Keys(new(-0.05f, 0.51f, 0.17f), 0.42f, 0.14f, Pale);
        using (p.At(new(0.45f, 0.515f, 0.05f), yaw: 17))
            p.Plate(default, 0.2f, 0.27f, White);
        p.Cylinder(new(-0.5f, 0.51f, 0.1f), 0.05f, 0.09f, Rust, 6);
        p.Solid(new(1.4f, 0.51f, 0.7f));
    });

    [Template("chair")]
    public static SceneObject Chair(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Pedestal(0.19f, 0.22f, Iron);
        p.Bevelled(new(0, 0.22f, 0), new(0.4f, 0.09f, 0.38f), tint ?? Navy);
        // The back starts 0.03 below the top of the seat, so that no gap opens under it when the
        // negative pitch leans it backwards.
        using (p.At(new(0, 0.28f, -0.17f), pitch: -10))
            p.Bevelled(default, new(0.38f, 0.38f, 0.09f), tint ?? Navy);
        foreach (int side in Sides)
            p.Block(new(side * 0.21f, 0.37f, -0.03f), new(0.05f, 0.04f, 0.28f), Steel);
        p.Solid(new(0.4f, 0.5f, 0.4f));
    });

    [Template("bench")]
    public static SceneObject Bench(float length = 1.5f, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        foreach (int side in Sides)
            p.Bevelled(new(side * (length / 2 - 0.06f), 0, 0), new(0.12f, 0.34f, 0.46f), Slate);
        // The slats are 0.14 apart and 0.115 deep, which leaves gaps of 0.025. At length - 0.2
        // their ends run 0.02 into the supports.
        foreach (float z in Spread(3, 0.42f))
            p.Block(new(0, 0.25f, z), new(length - 0.2f, 0.05f, 0.115f), tint ?? Wood);
        p.Solid(new(length, 0.34f, 0.46f));
    });

    [Template("console")]
    public static SceneObject Console(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Workstation(0.9f, tint ?? Ice);
        p.Solid(new(0.9f, 0.8f, 0.64f));
    });

    [Template("vending-machine")]
    public static SceneObject VendingMachine(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Bevelled(default, new(0.8f, 1.3f, 0.56f), tint ?? Plum);
        p.Slats(new(0, 1.304f, -0.04f), 0.56f, 0.3f);
        p.Panel(new(0, 1.17f, 0.284f), 0.64f, 0.1f, Pink.Glow());
        p.Panel(new(0.08f, 0.72f, 0.284f), 0.48f, 0.66f, Ice.Shaded(0.35f).Glow());
        // Grid gives a level layout, so its Z is used here as height: four columns 0.11 apart in
        // three rows at 0.52, 0.72 and 0.92. The cans lie 0.004 ahead of the lit window, which
        // itself lies 0.004 ahead of the body.
        foreach (var can in Grid(4, 3, 0.44f, 0.6f))
            p.Panel(new(0.08f + can.X, 0.72f + can.Z, 0.288f), 0.07f, 0.13f, p.Pick(Pink, Lime, Warm, Ice).Glow());
        p.Panel(new(-0.26f, 0.8f, 0.284f), 0.1f, 0.26f, Pale);
        p.Panel(new(0.08f, 0.22f, 0.284f), 0.48f, 0.14f, Ink);
        p.Light(new(0, 0.7f, 0.7f), Ice, 1.8f, 0.5f);
        p.Solid(new(0.8f, 1.3f, 0.56f));
    });

    [Template("bin")]
    public static SceneObject Bin() => Prop.Make(p =>
    {
        p.Turned(default, Steel, 8, (0.14f, 0), (0.18f, 0.36f), (0.2f, 0.37f), (0.19f, 0.42f));
        p.Disc(new(0, 0.424f, 0), 0.14f, Ink, 8);
        // Turned closes the bin at 0.42, so the lower part of this paper is hidden inside and only
        // its top shows above the dark disc.
        p.Gem(new(0.04f, 0.39f, 0.02f), 0.07f, 0.1f, White);
        p.Solid(new(0.36f, 0.42f, 0.36f));
    });

    [Template("workbench")]
    public static SceneObject Workbench(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Table(new(1.6f, 0.52f, 0.7f), Wood);
        p.Block(new(0, 0.52f, -0.32f), new(1.5f, 0.5f, 0.05f), Slate);
        p.Block(new(0, 1.02f, -0.28f), new(1.1f, 0.04f, 0.08f), Warm.Glow());
        // Tools hang 0.005 ahead of the board. They are about 0.217 apart and at most 0.09 wide,
        // so random widths cannot make them touch.
        foreach (float x in Spread(6, 1.3f))
            p.Panel(new(x, 0.78f, -0.29f), p.Between(0.04f, 0.09f), p.Between(0.14f, 0.32f), p.Pick(Pale, Ochre));
        p.Case(new(-0.45f, 0.52f, 0.05f), tint ?? Rust, yaw: -10);
        p.Cylinder(new(0.15f, 0.52f, 0.08f), 0.13f, 0.05f, Brass, 8);
        p.Bevelled(new(0.58f, 0.52f, 0.18f), new(0.16f, 0.16f, 0.26f), Navy);
        p.Rod(new(0.25f, 0.54f, -0.12f), new(0.55f, 0.54f, -0.05f), 0.02f, Pale);
        p.Solid(new(1.6f, 0.52f, 0.7f));
    });
}
