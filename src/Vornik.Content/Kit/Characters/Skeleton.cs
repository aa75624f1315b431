namespace Vornik.Content.Kit;

/// <summary>The one skeleton. At rest it faces +z with its arms hanging, and no bone is turned.</summary>
public static class Skeleton
{
    public const float UpperArm = 0.165f, LowerArm = 0.155f, UpperLeg = 0.215f, LowerLeg = 0.215f;
    public const float ShoulderX = 0.195f, ShoulderY = 0.775f, LegX = 0.088f, AnkleY = 0.07f;

    public static readonly IReadOnlyList<Bone> Bones = Enum.GetValues<Bone>();

    private static readonly string[] Paths = [.. Bones.Select(BuildPath)];

    public static Bone Parent(this Bone bone) => bone switch
    {
        Bone.UpperArm_L or Bone.UpperArm_R => Bone.Spine_03,
        Bone.UpperLeg_L or Bone.UpperLeg_R => Bone.Hips,
        _ => bone - 1,
    };

    /// <summary>The bone's path under "model".</summary>
    public static string Path(this Bone bone) => Paths[(int)bone];

    /// <summary>Where the bone lies at rest, measured from its parent.</summary>
    public static Vector3 Offset(this Bone bone) => bone switch
    {
        Bone.Root => Vector3.Zero,
        _ => bone.Rest() - bone.Parent().Rest(),
    };

    /// <summary>Where the bone lies at rest, measured from the ground between the feet.</summary>
    public static Vector3 Rest(this Bone bone) => bone switch
    {
        Bone.Root => Vector3.Zero,
        Bone.Hips => new(0, 0.52f, 0),
        Bone.Spine_01 => new(0, 0.56f, 0),
        Bone.Spine_02 => new(0, 0.63f, 0),
        Bone.Spine_03 => new(0, 0.71f, 0),
        Bone.Neck => new(0, 0.82f, 0),
        Bone.Head => new(0, 0.86f, 0),
        Bone.UpperArm_L => new(-ShoulderX, ShoulderY, 0),
        Bone.UpperArm_R => new(ShoulderX, ShoulderY, 0),
        Bone.UpperLeg_L => new(-LegX, AnkleY + LowerLeg + UpperLeg, 0),
        Bone.UpperLeg_R => new(LegX, AnkleY + LowerLeg + UpperLeg, 0),
        Bone.LowerArm_L or Bone.LowerArm_R => Below(bone, UpperArm),
        Bone.Hand_L or Bone.Hand_R => Below(bone, LowerArm),
        Bone.LowerLeg_L or Bone.LowerLeg_R => Below(bone, UpperLeg),
        _ => Below(bone, LowerLeg),
    };

    private static Vector3 Below(Bone bone, float length) => bone.Parent().Rest() - Vector3.UnitY * length;

    private static string BuildPath(Bone bone) =>
        bone == Bone.Root ? "Character/Root" : $"{BuildPath(bone.Parent())}/{bone}";
}
