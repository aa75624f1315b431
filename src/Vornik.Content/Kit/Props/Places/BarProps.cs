/*
 * Builds the furniture of the bar, the lounge and the kitchen from simple shapes. Each public
 * method hands Prop.Make its own parameters, if it has any, and a lambda that draws on the Prop it
 * is given. A null tint falls back to a colour named where the tint is used. Heights are stacked
 * by hand: a part's base is worked out from the top of the part below, and thin faces lie a few
 * millimetres clear so that they don't share a plane with what is behind them. Stove and Sink both
 * start with KitchenUnit, and their numbers rely on its worktop height.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>Where the officers' club eats and drinks.</summary>
public static class BarProps
{
    [Template("bar-counter")]
    public static SceneObject BarCounter(float length = 4, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        p.Block(default, new(length - 0.1f, 0.56f, 0.5f), Plum.Shaded(0.55f));
        // The glowing strip is 0.03 longer and deeper than the wooden top above it, so a 0.015 rim
        // of light shows all round.
        p.Block(new(0, 0.52f, 0.02f), new(length + 0.03f, 0.035f, 0.75f), (tint ?? Pink).Glow());
        p.Bevelled(new(0, 0.555f, 0.02f), new(length, 0.07f, 0.72f), Wood.Shaded(0.7f));
        p.Plate(new(0, 0.63f, -0.14f), length - 0.3f, 0.2f, Ink);
        p.Rod(new(-length / 2, 0.12f, 0.34f), new(length / 2, 0.12f, 0.34f), 0.025f, Brass, 4);
        foreach (float x in Every(0.25f, length - 0.1f))
            p.Panel(new(x, 0.27f, 0.254f), 0.15f, 0.46f, Plum);
        // Glasses stand at 0.625, which is the top's base of 0.555 plus its 0.07 thickness. The
        // random shift of up to 0.2 uses up the 0.4 taken off the length, so no glass is placed
        // past the end.
        foreach (float x in Every(0.8f, length - 0.4f))
            p.Drink(new(x + p.Between(-0.2f, 0.2f), 0.625f, p.Between(0.08f, 0.24f)));
        foreach (float x in Spread(3, 0.45f))
            p.Pipe(0.025f, Brass, new(x, 0.62f, -0.06f), new(x, 0.86f, -0.06f), new(x, 0.84f, -0.2f));
        foreach (float x in Every(2, length))
            p.Light(new(x, 0.45f, 0.75f), tint ?? Pink, 2, 0.8f);
        p.Solid(new(length, 0.63f, 0.72f));
    });

    /// <summary>
    /// The parts are set forward so that the back lies at z = 0: the cabinet, 0.48 deep and centred
    /// on 0.24, runs from 0 to 0.48. The prop can therefore stand flush against a wall.
    /// </summary>
    [Template("bottle-shelf")]
    public static SceneObject BottleShelf(float length = 2.4f, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        p.Bevelled(new(0, 0, 0.24f), new(length, 0.5f, 0.48f), Wood.Shaded(0.7f));
        p.Block(new(0, 0.5f, 0.05f), new(length, 1, 0.1f), Ink);
        p.Panel(new(0, 1, 0.104f), length - 0.16f, 0.84f, (tint ?? Violet).Deepened().Shaded(0.7f).Glow());
        foreach (float x in Posts(1.2f, length - 0.06f))
            p.Block(new(x, 0.5f, 0.07f), new(0.06f, 1.02f, 0.16f), Brass);
        p.Block(new(0, 0.94f, 0.15f), new(length - 0.1f, 0.04f, 0.22f), Wood);
        foreach (float x in Every(0.27f, length - 0.2f))
        {
            p.Bottle(new(x, 0.5f, 0.34f));
            // The upper row stands on the shelf board, whose base of 0.94 and thickness of 0.04
            // give 0.98; move the board and this number must follow.
            p.Bottle(new(x + p.Between(-0.04f, 0.04f), 0.98f, 0.19f));
        }
        p.Light(new(0, 1, 0.6f), tint ?? Violet, 2.4f, 0.8f);
        p.Solid(new(0, 0, 0.24f), new(length, 1.5f, 0.48f));
    });

    [Template("stool")]
    public static SceneObject Stool(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Pedestal(0.15f, 0.34f, Brass);
        // Each pair is a radius and a height above the starting point. The seat begins at 0.33,
        // sunk 0.01 into the pedestal, and ends at 0.43, the height of the solid box.
        p.Turned(new(0, 0.33f, 0), tint ?? Navy, 10, (0.17f, 0), (0.18f, 0.06f), (0.13f, 0.1f));
        p.Solid(new(0.3f, 0.43f, 0.3f));
    });

    [Template("round-table")]
    public static SceneObject RoundTable(int seats = 3, Color? tint = null) => Prop.Make((seats, tint), p =>
    {
        p.Pedestal(0.25f, 0.42f, Brass);
        p.Cylinder(new(0, 0.42f, 0), 0.46f, 0.05f, Brass, 12);
        p.Disc(new(0, 0.474f, 0), 0.42f, Ink, 12);
        p.Gem(new(0, 0.47f, 0), 0.07f, 0.2f, Warm.Glow());
        // The loop value is discarded because the turn acts on p itself: one glass and one stool
        // are written for the front and repeated around the table.
        foreach (var _ in p.Turns(seats))
        {
            p.Drink(new(0.06f, 0.474f, 0.27f));
            p.Turned(new(0, 0, 0.68f), tint ?? Navy, 8, (0.15f, 0), (0.22f, 0.22f), (0.17f, 0.29f));
        }
        p.Light(new(0, 0.9f, 0), Warm, 1.7f, 0.7f);
        // With seats the box grows to 1.5, reaching 0.75 from the middle and so past the stool
        // centres at 0.68. Without them it is 0.85, just inside the 0.92 wide top.
        p.Solid(seats > 0 ? new(1.5f, 0.47f, 1.5f) : new(0.85f, 0.47f, 0.85f));
    });

    [Template("sofa")]
    public static SceneObject Sofa(float length = 1.8f, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        var cloth = tint ?? Navy;
        p.Block(default, new(length - 0.1f, 0.14f, 0.62f), Brass.Shaded(0.6f));
        p.Bevelled(new(0, 0.1f, -0.27f), new(length - 0.1f, 0.48f, 0.18f), cloth.Shaded(0.8f), 0.06f);
        foreach (int side in Sides)
            p.Bevelled(new(side * (length / 2 - 0.09f), 0.08f, 0), new(0.18f, 0.36f, 0.72f), cloth.Shaded(0.8f), 0.06f);
        // What is left between the two arms, each 0.18 wide.
        float seats = length - 0.36f;
        // Every and Pitch must get the same arguments, so that the cushion width matches the
        // cushion spacing and the row fills the seat at any length.
        foreach (float x in Every(0.5f, seats))
            p.Bevelled(new(x, 0.13f, 0.08f), new(Pitch(0.5f, seats), 0.17f, 0.54f), cloth.Shaded(1.15f), 0.05f);
        // Measured from the left end, not the middle, so the pillow stays by that arm when the
        // length changes: at 1.8 it lies at -0.5.
        using (p.At(new(0.4f - length / 2, 0.29f, -0.02f), yaw: 22, pitch: -28))
            p.Bevelled(default, new(0.28f, 0.27f, 0.1f), Brass, 0.04f);
        p.Solid(new(length, 0.58f, 0.72f));
    });

    [Template("low-table")]
    public static SceneObject LowTable(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Table(new(1, 0.28f, 0.55f), Brass);
        p.Plate(new(0, 0.284f, 0), 0.88f, 0.43f, tint ?? Ink);
        p.Bottle(new(-0.25f, 0.28f, -0.04f));
        p.Drink(new(0.05f, 0.28f, 0.1f));
        p.Drink(new(0.3f, 0.28f, -0.08f));
        p.Solid(new(1, 0.3f, 0.55f));
    });

    [Template("stove")]
    public static SceneObject Stove() => Prop.Make(p =>
    {
        // This also declares the solid box, so Stove adds none of its own.
        KitchenUnit(p);
        p.Plate(new(0, 0.564f, 0), 1.26f, 0.52f, Ink);
        foreach (var hob in Grid(3, 2, 1.2f, 0.5f))
            p.Ring(hob with { Y = 0.568f }, 0.055f, 0.095f, p.Pick(Ice.Glow(), Slate), 8);
        p.Turned(new(-0.4f, 0.57f, -0.05f), Copper, 10, (0.15f, 0), (0.19f, 0.06f), (0.19f, 0.24f));
        // The pot starts at 0.57 and is 0.24 high; the surface of its contents lies 0.004 above
        // that rim.
        p.Disc(new(-0.4f, 0.814f, -0.05f), 0.16f, Lime.Shaded(0.7f).Glow());
        p.Cone(new(0.4f, 0.57f, 0.1f), 0.1f, 0.14f, 0.05f, Steel);
        p.Rod(new(0.45f, 0.61f, 0.2f), new(0.55f, 0.64f, 0.42f), 0.02f, Wood, 4);
        p.Emit(new(-0.4f, 0.85f, -0.05f), Fume.Steam);
    });

    [Template("sink")]
    public static SceneObject Sink() => Prop.Make(p =>
    {
        KitchenUnit(p);
        p.Plate(new(-0.35f, 0.564f, 0.02f), 0.5f, 0.42f, Slate);
        p.Plate(new(-0.35f, 0.568f, 0.04f), 0.42f, 0.32f, Water);
        p.Pipe(0.022f, White, new(-0.35f, 0.56f, -0.24f), new(-0.35f, 0.8f, -0.22f), new(-0.35f, 0.77f, -0.04f));
        p.Cylinder(new(0.1f, 0.56f, -0.12f), 0.11f, 0.12f, White);
        p.Block(new(0.42f, 0.56f, 0.08f), new(0.38f, 0.03f, 0.3f), Wood);
        foreach (float x in Spread(3, 0.3f))
            p.Gem(new(0.42f + x, 0.58f, p.Between(0, 0.16f)), 0.06f, 0.1f, p.Pick(Leaf, Rose));
    });

    [Template("fridge")]
    public static SceneObject Fridge() => Prop.Make(p =>
    {
        p.Bevelled(default, new(0.76f, 1.25f, 0.6f), Pale);
        p.Slats(new(0, 1.254f, -0.06f), 0.5f, 0.3f);
        p.Bevelled(new(0, 0.06f, 0.3f), new(0.7f, 0.7f, 0.08f), White);
        p.Bevelled(new(0, 0.79f, 0.3f), new(0.7f, 0.4f, 0.08f), White);
        // The handle bar runs from 0.5 to 1.0 and so bridges the gap between the lower door, which
        // ends at 0.76, and the upper one, which starts at 0.79.
        p.Block(new(0.25f, 0.5f, 0.35f), new(0.04f, 0.5f, 0.04f), Slate);
        p.Panel(new(-0.12f, 1.02f, 0.344f), 0.2f, 0.1f, Ice.Glow());
        p.Solid(new(0.76f, 1.25f, 0.66f));
    });

    /// <summary>
    /// Draws the cabinet under both Stove and Sink. The worktop ends at 0.5 + 0.06 = 0.56, and the
    /// callers place their plates, pots and taps from that height, so a change here must be carried
    /// into both.
    /// </summary>
    private static void KitchenUnit(Prop p)
    {
        p.Block(default, new(1.36f, 0.5f, 0.58f), Slate);
        p.Bevelled(new(0, 0.5f, 0), new(1.4f, 0.06f, 0.66f), Pale);
        p.Block(new(0, 0.55f, -0.31f), new(1.4f, 0.16f, 0.04f), Steel);
        foreach (float x in Spread(3, 1.32f))
        {
            p.Panel(new(x, 0.26f, 0.294f), 0.4f, 0.38f, Pale);
            p.Panel(new(x, 0.38f, 0.298f), 0.2f, 0.03f, Iron);
        }
        p.Solid(new(1.4f, 0.6f, 0.66f));
    }
}
