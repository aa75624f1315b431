/*
 * Models three guests on the shared body, mostly by covering it: hair, hats and skirts are larger
 * shells over Skull and Body, and faces are thin patches laid just in front of the skin. Pair and
 * Mirrored make what is symmetrical, while a shape put straight on a bone, such as an earring or a
 * monocle, stays on one side. The offsets rest on Figure's face and chest constants, so a change
 * there moves only the parts that name them.
 */
using static Vornik.Content.Kit.Figure;

namespace Vornik.Content.Kit;

/// <summary>The public, poor and rich.</summary>
internal static class GuestSkins
{
    /// <summary>An orange hoodie, torn jeans, big trainers and a lime crest.</summary>
    public static void Junky(Figure f)
    {
        Paint hoodie = 0xE07B39, skin = 0xB9805C, crest = Paint.Glowing(0xA5E03C, 0.3f), stubble = 0x59453C;
        f.Body(new(hoodie, 0x465A82, skin, Ivory) { Forearms = skin, Soles = 0xC4475A });
        // A negative distance starts the band above the joint: it runs from 0.02 over the elbow to
        // 0.035 under it, like a sleeve pushed up.
        f.Cuffs(Bone.LowerArm_R, -0.02f, 0.063f, 0.055f, hoodie.Shaded(0.8f));
        f.On(Bone.LowerArm_L).Cylinder(new(0, -0.13f, 0), 0.062f, 0.025f, crest, 6);
        f.On(Bone.LowerLeg_R).Box(new(0, -0.025f, 0.052f), new(0.055f, 0.035f, 0.025f), skin);
        f.Chest.Box(new(0, 0.1f, -0.135f), new(0.26f, 0.12f, 0.13f), hoodie.Shaded(0.82f), 0.045f);
        f.Waist.Box(new(0, 0.015f, 0.095f), new(0.17f, 0.065f, 0.03f), hoodie.Shaded(0.82f), taper: new(0.7f, 1));
        f.Mirrored(Bone.Spine_03, m => Patch(m, new(0.04f, 0.04f, ChestFront + 0.003f), 0.013f, 0.095f, Ivory));

        f.Skull(skin);
        f.NoseAndEars(skin);
        f.Eyes(Ink, 7, 0.034f);
        f.Mouth(0x5C3028, 10, 0.085f);
        f.Head.Box(new(0, 0.225f, -0.02f), new(0.328f, 0.125f, 0.28f), stubble, 0.055f)
            .Box(new(0, 0.012f, 0.135f), new(0.05f, 0.06f, 0.035f), crest, taper: new(1.4f, 1))
            .Ball(new(0.178f, 0.08f, 0), 0.02f, Gold, 4);
        // Six spikes, at -75, -51, -27, -3, 21 and 45 degrees, fan from the back of the head to
        // the front. Each starts 0.13 from the pivot, below the top of the skull, which is 0.14
        // away, so its root is hidden.
        for (var pitch = -75; pitch <= 45; pitch += 24)
        {
            using (f.Head.At(new(0, 0.14f, 0), pitch: pitch))
                f.Head.Block(new(0, 0.13f, 0), new(0.075f, 0.17f, 0.11f), crest, taper: new(0.35f, 0.25f));
        }
    }

    /// <summary>A top hat, a cream tailcoat over a round purple waistcoat, and a monocle.</summary>
    public static void RichMan(Figure f)
    {
        Paint cream = 0xEDE3CB, purple = 0x7A45B5, hat = 0x3C3458, skin = 0xEDB59A, hair = 0x6E4630;
        f.Body(new(cream, hat, skin, Ink) { Soles = Ivory });
        f.Waist.Ball(new(0, 0.045f, 0.035f), new Vector3(0.16f, 0.135f, 0.145f), purple)
            .Beam(new(0.01f, 0.05f, 0.172f), new(0.1f, 0.03f, 0.142f), 0.012f, 0.014f, Gold);
        f.Cuffs(Bone.LowerArm_R, 0.11f, 0.061f, 0.028f, purple);
        // Hung from the hips, the tails slope backwards and do not follow the legs.
        f.Mirrored(Bone.Hips, m =>
            m.Beam(new(0.065f, 0.04f, -0.1f), new(0.075f, -0.2f, -0.17f), 0.115f, 0.025f, cream));
        f.Neckline(purple, 0.085f, 0.19f);
        f.BowTie(Gold);

        f.Skull(skin, 0.27f);
        f.NoseAndEars(skin);
        f.Eyes(hair, -12, 0.04f);
        f.Mouth(0x8A4A40, 14, 0.06f);
        f.Nape(hair, 0.05f, 0.23f);
        f.Mirrored(Bone.Head, m => m.Box(new(0.148f, 0.09f, 0.075f), new(0.05f, 0.15f, 0.075f), hair, 0.018f));
        // The pitch of 90 turns the ring to face forward, round the right eye. The eye's patches
        // reach 0.009 before the face, so 0.012 keeps the ring in front of the brow too.
        using (f.Head.At(new(0.062f, EyeLevel, FaceFront + 0.012f), pitch: 90))
            f.Head.Ring(Vector3.Zero, 0.036f, 0.048f, Paint.Glowing(Gold, 0.6f), 10);
        using (f.Head.At(new(0, 0.245f, -0.005f), pitch: -5, roll: 5))
        {
            f.Head.Cylinder(Vector3.Zero, 0.225f, 0.018f, hat, 12)
                .Cylinder(Vector3.Zero, 0.142f, 0.07f, purple, 10)
                .Cylinder(Vector3.Zero, 0.13f, 0.21f, hat, 10, 0.158f, 0.012f);
        }
    }

    /// <summary>A flared pink dress, long gloves, pearls and a tall blond bun with a tiara.</summary>
    public static void RichWoman(Figure f)
    {
        Paint dress = 0xE0489A, skin = 0xF0C0A2, hair = 0xF2CE6B, jewel = Paint.Glowing(0xBFEFFF);
        f.Body(new(dress, dress, Ivory, dress.Shaded(0.7f))
        {
            Sleeves = skin,
            Forearms = Ivory,
            Shins = skin,
            Bulk = 0.82f,
        });
        // The second profile closes the skirt from below and ends at radius 0.255, height -0.17,
        // where the first begins. The two must keep that point in common, or the hem comes apart.
        f.Hips.Lathe(Vector3.Zero, [new(0.255f, -0.17f), new(0.21f, -0.06f), new(0.115f, 0.055f)], dress, 12)
            .Lathe(Vector3.Zero, [new(0, -0.15f), new(0.285f, -0.215f), new(0.255f, -0.17f)], 0xFFB8DC, 12)
            .Cylinder(new(0, 0.035f, 0), 0.135f, 0.04f, Gold);
        f.Pair(Bone.UpperArm_R, m => m.Ball(new(0.005f, 0, 0), 0.075f, 0xFFB8DC, 6));
        f.Neckline(skin, 0.09f, 0.085f);
        // The square of i makes the string sag: the heights run 0.084, 0.06, 0.052, 0.06, 0.084
        // from side to side.
        for (var i = -2; i <= 2; i++)
            f.Chest.Ball(new(0.028f * i, 0.052f + 0.008f * i * i, ChestFront + 0.004f), 0.017f, jewel, 4);

        f.Skull(skin);
        f.Eyes(hair.Shaded(0.6f), -8, 0.058f);
        f.Mouth(0xC8285A, 14, 0.05f, 0.022f);
        f.Nape(hair, 0.03f, 0.29f, 0.365f);
        f.Head.Box(new(0, 0.262f, 0.005f), new(0.35f, 0.105f, 0.33f), hair, 0.05f)
            .Ball(new(0, 0.345f, -0.085f), new Vector3(0.115f, 0.105f, 0.115f), hair)
            .Rod(new(0, 0.3f, 0.07f), new(0, 0.4f, 0.08f), 0.035f, jewel, 4, 0);
        f.Mirrored(Bone.Head, m =>
        {
            m.Rod(new(0.06f, 0.3f, 0.055f), new(0.075f, 0.37f, 0.06f), 0.03f, jewel, 4, 0)
                .Ball(new(0.172f, 0.06f, 0.06f), 0.024f, jewel, 4)
                .Ball(new(0.155f, 0.185f, 0.075f), new Vector3(0.05f, 0.095f, 0.075f), hair, 6);
            Patch(m, new(0.085f, 0.094f, FaceFront + 0.002f), 0.036f, 0.018f, 0xF0949A);
        });
    }
}
