namespace Vornik.Content.Kit;

/// <summary>
/// The bodies, colliders and joints of a skeleton. The colliders start disabled and the bodies weightless: enabling
/// the one and giving gravity to the other, with the animator off, makes the character fall.
/// </summary>
internal static class Ragdoll
{
    private const float ArmRadius = 0.06f, LegRadius = 0.072f;

    private static readonly (Bone Arm, Bone Leg, float Side)[] Sides =
        [(Bone.UpperArm_L, Bone.UpperLeg_L, -1), (Bone.UpperArm_R, Bone.UpperLeg_R, 1)];

    /// <summary>The skeleton must be at rest, since the joints' limits are measured from its pose.</summary>
    public static void Fit(SceneObject[] bones)
    {
        var hips = Body(Bone.Hips, 4, new BoxCollider { Size = new(0.28f, 0.16f, 0.2f) });
        var chest = Body(
            Bone.Spine_02, 4, new BoxCollider { Center = new(0, 0.09f, 0), Size = new(0.31f, 0.24f, 0.23f) });
        var head = Body(Bone.Head, 2, new SphereCollider { Center = new(0, 0.15f, 0), Radius = 0.165f });
        chest.Owner.Add<Toppling>();
        Socket(chest, hips, Vector3.UnitY, 20, 25);
        Socket(head, chest, Vector3.UnitY, 32, 55);

        // A socket's cone lies round the pose in which it is connected. Splayed cones keep the limbs out of the body,
        // which they would pass through, and make a fallen figure sprawl.
        foreach (var (arm, leg, side) in Sides)
        {
            var upper = Limb(arm, 1, Skeleton.UpperArm, ArmRadius);
            var thigh = Limb(leg, 2, Skeleton.UpperLeg, LegRadius);
            (upper.Owner.LocalRotation, thigh.Owner.LocalRotation) =
                (Rotations.Euler(-25, 0, 80 * side), Rotations.Euler(-22, 0, 22 * side));
            Socket(upper, chest, -Vector3.UnitY, 55, 70);
            Socket(thigh, hips, -Vector3.UnitY, 38, 40);
            upper.Owner.LocalRotation = thigh.Owner.LocalRotation = Quaternion.Identity;

            Hinge(Limb(arm + 1, 1, Skeleton.LowerArm + 0.1f, ArmRadius), upper, -100, 0);
            Hinge(Limb(leg + 1, 1.5f, Skeleton.LowerLeg + Skeleton.AnkleY, LegRadius), thigh, 0, 88);
        }

        RigidBody Limb(Bone bone, float mass, float length, float radius) =>
            Body(bone, mass, new CapsuleCollider { Center = new(0, -length / 2, 0), Height = length, Radius = radius });

        RigidBody Body(Bone bone, float mass, Collider collider)
        {
            collider.Enabled = false;
            return bones[(int)bone].With(collider)
                .Add(new RigidBody { Mass = mass, AngularDrag = 1.5f, UseGravity = false });
        }
    }

    private static void Socket(RigidBody body, RigidBody holder, Vector3 along, float swing, float twist) =>
        body.Owner.Add(new Joint { Axis = along, Swing = swing, MinTwist = -twist, MaxTwist = twist })
            .ConnectedBody = holder;

    private static void Hinge(RigidBody body, RigidBody holder, float from, float to) =>
        body.Owner.Add(new Joint { Axis = Vector3.UnitX, Swing = 0, MinTwist = from, MaxTwist = to })
            .ConnectedBody = holder;
}
