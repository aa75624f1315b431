/*
 * Builds what a vault holds and what protects it: a door, a safe, a wall of boxes, a display case
 * and a weapon rack. Each method gives Prop.Make a lambda that places the parts and ends with a
 * Solid box. Round fittings on upright faces are drawn lying flat inside a scope pitched by 90
 * degrees. The methods are independent of one another.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>What a vault or a depot guards.</summary>
public static class VaultProps
{
    [Template("vault-door")]
    public static SceneObject VaultDoor() => Prop.Make(p =>
    {
        p.Bevelled(new(0, 0, 0.14f), new(2.1f, 1.8f, 0.28f), Slate, 0.06f);
        p.Stripes(new(0, 1.804f, 0.14f), 1.9f, 0.14f);
        // The pitch turns local up into forward, so heights in this scope are distances out from
        // the frame's face at 0.28. The wheel's offset of 0.16 therefore puts it just in front of
        // the door's 0.14 thickness.
        using (p.At(new(0, 0.88f, 0.28f), pitch: 90))
        {
            p.Ring(new(0, 0.004f, 0), 0.76f, 0.81f, Ice.Glow(), 16);
            p.Turned(default, Steel, 16, (0.76f, 0), (0.72f, 0.14f), (0.52f, 0.14f), (0.48f, 0.09f));
            foreach (var _ in p.Turns(8))
                p.Block(new(0, 0, 0.7f), new(0.11f, 0.17f, 0.3f), Pale);
            using (p.At(new(0, 0.16f, 0)))
                p.Wheel(0.32f, Brass);
        }
        p.Light(new(0, 0.9f, 0.9f), Ice, 2.2f, 0.6f);
        // The box is moved forward to span z 0 to 0.44, because the door is built out from its
        // back face.
        p.Solid(new(0, 0, 0.22f), new(2.1f, 1.8f, 0.44f));
    });

    [Template("safe")]
    public static SceneObject Safe(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Bevelled(default, new(0.8f, 0.9f, 0.7f), tint ?? Iron, 0.06f);
        p.Emblem(new(0, 0.904f, 0), 0.22f, Brass);
        p.Bevelled(new(0, 0.1f, 0.34f), new(0.62f, 0.7f, 0.08f), Slate);
        p.Panel(new(-0.18f, 0.68f, 0.384f), 0.12f, 0.06f, Lime.Glow());
        using (p.At(new(0, 0.42f, 0.38f), pitch: 90))
            p.Wheel(0.15f, Brass);
        p.Solid(new(0.8f, 0.9f, 0.74f));
    });

    [Template("deposit-boxes")]
    public static SceneObject DepositBoxes(float length = 2) => Prop.Make(length, p =>
    {
        p.Bevelled(default, new(length, 1.3f, 0.46f), Iron);
        p.Plate(new(0, 1.304f, 0.12f), length - 0.2f, 0.04f, Warm.Glow());
        // The grid is laid out on the floor plane, and its Z is used as height to stand it
        // upright. Four rows over 1.12 are 0.28 apart, which puts the doors at 0.24, 0.52, 0.8 and
        // 1.08. The number of columns follows the length.
        foreach (var door in Grid(Count(0.32f, length), 4, length - 0.12f, 1.12f))
        {
            p.Panel(new(door.X, 0.66f + door.Z, 0.234f), 0.26f, 0.23f, Brass.Shaded(p.Between(0.7f, 1.05f)));
            p.Panel(new(door.X, 0.66f + door.Z, 0.238f), 0.07f, 0.04f, Ink);
        }
        p.Solid(new(length, 1.3f, 0.46f));
    });

    [Template("display-case")]
    public static SceneObject DisplayCase(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Taper(default, new(0.72f, 0.5f, 0.72f), new(0.56f, 0.56f), Iron);
        p.Bevelled(new(0, 0.5f, 0), new(0.7f, 0.08f, 0.7f), Brass);
        p.Plate(new(0, 0.584f, 0), 0.56f, 0.56f, Ink);
        p.Glass.Block(new(0, 0.59f, 0), new(0.58f, 0.56f, 0.58f), Ice.WithAlpha(0.1f));
        // The relic spans 0.64 to 1.08 and is 0.16 in radius, so it turns freely inside the glass,
        // which reaches 1.15 and is 0.29 from centre to side.
        p.Turning(new(0, 0.64f, 0), 40, relic => relic.Gem(default, 0.16f, 0.44f, new(tint ?? Violet, Glow: 0.7f)));
        p.Light(new(0, 1, 0), tint ?? Violet, 2, 0.8f);
        p.Solid(new(0.7f, 0.6f, 0.7f));
    });

    [Template("weapon-rack")]
    public static SceneObject WeaponRack(float length = 1.4f) => Prop.Make(length, p =>
    {
        p.Bevelled(default, new(length, 0.2f, 0.5f), Olive);
        p.Bevelled(new(0, 0.2f, -0.2f), new(length, 0.85f, 0.1f), Olive.Shaded(0.7f));
        foreach (float x in Every(0.28f, length - 0.1f))
        {
            // The lean brings the muzzle, 0.86 along the weapon, to z 0.12 - 0.86 * sin 16 =
            // -0.117, just in front of the back board's face at -0.15. A longer weapon or a
            // steeper pitch would run into the board.
            using (p.At(new(x, 0.2f, 0.12f), pitch: -16))
            {
                p.Taper(default, new(0.06f, 0.24f, 0.16f), new(0.06f, 0.07f), Ink);
                p.Block(new(0, 0.24f, 0), new(0.11f, 0.34f, 0.12f), Pale);
                p.Panel(new(0, 0.42f, 0.064f), 0.04f, 0.2f, Violet.Glow());
                p.Pipe(0.025f, Ink, new(0, 0.58f, 0), new(0, 0.86f, 0));
            }
        }
        p.Solid(new(length, 1.05f, 0.5f));
    });
}
