/*
 * Models three looks as overlapping solids, each method filling one mesh through the Figure it is
 * given. Body lays down everything below the head, gear is set against it, and the head is built
 * outwards from Skull. All shapes go to one MeshBuilder that holds a current bone: f.Chest,
 * f.Head, Pair and Mirrored set it, and chained calls stay on it. A new statement must therefore
 * name its bone, since Pair leaves the left one selected. Offsets are absolute, so they have to
 * agree with the sizes in Figure.
 */
using static Vornik.Content.Kit.Figure;

namespace Vornik.Content.Kit;

/// <summary>The agent, and the syndicate's two ranks.</summary>
internal static class FighterSkins
{
    /// <summary>Dark and sleek, with a visor, swept fins and a line of light over the crown.</summary>
    public static void Infiltrator(Figure f)
    {
        Paint suit = 0x23272F, plate = 0xB4C6CC, under = 0x16191F, light = Paint.Glowing(Theme.Teal);
        var pads = Paint.Glowing(light.Shaded(0.72f), 0.45f);
        // Left unset, Waist and Soles would follow Top and Boots, while Forearms and Shins would
        // take the sleeve and trouser colours.
        f.Body(new(suit, suit, under, under)
        {
            Waist = under,
            Forearms = plate,
            Shins = plate,
            Soles = light.Shaded(0.7f),
        });
        f.Belt(plate, light);
        // The band spans 0.1 to 0.118 below the elbow. The forearm's radius is about 0.054 there,
        // so 0.06 shows, where a smaller one would sink into the arm.
        f.Cuffs(Bone.LowerArm_R, 0.1f, 0.06f, 0.018f, light);
        f.Pair(Bone.UpperArm_R, m => m.Box(new(0.018f, 0.012f, 0), new(0.125f, 0.085f, 0.145f), pads, 0.03f));
        f.Pair(Bone.UpperLeg_R, m => m.Box(new(0.066f, -0.1f, 0), new(0.04f, 0.085f, 0.08f), under));
        f.Chest.Box(new(0, 0.025f, 0.09f), new(0.17f, 0.125f, 0.07f), plate, 0.02f, new(1.35f, 1))
            .Box(new(0, 0.01f, -0.135f), new(0.19f, 0.2f, 0.09f), under, 0.028f);
        // The plate's front lies at 0.09 + 0.07 / 2 = 0.125, so the strips at 0.128 clear it by
        // 0.003. With their outer ends raised by 32 degrees, they meet in the middle as a V.
        f.Mirrored(Bone.Spine_03, m =>
        {
            Patch(m, new(0.026f, 0.03f, 0.128f), 0.066f, 0.016f, light, 32);
            m.Box(new(0.04f, 0.01f, -0.18f), new(0.018f, 0.12f, 0.014f), light);
        });

        f.Skull(under);
        f.Head.Box(new(0, 0.215f, -0.008f), new(0.345f, 0.2f, 0.335f), suit, 0.075f)
            .Box(new(0, 0.05f, 0.115f), new(0.13f, 0.085f, 0.105f), plate, 0.02f, new(1.6f, 1))
            .Box(new(0, 0.145f, 0.115f), new(0.3f, 0.085f, 0.11f), Ink, 0.028f);
        f.Mirrored(Bone.Head, m => m
            .Face(light, new(0, 0.112f, 0.174f), new(0.118f, 0.132f, 0.174f), new(0.124f, 0.174f, 0.174f),
                new(0, 0.162f, 0.174f))
            .Face(light.Shaded(0.8f), new(0.118f, 0.132f, 0.174f), new(0.155f, 0.148f, 0.142f),
                new(0.155f, 0.176f, 0.142f), new(0.124f, 0.174f, 0.174f))
            .Rod(new(0.182f, 0.15f, -0.02f), new(0.2f, 0.25f, -0.25f), 0.05f, plate, 4, 0.012f));
        f.EarCups(plate, light, 0.175f);
        // The three beams overlap by 0.004 in z where the line bends, so that no gap opens at the
        // corners.
        f.Head.Beam(new(0, 0.245f, 0.155f), new(0, 0.316f, 0.084f), 0.07f, 0.012f, light)
            .Beam(new(0, 0.314f, 0.088f), new(0, 0.314f, -0.104f), 0.07f, 0.012f, light)
            .Beam(new(0, 0.316f, -0.1f), new(0, 0.24f, -0.176f), 0.07f, 0.012f, light);
    }

    /// <summary>Olive drab, a round helmet with a white stripe, and amber goggles.</summary>
    public static void Soldier(Figure f)
    {
        Paint drab = 0x7A8A4E, armour = 0x9BAD62, dark = 0x363D2E, skin = 0xD9A47E, amber = Paint.Glowing(0xFFB547);
        f.Body(new(drab, 0x56623E, dark, dark) { Bulk = 1.06f });
        f.Belt(dark, Steel);
        f.Cuffs(Bone.LowerLeg_R, 0.11f, 0.078f, 0.1f, dark);
        f.Pair(Bone.UpperArm_R, m => m.Box(new(0.022f, 0.012f, 0), new(0.14f, 0.1f, 0.16f), armour, 0.035f));
        f.Chest.Box(new(0, 0.005f, 0), new(0.24f, 0.19f, 0.255f), dark, 0.025f)
            .Box(new(0, 0, -0.16f), new(0.2f, 0.19f, 0.1f), 0x8C7D54, 0.025f)
            .Rod(new(-0.07f, 0.08f, -0.18f), new(-0.09f, 0.36f, -0.25f), 0.008f, Ink, 4);
        f.Mirrored(Bone.Spine_03, m => m.Box(new(0.052f, -0.025f, 0.135f), new(0.075f, 0.08f, 0.035f), 0x8C7D54));

        f.Skull(skin, 0.25f);
        f.NoseAndEars(skin);
        f.Mouth(0x7A4638, -12);
        f.Nape(dark, 0.04f, 0.22f);
        // The points are radius and height above y = 0.185. Starting and ending at radius 0 closes
        // the shell below and on top, and the crown at 0.357 is where the stripe's beams meet.
        f.Head.Lathe(
            new(0, 0.185f, -0.008f),
            [new(0, 0), new(0.228f, -0.012f), new(0.203f, 0.03f), new(0.185f, 0.1f), new(0.115f, 0.158f),
                new(0, 0.172f)],
            armour, 10)
            .Beam(new(0, 0.215f, 0.186f), new(0, 0.287f, 0.169f), 0.06f, 0.008f, Ivory)
            .Beam(new(0, 0.285f, 0.17f), new(0, 0.345f, 0.101f), 0.06f, 0.008f, Ivory)
            .Beam(new(0, 0.343f, 0.104f), new(0, 0.358f, -0.008f), 0.06f, 0.008f, Ivory)
            .Beam(new(0, 0.358f, -0.008f), new(0, 0.343f, -0.12f), 0.06f, 0.008f, Ivory)
            .Box(new(0, 0.15f, 0.13f), new(0.29f, 0.072f, 0.075f), Ink, 0.018f);
        f.Mirrored(Bone.Head, m => Patch(m, new(0.066f, 0.148f, 0.171f), 0.095f, 0.034f, amber, 6));
    }

    /// <summary>A wine-red coat with gold on the shoulders, a wide peaked cap and a moustache.</summary>
    public static void Officer(Figure f)
    {
        Paint coat = 0x9A2F42, black = 0x232634, skin = 0xE2B08C, grey = 0xC9CCD4;
        f.Body(new(coat, black, Ivory, Ink));
        f.Belt(Ink, Gold);
        f.Cuffs(Bone.LowerArm_R, 0.1f, 0.062f, 0.035f, Gold);
        // The thighs carry the coat's skirts, so these swing with the legs.
        f.Pair(Bone.UpperLeg_R, m =>
            m.Box(new(0.012f, -0.07f, -0.012f), new(0.18f, 0.19f, 0.215f), coat, 0.02f, new(0.75f, 0.85f)));
        f.Pair(Bone.UpperArm_R, m => m.Box(new(0.025f, 0.045f, 0), new(0.15f, 0.04f, 0.125f), Gold, 0.014f)
            .Box(new(0.085f, 0.01f, 0), new(0.022f, 0.05f, 0.1f), ((Paint)Gold).Shaded(0.8f)));
        f.Neckline(black, 0.06f, 0.07f);
        f.Chest.Beam(new(0.11f, 0.09f, 0.108f), new(-0.09f, -0.07f, 0.108f), 0.012f, 0.045f, Ivory);
        // A square turned by 45 degrees shows as a diamond. Patch picks no bone itself, hence
        // f.Chest.
        Patch(f.Chest, new(-0.075f, 0.05f, ChestFront + 0.003f), 0.034f, 0.034f, Paint.Glowing(Gold, 0.5f), 45);

        f.Skull(skin, 0.27f);
        f.NoseAndEars(skin);
        f.Eyes(grey, 18, 0.036f);
        f.Nape(grey, 0.06f, 0.22f);
        f.Mirrored(Bone.Head, m => m.Beam(new(0.002f, 0.078f, 0.158f), new(0.07f, 0.058f, 0.158f), 0.03f, 0.034f, grey)
            .Rod(new(0.06f, 0.056f, 0.158f), new(0.125f, 0.092f, 0.16f), 0.02f, grey, 4, 0.003f));
        // The tilt lasts until the block ends, and f.Head inside it only selects the bone again.
        // Since a Lathe takes one paint, the crown is three of them, each starting at the radius
        // and height where the last one stopped; change such a pair in both places or a gap opens.
        using (f.Head.At(new(0, 0.215f, 0), pitch: -9))
        {
            f.Head.Cylinder(Vector3.Zero, 0.192f, 0.05f, Ink, 10)
                .Lathe(new(0, 0.05f, 0), [new(0.19f, 0), new(0.245f, 0.05f), new(0.238f, 0.07f)], coat, 10)
                .Lathe(new(0, 0.05f, 0), [new(0.238f, 0.07f), new(0.215f, 0.08f)], Gold, 10)
                .Lathe(new(0, 0.05f, 0), [new(0.215f, 0.08f), new(0, 0.095f)], coat, 10)
                .Prism([new(-0.15f, 0.1f), new(-0.125f, 0.22f), new(-0.05f, 0.275f), new(0.05f, 0.275f),
                    new(0.125f, 0.22f), new(0.15f, 0.1f)], -0.012f, 0.004f, Ink)
                .Ball(new(0, 0.068f, 0.205f), new Vector3(0.04f, 0.04f, 0.02f), Paint.Glowing(Gold, 0.5f), 4);
        }
    }
}
