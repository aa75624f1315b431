namespace Vornik.Content.Kit;

/// <summary>Turns a <see cref="BodyPose"/> into the rotation of every bone, placing elbows and knees.</summary>
internal sealed class PoseSolver
{
    /// <summary>Limbs never quite lock, or their joints would snap as they straighten.</summary>
    private const float LongestReach = 0.997f;

    /// <summary>The left wrist on a weapon's fore-grip, from the right wrist and along the weapon's axes.</summary>
    private static readonly Vector3 ForeGrip = new(-0.075f, -0.02f, 0.12f);

    private readonly Vector3[] places = new Vector3[Skeleton.Bones.Count];
    private readonly Quaternion[] turns = [.. Skeleton.Bones.Select(_ => Quaternion.Identity)];

    public Quaternion LocalRotation(Bone bone) => Quaternion.Conjugate(turns[(int)bone.Parent()]) * turns[(int)bone];

    public void Solve(in BodyPose pose)
    {
        var bend = Rotations.Euler(pose.Spine / 3);
        Turn(Bone.Hips, Rotations.Euler(pose.Hips));
        places[(int)Bone.Hips] += pose.Shift;
        for (var bone = Bone.Spine_01; bone <= Bone.Spine_03; bone++)
            Turn(bone, turns[(int)bone.Parent()] * bend);
        Turn(Bone.Neck, turns[(int)Bone.Spine_03]);
        Turn(Bone.Head, Rotations.Euler(pose.Gaze));

        Leg(Bone.UpperLeg_L, pose.LeftFoot, pose.LeftSole);
        Leg(Bone.UpperLeg_R, pose.RightFoot, pose.RightSole);

        var barrel = Rotations.Euler(pose.Barrel);
        Arm(Bone.UpperArm_R, pose.RightHand, 1);
        var aimed = barrel * Quaternion.Conjugate(CharacterModel.MountRotation);
        Turn(Bone.Hand_R, Quaternion.Slerp(turns[(int)Bone.Hand_R], aimed, pose.Aim));
        var foreGrip = places[(int)Bone.Hand_R] + Vector3.Transform(ForeGrip, barrel) - Place(Bone.UpperArm_L);
        Arm(Bone.UpperArm_L, Vector3.Lerp(pose.LeftHand, foreGrip, pose.Grip), -1);
    }

    private void Leg(Bone thigh, Vector3 shift, Vector3 sole)
    {
        var foot = thigh + 2;
        var reach = foot.Rest() + shift - Place(thigh);
        var across = Vector3.Transform(Vector3.UnitX, turns[(int)Bone.Hips])
            + Vector3.Transform(Vector3.UnitX, Rotations.Euler(sole with { X = 0 }));
        Limb(thigh, reach, across, Skeleton.UpperLeg, Skeleton.LowerLeg, -1);
        Turn(foot, Rotations.Euler(sole));
    }

    private void Arm(Bone upper, Vector3 reach, float side)
    {
        // The elbow points back and out from a hanging arm, and sinks as the hand comes forward or up.
        var chest = turns[(int)Bone.Spine_03];
        var raised = Vector3.Max(reach.RotatedBy(Quaternion.Conjugate(chest)), Vector3.Zero);
        var elbow = new Vector3(0.55f * side, -0.2f - 5 * (raised.Y + raised.Z), -0.7f).RotatedBy(chest);
        Limb(upper, reach, Vector3.Cross(reach, elbow), Skeleton.UpperArm, Skeleton.LowerArm, 1);
        Turn(upper + 2, turns[(int)upper + 1]);
    }

    /// <summary>Two bones and a hinge. Knees (-1) and elbows (1) bend opposite ways about it.</summary>
    private void Limb(Bone upper, Vector3 reach, Vector3 hinge, float first, float second, float sense)
    {
        var distance = Math.Clamp(reach.Length(), first / 3, (first + second) * LongestReach);
        var up = -Vector3.Normalize(reach);
        var straight = Rotations.Looking(Vector3.Cross(hinge, up), up);
        Turn(upper, straight * Quaternion.CreateFromAxisAngle(Vector3.UnitX, sense * Corner(first, second)));
        Turn(upper + 1, straight * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -sense * Corner(second, first)));

        float Corner(float near, float far) =>
            MathF.Acos(Math.Clamp((near * near + distance * distance - far * far) / (2 * near * distance), -1, 1));
    }

    private Vector3 Place(Bone bone) =>
        places[(int)bone.Parent()] + Vector3.Transform(bone.Offset(), turns[(int)bone.Parent()]);

    private void Turn(Bone bone, Quaternion turn) => (places[(int)bone], turns[(int)bone]) = (Place(bone), turn);
}
