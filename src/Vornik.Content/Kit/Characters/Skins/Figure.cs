namespace Vornik.Content.Kit;

/// <summary>Models a skin bone by bone. Every shape is given in the space of the bone that carries it.</summary>
internal sealed partial class Figure(MeshBuilder mesh)
{
    public const int Ink = 0x141925, Ivory = 0xF1EEE6, Gold = 0xE8B84A, Steel = 0x8E9BB0;

    /// <summary>How far the front of the chest is from the spine.</summary>
    public const float ChestFront = 0.108f;

    private const int LimbSides = 6;

    /// <summary>Each bone of the right side comes this many after its twin of the left.</summary>
    private const int TwinGap = Bone.UpperArm_R - Bone.UpperArm_L;

    public MeshBuilder Head => On(Bone.Head);

    public MeshBuilder Chest => On(Bone.Spine_03);

    public MeshBuilder Waist => On(Bone.Spine_01);

    public MeshBuilder Hips => On(Bone.Hips);

    public MeshBuilder On(Bone bone)
    {
        mesh.Bone = (int)bone;
        return mesh;
    }

    /// <summary>Models something on a bone of the right side, and its mirror image on the left.</summary>
    public void Pair(Bone right, Action<MeshBuilder> model)
    {
        model(On(right));
        using (mesh.At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            model(On(right - TwinGap));
    }

    /// <summary>Models something right of a bone's middle, and its mirror image.</summary>
    public void Mirrored(Bone bone, Action<MeshBuilder> model) => On(bone).BothSides(() => model(mesh));

    /// <summary>Everything below the head.</summary>
    public void Body(Outfit outfit)
    {
        var bulk = outfit.Bulk;
        Chest.Box(new(0, 0.025f, 0), new(0.27f, 0.2f, 2 * ChestFront), outfit.Top, 0.04f, new(1.22f, 1));
        Waist.Box(new(0, 0.04f, 0), new(0.245f * bulk, 0.17f, 0.19f * bulk), outfit.Waist, 0.035f);
        Hips.Box(new(0, -0.025f, 0), new(0.28f, 0.115f, 0.2f), outfit.Trousers, 0.035f);

        Pair(Bone.UpperArm_R, m => Limb(m, Skeleton.UpperArm, 0.062f * bulk, 0.05f * bulk, outfit.Sleeves));
        Pair(Bone.LowerArm_R, m =>
            Limb(m, Skeleton.LowerArm - 0.01f, 0.049f * bulk, 0.056f * bulk, outfit.Forearms ?? outfit.Sleeves));
        Pair(Bone.Hand_R, m => m
            .Box(new(0, -0.042f * bulk, 0), new Vector3(0.098f, 0.112f, 0.112f) * bulk, outfit.Hands, 0.026f * bulk)
            .Beam(new(-0.024f, -0.015f, 0.04f * bulk), new(-0.03f, -0.06f, 0.074f * bulk),
                0.04f, 0.036f, outfit.Hands));

        Pair(Bone.UpperLeg_R, m => Limb(m, Skeleton.UpperLeg, 0.084f * bulk, 0.07f * bulk, outfit.Trousers));
        Pair(Bone.LowerLeg_R, m =>
            Limb(m, Skeleton.LowerLeg, 0.069f * bulk, 0.063f * bulk, outfit.Shins ?? outfit.Trousers));
        Pair(Bone.Foot_R, m => m
            .Block(new(0, -0.06f, 0.03f), new(0.138f * bulk, 0.085f, 0.195f), outfit.Boots, 0.028f, new(0.9f, 0.85f))
            .Block(new(0, -Skeleton.AnkleY, 0.03f), new(0.128f * bulk, 0.03f, 0.18f), outfit.Soles));
    }

    public void Belt(Paint strap, Paint buckle) => Hips
        .Box(new(0, 0.03f, 0), new(0.285f, 0.05f, 0.212f), strap, 0.018f)
        .Box(new(0, 0.03f, 0.108f), new(0.06f, 0.042f, 0.016f), buckle);

    /// <summary>A band round a forearm or a shin, that far down from its joint.</summary>
    public void Cuffs(Bone right, float down, float radius, float height, Paint paint) =>
        Pair(right, m => m.Cylinder(new(0, -down - height, 0), radius, height, paint, LimbSides));

    /// <summary>A flat patch that faces forward.</summary>
    public static void Patch(MeshBuilder m, Vector3 centre, float width, float height, Paint paint, float roll = 0)
    {
        using (m.At(centre, pitch: 90))
        using (m.At(Vector3.Zero, yaw: roll))
            m.Plate(Vector3.Zero, width, height, paint);
    }

    /// <summary>Rounded at both joints, so that no gap opens when they bend.</summary>
    private static void Limb(MeshBuilder m, float length, float upper, float lower, Paint paint) => m.Lathe(
        Vector3.Zero,
        [new(0, -length - lower * 0.6f), new(lower, -length), new(upper, 0.01f), new(0, upper * 0.8f)],
        paint,
        LimbSides);
}
