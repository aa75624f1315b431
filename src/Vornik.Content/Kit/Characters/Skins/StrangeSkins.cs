/*
 * Shapes two non-human characters, a robot and an alien, out of simple solids hung on the bones of
 * a Figure. Each method first calls Body for the plain figure and its colours, then adds parts
 * bone by bone, so the later shapes sit on or over that body. The two methods share no state, and
 * their whole result goes into the Figure they are given.
 */
using static Vornik.Content.Kit.Figure;

namespace Vornik.Content.Kit;

/// <summary>Those who are not people.</summary>
internal static class StrangeSkins
{
    /// <summary>A square steel head with a screen for a face, an antenna, and heavy plates on thin limbs.</summary>
    public static void Robot(Figure f)
    {
        Paint shell = 0xB9C4D4, frame = 0x3B4354, stripe = 0xD9622B, lamp = Paint.Glowing(0xFF4D5E);
        f.Body(new(shell, frame, frame, shell) { Waist = frame, Sleeves = frame, Soles = frame, Bulk = 0.85f });
        f.Pair(Bone.UpperArm_R, m => m.Box(new(0.025f, 0.005f, 0), new(0.135f, 0.12f, 0.15f), stripe, 0.025f));
        f.Pair(Bone.LowerArm_R, m =>
            m.Box(new(0, -0.085f, 0), new(0.115f, 0.135f, 0.12f), shell, 0.02f, new(0.8f, 0.8f)));
        f.Pair(Bone.LowerLeg_R, m => m.Box(new(0, -0.11f, 0), new(0.14f, 0.19f, 0.15f), shell, 0.02f, new(0.8f, 0.8f)));
        f.Chest.Rod(new(0, 0.025f, 0.09f), new(0, 0.025f, 0.118f), 0.058f, frame)
            .Rod(new(0, 0.025f, 0.1f), new(0, 0.025f, 0.124f), 0.036f, lamp, 6);
        f.Mirrored(Bone.Spine_03, m => m.Cylinder(new(0.06f, -0.08f, -0.14f), 0.045f, 0.19f, frame, 6));

        f.On(Bone.Neck).Cylinder(Vector3.Zero, 0.055f, 0.08f, frame, 6);
        // The screen is a second box that overlaps the head: the steel ends at z 0.15 (half of
        // 0.3) and the screen at 0.14 + 0.02 = 0.16. The antenna goes on the head directly and not
        // through Mirrored, so there is one, on the +x side.
        f.Head.Box(new(0, 0.15f, 0), new(0.37f, 0.265f, 0.3f), shell, 0.03f)
            .Box(new(0, 0.15f, 0.14f), new(0.3f, 0.185f, 0.04f), Ink, 0.015f)
            .Rod(new(0.1f, 0.28f, -0.05f), new(0.12f, 0.43f, -0.06f), 0.011f, frame, 4)
            .Ball(new(0.12f, 0.44f, -0.06f), 0.036f, lamp, 6)
            .Plate(new(-0.09f, 0.285f, 0), 0.06f, 0.24f, stripe);
        f.EarCups(frame, stripe, 0.19f);
        // The eyes and the mouth lie at z 0.163, just in front of the screen's face at 0.16; any
        // further back than that and the screen would hide them.
        f.Mirrored(Bone.Head, m => Patch(m, new(0.068f, 0.178f, 0.163f), 0.07f, 0.045f, lamp, 12));
        // Five bars make the mouth, 0.026 apart from x -0.052 to 0.052. Their height falls from
        // 0.036 in the middle (i = 0) to 0.018 at both ends (i = -2 and 2).
        for (var i = -2; i <= 2; i++)
            Patch(f.Head, new(0.026f * i, 0.102f, 0.163f), 0.014f, 0.036f - 0.009f * Math.Abs(i), lamp);
    }

    /// <summary>A great green dome of a head with black eyes and two feelers, over a white coat.</summary>
    public static void Alien(Figure f)
    {
        Paint skin = 0x7CCB6B, coat = 0xE4EAF0, suit = 0x4A3F78, spark = Paint.Glowing(0xE4FF7A);
        f.Body(new(coat, suit, skin, suit.Shaded(0.7f)) { Bulk = 0.86f });
        f.Hips.Lathe(Vector3.Zero, [new(0, -0.1f), new(0.225f, -0.14f), new(0.175f, 0.02f), new(0.09f, 0.07f)], coat);
        f.Neckline(suit, 0.07f, 0.16f);
        Patch(f.Chest, new(0.088f, 0.02f, ChestFront + 0.003f), 0.034f, 0.044f, spark);
        f.On(Bone.Neck).Lathe(Vector3.Zero, [new(0.08f, 0), new(0.16f, 0.05f), new(0, 0.02f)], suit);

        // The points run from the chin up to the crown as radius and height. The first and last
        // have radius 0, which closes the dome at both ends.
        f.Head.Lathe(
            Vector3.Zero,
            [new(0, -0.03f), new(0.07f, -0.015f), new(0.145f, 0.08f), new(0.205f, 0.2f), new(0.19f, 0.29f),
                new(0.11f, 0.355f), new(0, 0.37f)],
            skin, 10);
        f.Mirrored(Bone.Head, m =>
        {
            // The turned frame holds for this block alone, so the eye and its glint tilt together
            // while the feeler below is placed in the head's own axes again.
            using (m.At(new(0.08f, 0.15f, 0.143f), yaw: 28, pitch: 22, roll: 28))
            {
                m.Ball(Vector3.Zero, new Vector3(0.072f, 0.046f, 0.03f), Ink)
                    .Ball(new(0.015f, 0.016f, 0.024f), 0.012f, Paint.Glowing(Ivory), 4);
            }

            m.Rod(new(0.07f, 0.33f, 0.04f), new(0.14f, 0.44f, 0.08f), 0.016f, skin, 4, 0.009f)
                .Ball(new(0.145f, 0.45f, 0.083f), 0.034f, spark, 6)
                .Rod(new(0.16f, 0.14f, -0.01f), new(0.28f, 0.22f, -0.05f), 0.042f, skin.Shaded(0.9f), 4, 0);
        });
        f.Head.Box(new(0, 0.048f, 0.112f), new(0.045f, 0.01f, 0.014f), skin.Shaded(0.35f));
    }
}
