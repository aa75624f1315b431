/*
 * Builds the mini-boss's mesh once, by laying armour, horns and glowing parts over a common
 * figure, bone by bone. Body comes first with the limbs and colours, then Trunk, Limbs, Head and
 * GreatFist add their pieces to the same builder. Eye and Fist also tell MiniBosses where to mount
 * the laser and the striking hand, so moving either moves the drawn part and the working part
 * together.
 */
using static Vornik.Content.Kit.Figure;

namespace Vornik.Content.Kit;

/// <summary>The mini-boss's body: a furnace in black plate, with a small horned head between its shoulders.</summary>
internal static class BruteBody
{
    /// <summary>On the head's bone.</summary>
    public static readonly Vector3 Eye = new(0, 0.1f, 0.2f);

    /// <summary>On the right hand's bone.</summary>
    public static readonly Vector3 Fist = new(0.02f, -0.09f, 0);

    private static readonly Paint Plate = 0x59606F, Dark = 0x22252E, Rust = 0xB8432F, Horn = 0xE9DFC8;
    private static readonly Paint Ember = Paint.Glowing(0xFF8A33), Lamp = Paint.Glowing(Theme.Red);

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the points and paints
    /// that it reads; above them it could be built from their default values.
    /// </summary>
    public static Mesh Mesh { get; } = MeshBuilder.Build(builder =>
    {
        var figure = new Figure(builder);
        figure.Body(new(Dark, Dark, Plate, Plate) { Forearms = Plate, Bulk = 1.3f });
        Trunk(figure);
        Limbs(figure);
        Head(figure);
        GreatFist(figure);
    });

    private static void Trunk(Figure f)
    {
        f.Belt(Rust, Ember);
        f.Hips.Box(new(0, -0.09f, 0.12f), new(0.12f, 0.18f, 0.03f), Rust, 0.01f, new(1.4f, 1));
        f.Chest.Box(new(0, 0.02f, -0.01f), new(0.33f, 0.27f, 0.33f), Plate, 0.05f, new(1.35f, 1.1f))
            .Box(new(0, 0, 0.16f), new(0.19f, 0.13f, 0.03f), Ember)
            .Box(new(0, 0.1f, -0.2f), new(0.34f, 0.3f, 0.16f), Dark, 0.04f)
            .Plate(new(0, 0.253f, -0.2f), 0.07f, 0.08f, Ember);
        // Five bars stand 0.045 apart, from -0.09 to 0.09, across the glowing panel, which is 0.19
        // wide.
        for (int bar = -2; bar <= 2; bar++)
            f.Chest.Box(new(0.045f * bar, 0, 0.175f), new(0.02f, 0.16f, 0.02f), Dark);
        // The ember rod starts inside the pipe at a height of 0.41 and ends at 0.428, just past
        // the pipe's own end at 0.42, so that the mouth glows.
        f.Mirrored(Bone.Spine_03, m => m
            .Rod(new(0.1f, 0.1f, -0.24f), new(0.15f, 0.42f, -0.3f), 0.05f, Plate, 6, 0.06f)
            .Rod(new(0.148f, 0.41f, -0.298f), new(0.151f, 0.428f, -0.302f), 0.042f, Ember, 6));
    }

    private static void Limbs(Figure f)
    {
        f.Pair(Bone.UpperArm_R, m => m
            .Box(new(0.065f, 0.04f, 0), new(0.23f, 0.17f, 0.27f), Rust, 0.05f, new(0.75f, 0.8f))
            .Box(new(0.085f, -0.05f, 0), new(0.21f, 0.05f, 0.25f), Plate, 0.015f)
            .Rod(new(0.09f, 0.1f, 0.05f), new(0.17f, 0.23f, 0.07f), 0.036f, Horn, 5, 0)
            .Rod(new(0.09f, 0.1f, -0.05f), new(0.17f, 0.23f, -0.07f), 0.036f, Horn, 5, 0));
        f.Pair(Bone.LowerLeg_R, m => m
            .Box(new(0.008f, -0.12f, 0), new(0.185f, 0.19f, 0.2f), Plate, 0.03f, new(0.85f, 0.85f))
            .Box(new(0.008f, -0.005f, 0.075f), new(0.13f, 0.11f, 0.08f), Rust, 0.025f));
    }

    private static void Head(Figure f)
    {
        // Socket and lamp take their x and height from Eye and change only the depth, which keeps
        // them in line with the laser mounted there.
        f.Head.Box(new(0, 0.09f, 0.04f), new(0.25f, 0.22f, 0.26f), Plate, 0.05f, new(0.85f, 0.85f))
            .Box(new(0, 0.005f, 0.11f), new(0.27f, 0.08f, 0.18f), Dark, 0.02f)
            .Box(new(0, 0.2f, 0.03f), new(0.05f, 0.05f, 0.24f), Rust, 0.012f)
            .Rod(Eye with { Z = 0.1f }, Eye with { Z = 0.185f }, 0.07f, Ink)
            .Ball(Eye with { Z = 0.175f }, 0.05f, Lamp, 8);
        // The second length of horn starts slightly short of where the first ends, at 0.185
        // against 0.19 across, so the two overlap and leave no gap at the bend.
        f.Mirrored(Bone.Head, m => m
            .Rod(new(0.1f, 0.14f, 0.06f), new(0.19f, 0.2f, 0.11f), 0.04f, Horn, 5, 0.03f)
            .Rod(new(0.185f, 0.195f, 0.107f), new(0.18f, 0.32f, 0.19f), 0.03f, Horn, 5, 0)
            .Rod(new(0.09f, 0.03f, 0.18f), new(0.105f, 0.1f, 0.205f), 0.018f, Horn, 4, 0));
    }

    private static void GreatFist(Figure f)
    {
        // On, unlike Pair, is given the right arm alone, which is where MiniBosses puts the hand
        // that strikes.
        f.On(Bone.LowerArm_R)
            .Cylinder(new(0.01f, -0.15f, 0), 0.125f, 0.14f, Rust, 8, 0.09f)
            .Cylinder(new(0.01f, -0.165f, 0), 0.13f, 0.025f, Ember, 8);
        var hand = f.On(Bone.Hand_R).Box(Fist, new(0.25f, 0.21f, 0.28f), Plate, 0.045f);
        for (int knuckle = -1; knuckle <= 1; knuckle++)
        {
            // The knuckles lie 0.085 apart and 0.1 below the middle of the fist, about level with
            // its underside, so each block is partly sunk in. The spike then runs 0.1 further down
            // from the same root.
            var root = Fist + new Vector3(0.03f, -0.1f, 0.085f * knuckle);
            hand.Box(root, new(0.17f, 0.06f, 0.07f), Dark, 0.015f).Rod(root, root.Raised(-0.1f), 0.034f, Ember, 4, 0);
        }
    }
}
