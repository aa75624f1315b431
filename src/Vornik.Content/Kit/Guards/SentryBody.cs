/*
 * Holds one mesh for each entry of Bodies, all of the same shape and differing only in the paint
 * of trim and lamp. Of picks the entry by the number of the kind; the mesh is built by Model on
 * first use and shared by later sentries of that kind.
 */
using static Vornik.Content.Kit.Figure;

namespace Vornik.Content.Kit;

/// <summary>A sentry's body: a riveted drum of a head with one slit and a siren lamp, on a boiler of a chest.</summary>
internal static class SentryBody
{
    /// <summary>
    /// The order must follow the numbers of SentryKind, and a kind without an entry makes Of throw.
    /// The last lamp is the only one with a paint that does not glow.
    /// </summary>
    private static readonly Lazy<Mesh>[] Bodies =
    [
        Painted(0xE0A52E, Paint.Glowing(Theme.Red)),
        Painted(0xC8502E, Paint.Glowing(Theme.Red)),
        Painted(0xD8DEE6, Paint.Glowing(Theme.Red)),
        Painted(0x6E6248, 0x3A2A30),
    ];

    public static Mesh Of(SentryKind kind) => Bodies[(int)kind].Value;

    /// <summary>
    /// The work is inside the lambda, so a kind that no scene uses costs no mesh.
    /// </summary>
    private static Lazy<Mesh> Painted(Paint trim, Paint lamp) =>
        new(() => MeshBuilder.Build(builder => Model(new Figure(builder), trim, lamp)));

    private static void Model(Figure f, Paint trim, Paint lamp)
    {
        Paint iron = 0x66748A, frame = 0x262C38;
        f.Body(new(iron, frame, frame, iron) { Waist = frame, Sleeves = frame, Forearms = iron, Bulk = 1.1f });
        f.Pair(Bone.UpperArm_R, m => m
            .Dome(new(0.035f, -0.03f, 0), new(0.11f, 0.12f, 0.115f), trim, 8)
            .Cylinder(new(0.035f, -0.055f, 0), 0.115f, 0.028f, frame, 8));
        f.Pair(Bone.LowerLeg_R, m => m
            .Box(new(0, -0.12f, 0), new(0.165f, 0.2f, 0.18f), iron, 0.025f, new(0.75f, 0.75f))
            .Ball(new(0, 0, 0.05f), 0.06f, trim, 6));
        f.Chest.Cylinder(new(0, -0.1f, 0), 0.165f, 0.21f, iron, 10, 0.185f)
            .Cylinder(new(0, -0.11f, 0), 0.175f, 0.045f, trim, 10)
            .Box(new(0, 0.02f, -0.2f), new(0.26f, 0.24f, 0.12f), frame, 0.02f);
        // Slats 0.018 high at steps of 0.038 leave gaps of 0.02 between them.
        for (int slat = 0; slat < 3; slat++)
            f.Chest.Box(new(0, -0.025f + 0.038f * slat, 0.165f), new(0.13f, 0.018f, 0.03f), Ink);
        // The dark rod ends just beyond the flared horn and is narrower, 0.055 against 0.075, so
        // it reads as an open mouth with a rim.
        f.Mirrored(Bone.Spine_03, m => m
            .Rod(new(0.08f, 0.1f, -0.2f), new(0.2f, 0.3f, -0.24f), 0.022f, trim, 8, 0.075f)
            .Rod(new(0.19f, 0.283f, -0.237f), new(0.202f, 0.303f, -0.241f), 0.055f, Ink, 8));

        // The outline starts and ends at radius 0, which closes the drum at the bottom and top.
        // The lamp strip reaches a depth of 0.196, just in front of the dark slit's 0.19, or it
        // would be hidden inside it.
        f.Head.Lathe(
                Vector3.Zero,
                [new(0, -0.01f), new(0.17f, 0), new(0.18f, 0.2f), new(0.13f, 0.265f), new(0, 0.27f)], iron, 10)
            .Cylinder(new(0, 0.185f, 0), 0.195f, 0.03f, trim, 10)
            .Box(new(0, 0.12f, 0.13f), new(0.27f, 0.085f, 0.12f), Ink, 0.02f)
            .Box(new(0, 0.12f, 0.19f), new(0.2f, 0.032f, 0.012f), lamp)
            .Cylinder(new(0, 0.26f, -0.02f), 0.085f, 0.025f, frame, 8)
            .Dome(new(0, 0.285f, -0.02f), new(0.07f, 0.11f, 0.07f), lamp.Shaded(0.75f), 8);
        // 0.185 is just over the drum's widest radius of 0.18.
        f.EarCups(frame, trim, 0.185f);
    }
}
