/*
 * Builds laboratory equipment: a tank with a floating specimen, a bench of flasks, a scanner and a
 * centrifuge. Each method passes its parameters and a lambda to Prop.Make, and the lambda stacks
 * parts upward from the floor. Moving pieces are built in a nested Turning lambda on their own
 * prop, with coordinates relative to the pivot. The tint colours the glowing parts and falls back
 * to a default when null.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>A laboratory's apparatus.</summary>
public static class LabProps
{
    [Template("specimen-tank")]
    public static SceneObject SpecimenTank(Color? tint = null) => Prop.Make(tint, p =>
    {
        var fluid = tint ?? Lime;
        p.Turned(default, Slate, 10, (0.5f, 0), (0.5f, 0.2f), (0.42f, 0.32f));
        p.Disc(new(0, 0.324f, 0), 0.36f, fluid.Deepened().Shaded(0.5f).Glow());
        // Translucent surfaces go through Glass, apart from the opaque parts. The cylinder runs
        // from 0.33 to 1.38, exactly where the cap begins.
        p.Glass.Cylinder(new(0, 0.33f, 0), 0.38f, 1.05f, fluid.Deepened().WithAlpha(0.14f), 10);
        p.Turned(new(0, 1.38f, 0), Steel, 10, (0.4f, 0), (0.4f, 0.08f), (0.3f, 0.14f));
        p.Disc(new(0, 1.524f, 0), 0.16f, fluid.Glow());
        p.Pipe(0.05f, Slate, new(0, 1.48f, -0.25f), new(0, 1.48f, -0.48f), new(0, 0.1f, -0.48f));
        p.Turning(new(0, 0.92f, 0), 14, specimen =>
        {
            specimen.Ball(default, new Vector3(0.2f, 0.17f, 0.2f), Rose, 7);
            specimen.Gem(new(0, -0.06f, 0.17f), 0.06f, 0.12f, Warm.Glow());
            // The copies are made on the specimen, not on p, so the limbs turn with the body. They
            // hang to 0.48 below the pivot at 0.92, which keeps them above the tank's floor.
            foreach (var _ in specimen.Turns(5))
                specimen.Pipe(0.03f, Rose, new(0, -0.1f, 0.1f), new(0, -0.28f, 0.2f), new(0.08f, -0.48f, 0.12f));
        });
        p.Light(new(0, 0.9f, 0), fluid, 2.2f, 0.6f);
        p.Solid(new(0.92f, 1.5f, 0.92f));
    });

    [Template("lab-bench")]
    public static SceneObject LabBench(float length = 2, Color? tint = null) => Prop.Make((length, tint), p =>
    {
        p.Block(default, new(length - 0.1f, 0.48f, 0.66f), Navy);
        p.Bevelled(new(0, 0.48f, 0), new(length, 0.07f, 0.8f), White);
        foreach (float x in Every(0.45f, length - 0.16f))
            p.Panel(new(x, 0.26f, 0.334f), 0.38f, 0.36f, Pale);
        p.Monitor(new(0.4f - length / 2, 0.55f, -0.14f), tint ?? Ice);
        p.Keys(new(0.4f - length / 2, 0.55f, 0.2f), 0.4f, 0.14f, Pale);
        // The mat leaves 0.84 free at the left end for the monitor and keys and 0.12 at the right,
        // whatever the length. The flasks share its 0.36 offset and use a span of length - 1, so
        // the bench must be longer than 1.
        p.Plate(new(0.36f, 0.554f, 0), length - 0.96f, 0.56f, Slate);
        foreach (float x in Every(0.22f, length - 1))
        {
            var foot = new Vector3(x + 0.36f, 0.55f, p.Between(-0.2f, 0.2f));
            p.Cone(foot, p.Between(0.07f, 0.11f), 0.035f, 0.14f, p.Pick(Lime, Pink, Ice, Violet).Glow(), 6);
            p.Cone(foot.Raised(0.14f), 0.035f, 0.035f, p.Between(0.06f, 0.16f), Pale, 5);
        }
        p.Solid(new(length, 0.55f, 0.8f));
    });

    [Template("scanner-bed")]
    public static SceneObject ScannerBed(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Taper(default, new(1.2f, 0.32f, 0.4f), new(1.5f, 0.56f), Slate);
        p.Bevelled(new(0, 0.32f, 0), new(1.7f, 0.1f, 0.64f), White);
        p.Bevelled(new(0, 0.4f, 0), new(1.54f, 0.07f, 0.48f), Navy);
        p.Bevelled(new(0.58f, 0.46f, 0), new(0.26f, 0.08f, 0.36f), Pale);
        using (p.At(new(-0.15f, 0.55f, 0), roll: 90))
        {
            // The points are radius and height pairs, and the last repeats the first to close the
            // ring's cross-section. The roll of 90 lays its axis along the bed, which passes
            // through the 0.45 opening.
            Vector2[] hoop = [new(0.45f, 0), new(0.58f, 0.04f), new(0.58f, 0.34f), new(0.45f, 0.38f), new(0.45f, 0)];
            p.Lathe(default, hoop, White, 12);
            p.Torus(new(0, 0.19f, 0), 0.57f, 0.08f, (tint ?? Ice).Glow());
        }
        p.Light(new(0.3f, 1, 0), tint ?? Ice, 2, 0.7f);
        p.Solid(new(1.7f, 0.7f, 1.1f));
    });

    [Template("centrifuge")]
    public static SceneObject Centrifuge(Color? tint = null) => Prop.Make(tint, p =>
    {
        p.Turned(default, White, 10, (0.36f, 0), (0.48f, 0.2f), (0.48f, 0.54f), (0.42f, 0.62f));
        p.Cylinder(new(0, 0.3f, 0), 0.49f, 0.1f, Navy, 10);
        p.Disc(new(0, 0.624f, 0), 0.37f, Ink);
        p.Turning(new(0, 0.63f, 0), 140, rotor =>
        {
            rotor.Cone(default, 0.14f, 0.07f, 0.14f, Steel, 6);
            // The tubes reach out to about 0.36, inside the dark disc's radius of 0.37, so they
            // clear the rim as they spin.
            foreach (var _ in rotor.Turns(6))
                rotor.Rod(new(0, 0.1f, 0.1f), new(0, 0.04f, 0.32f), 0.04f, (tint ?? Pink).Glow(), 4);
        });
        p.Solid(new(0.9f, 0.65f, 0.9f));
    });
}
