/*
 * Builds three machines as scene objects: a belt, a swinging arm and a hot press. Each method
 * hands Prop.Make its parameters and a lambda that adds parts to the prop, ending with the box
 * given to Solid. The methods share no state and do not call one another. Heights count up from
 * the floor at y 0, so a part that rests on another starts where the lower one ends.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>The foundry's assembly line.</summary>
public static class FactoryProps
{
    [Template("conveyor")]
    public static SceneObject Conveyor(float length = 4, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        p.Block(new(0, 0.28f, 0), new(length - 0.04f, 0.14f, 0.64f), Ink);
        // The belt's top is at 0.28 + 0.14 = 0.42, so the slats lie 0.004 above it; in the same
        // plane the two surfaces would flicker.
        foreach (float x in Every(0.2f, length - 0.1f))
            p.Plate(new(x, 0.424f, 0), 0.12f, 0.62f, Iron);
        foreach (int side in Sides)
            p.Bevelled(new(0, 0.26f, side * 0.36f), new(length, 0.21f, 0.1f), tint ?? Ochre);
        foreach (float x in Posts(1.3f, length - 0.4f))
            p.Taper(new(x, 0, 0), new(0.2f, 0.28f, 0.8f), new(0.12f, 0.66f), Slate);
        // The index only picks the colour: items 0 and 1 glow, item 2 is steel, and the pattern
        // starts again at 3.
        foreach (var (index, x) in Every(0.8f, length - 0.3f).Index())
        {
            using (p.At(new(x, 0.425f, 0), yaw: p.Between(-14, 14)))
                p.Taper(default, new(0.24f, 0.12f, 0.44f), new(0.16f, 0.36f), index % 3 == 2 ? Steel : Ember.Glow());
        }
        p.Solid(new(length, 0.5f, 0.82f));
    });

    [Template("robot-arm")]
    public static SceneObject RobotArm(Color? tint = null) => Prop.Make(tint, p =>
    {
        var paint = tint ?? Ochre;
        p.Turned(default, Iron, 8, (0.44f, 0), (0.44f, 0.1f), (0.3f, 0.22f));
        // Points in this lambda count from the pivot on top of the 0.22 base, so the shoulder at
        // 0.3 stands 0.52 above the floor.
        p.Turning(new(0, 0.22f, 0), 35, sweep: 50, design: arm =>
        {
            Vector3 shoulder = new(0, 0.3f, 0), elbow = new(0, 1.15f, -0.1f), wrist = new(0, 1.05f, 0.85f);
            arm.Cone(default, 0.27f, 0.2f, 0.26f, paint, 8);
            arm.Beam(shoulder, elbow, 0.2f, 0.24f, paint, 0.04f);
            arm.Beam(elbow, wrist, 0.16f, 0.17f, paint, 0.04f);
            foreach (var (joint, half) in ((Vector3, float)[])[(shoulder, 0.18f), (elbow, 0.16f), (wrist, 0.11f)])
                arm.Rod(joint - Vector3.UnitX * half, joint + Vector3.UnitX * half, half, Slate);
            arm.Rod(wrist, new(0, 0.68f, 0.95f), 0.07f, Pale, 6, endRadius: 0.025f);
            arm.Gem(new(0, 0.6f, 0.96f), 0.045f, 0.1f, Ice.Glow());
            arm.Emit(new(0, 0.62f, 0.96f), Fume.Sparks);
        });
        p.Solid(new(0.75f, 1.2f, 0.75f));
    });

    [Template("press")]
    public static SceneObject Press(Color? tint = null) => Prop.Make(tint, p =>
    {
        var paint = tint ?? Olive;
        p.Bevelled(default, new(1.9f, 0.42f, 1.4f), Iron);
        p.Taper(new(0, 0.42f, 0.2f), new(0.7f, 0.1f, 0.6f), new(0.6f, 0.5f), Ember.Glow());
        p.Bevelled(new(0, 0.98f, 0), new(0.9f, 0.28f, 0.7f), Steel);
        p.Cylinder(new(0, 1.2f, 0), 0.17f, 0.4f, White);
        p.Bevelled(new(0, 1.5f, 0), new(1.8f, 0.42f, 0.76f), paint, 0.08f);
        p.Turned(new(0, 1.92f, 0), Slate, 8, (0.3f, 0), (0.3f, 0.22f), (0.2f, 0.3f));
        // The second pass repeats these parts half a circle round, giving the other column and a
        // back with its own stripes and screen. Parts wanted once, such as the glowing billet,
        // stay outside the loop.
        foreach (var _ in p.Turns(2))
        {
            p.Bevelled(new(0.7f, 0.42f, 0), new(0.32f, 1.1f, 0.6f), paint.Shaded(0.8f));
            p.Pipe(0.045f, Copper, new(0.2f, 2.08f, 0), new(0.6f, 2.08f, 0), new(0.7f, 1.9f, 0));
            p.Stripes(new(0, 0.424f, 0.58f), 1.7f, 0.14f);
            p.Screen(new(0.45f, 1.71f, 0.384f), 0.4f, 0.2f, Warm);
        }
        p.Emit(new(0.5f, 0.5f, 0.3f), Fume.Steam);
        p.Light(new(0, 0.8f, 0.6f), Ember, 2.2f);
        p.Solid(new(1.9f, 1.9f, 1.4f));
    });
}
