namespace Vornik.Content.Kit;

/// <summary>The bones of every character, parents first. Their objects have these names.</summary>
public enum Bone
{
    Root, Hips, Spine_01, Spine_02, Spine_03, Neck, Head,
    UpperArm_L, LowerArm_L, Hand_L, UpperArm_R, LowerArm_R, Hand_R,
    UpperLeg_L, LowerLeg_L, Foot_L, UpperLeg_R, LowerLeg_R, Foot_R,
}
