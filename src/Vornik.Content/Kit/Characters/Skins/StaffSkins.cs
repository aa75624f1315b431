/*
 * Models two workers on the shared body, one broadened and one slimmed by Bulk. Bulk scales the
 * waist and limbs inside Body only; belts, cuffs and all that is added afterwards keep the sizes
 * written here. Whoever changes it must check those parts against the new limbs.
 */
using static Vornik.Content.Kit.Figure;

namespace Vornik.Content.Kit;

/// <summary>The people who keep an outpost running.</summary>
internal static class StaffSkins
{
    /// <summary>A yellow hard hat with a lamp, blue overalls, a red beard and a gas bottle.</summary>
    public static void Mechanic(Figure f)
    {
        Paint overalls = 0x3B6FB8, shirt = 0xC8CDD6, yellow = 0xF7CB2D, leather = 0x7A5232, skin = 0xE0A583;
        Paint beard = 0xB5552B;
        f.Body(new(shirt, overalls, yellow, leather) { Waist = overalls, Forearms = skin, Bulk = 1.1f });
        f.Belt(leather, Steel);
        // At a Bulk of 1.1 the shin's radius is about 0.073 here, so the band at 0.077 just shows;
        // a much thicker leg would swallow it.
        f.Cuffs(Bone.LowerLeg_R, 0.09f, 0.077f, 0.028f, Paint.Glowing(Ivory, 0.5f));
        f.Hips.Box(new(0.15f, -0.02f, 0.02f), new(0.06f, 0.1f, 0.1f), leather)
            .Beam(new(-0.16f, -0.11f, 0), new(-0.16f, 0.06f, 0.03f), 0.018f, 0.035f, Steel);
        f.Chest.Box(new(0, -0.02f, 0), new(0.19f, 0.13f, 0.23f), overalls)
            .Cylinder(new(0, -0.16f, -0.175f), 0.075f, 0.27f, 0xD9622B, bevel: 0.035f)
            .Cylinder(new(0, 0.11f, -0.175f), 0.028f, 0.04f, Steel, 6);
        // The bib's front is at 0.115 and the straps' at 0.113, so the buttons at 0.118 lie before
        // both.
        f.Mirrored(Bone.Spine_03, m =>
        {
            m.Box(new(0.075f, 0.075f, 0), new(0.038f, 0.11f, 0.226f), overalls);
            Patch(m, new(0.075f, 0.03f, 0.118f), 0.024f, 0.024f, yellow);
        });

        f.Skull(skin, 0.255f);
        f.NoseAndEars(skin);
        f.Eyes(beard, -4, 0.04f);
        f.Nape(beard, 0.04f, 0.2f);
        f.Head.Box(new(0, 0.03f, 0.075f), new(0.26f, 0.125f, 0.2f), beard, 0.04f, new(1.3f, 1));
        // Mouth would draw at 0.153, inside the beard, whose front is at 0.075 + 0.1 = 0.175. The
        // teeth are therefore patched on at 0.178.
        Patch(f.Head, new(0, 0.042f, 0.178f), 0.06f, 0.016f, Ivory);
        using (f.Head.At(new(0, 0.215f, 0), pitch: -7))
        {
            f.Head.Dome(Vector3.Zero, new(0.195f, 0.15f, 0.195f), yellow, 10)
                .Cylinder(new(0, -0.008f, 0.025f), 0.225f, 0.016f, yellow.Shaded(0.9f), 10)
                .Box(new(0, 0.105f, -0.005f), new(0.06f, 0.115f, 0.28f), yellow.Shaded(0.86f), 0.028f, new(1, 0.7f))
                .Rod(new(0, 0.065f, 0.13f), new(0, 0.072f, 0.205f), 0.048f, Ink)
                .Rod(new(0, 0.07f, 0.19f), new(0, 0.073f, 0.212f), 0.036f, Paint.Glowing(0xFFF6D0));
        }
    }

    /// <summary>A violet bob under a headset with lit ears, a waistcoat, an apron and chrome arms.</summary>
    public static void Bartender(Figure f)
    {
        Paint waistcoat = 0x2A2540, hair = 0x8E62F0, skin = 0xC68E6B, neon = Paint.Glowing(0xFF6FD8);
        f.Body(new(waistcoat, waistcoat, Steel, Ink) { Sleeves = Ivory, Forearms = Steel, Soles = neon, Bulk = 0.86f });
        f.Cuffs(Bone.LowerArm_R, 0.08f, 0.051f, 0.02f, neon);
        f.Belt(hair, neon);
        // The apron hangs from the hips and leans forward as it falls, from 0.102 to 0.14, to stay
        // ahead of the thighs at rest.
        f.Hips.Beam(new(0, 0.01f, 0.102f), new(0, -0.17f, 0.14f), 0.22f, 0.016f, Ivory);
        f.Neckline(Ivory, 0.075f, 0.15f);
        f.BowTie(neon);

        f.Skull(skin);
        f.Eyes(hair.Shaded(0.5f), 6, 0.056f);
        f.Mouth(0x7A2A5A, 16, 0.055f, 0.018f);
        Patch(f.Head, new(-0.075f, 0.092f, FaceFront + 0.003f), 0.05f, 0.009f, neon);
        f.Nape(hair, 0.01f, 0.29f, 0.37f);
        f.Head.Box(new(0, 0.258f, 0.008f), new(0.355f, 0.11f, 0.335f), hair, 0.048f)
            .Beam(new(-0.03f, 0.245f, 0.15f), new(0.15f, 0.195f, 0.145f), 0.045f, 0.06f, hair)
            .Box(new(0, 0.27f, 0), new(0.375f, 0.11f, 0.05f), Ink, 0.024f)
            .Rod(new(0, 0.25f, -0.15f), new(0, 0.22f, -0.27f), 0.04f, hair, 6, 0.068f)
            .Rod(new(0, 0.245f, -0.255f), new(0, -0.02f, -0.28f), 0.066f, hair, 6, 0.01f);
        f.Mirrored(Bone.Head, m => m
            .Block(new(0.155f, 0.02f, 0.085f), new(0.045f, 0.21f, 0.1f), hair, taper: new(1.1f, 1.2f))
            .Rod(new(0.11f, 0.3f, 0), new(0.15f, 0.42f, 0), 0.066f, neon, 3, 0));
        // The hair is 0.185 wide to each side and the headband 0.1875, so the cups sit at 0.195:
        // they start inside the hair at 0.165 and stand out to 0.22.
        f.EarCups(Ink, neon, 0.195f);
    }
}
