/*
 * Builds the jointed figure that physics tests let collapse. Standing assembles it from the hips
 * outward, with Bone hanging each further part on its parent and joining their bodies. The caller
 * puts the model into a scene, and Fall then switches the colliders on and returns the bodies to
 * watch.
 */
namespace Vornik.Tests.Engine.Physics;

/// <summary>A standing figure of eleven bones, whose colliders are off until it falls.</summary>
internal static class Doll
{
    public static SceneObject Standing(Vector3 position = default)
    {
        var model = new SceneObject("model");
        var hips = model.AddChild("hips", new(0, 0.5f, 0))
            .With(new RigidBody { Mass = 4 }, new BoxCollider { Size = new(0.28f, 0.16f, 0.2f), Enabled = false });
        var spine = Bone(hips, "spine", new(0, 0.1f, 0), 0.26f, 0.13f, 4, new Joint { Swing = 25 });
        Bone(spine, "head", new(0, 0.26f, 0), 0.34f, 0.17f, 2, new Joint { Swing = 35 });
        // Left and right limbs share their names, so a path such as hips/thigh does not say which
        // side is meant.
        foreach (int side in (int[])[-1, 1])
        {
            var thigh = Bone(hips, "thigh", new(side * 0.09f, -0.04f, 0), -0.22f, 0.07f, 2, new Joint { Swing = 60 });
            Bone(thigh, "shin", new(0, -0.22f, 0), -0.24f, 0.06f, 1, Hinge(0, 130));
            var arm = Bone(spine, "arm", new(side * 0.2f, 0.2f, 0), -0.18f, 0.05f, 1, new Joint { Swing = 85 });
            Bone(arm, "forearm", new(0, -0.18f, 0), -0.2f, 0.05f, 1, Hinge(-130, 0));
        }

        model.Position = position;
        return model;
    }

    public static List<RigidBody> Fall(SceneObject model)
    {
        foreach (var collider in model.GetAllInTree<Collider>())
            collider.Enabled = true;
        return model.GetAllInTree<RigidBody>();
    }

    /// <summary>
    /// With no swing allowed, the twist about x is the one movement left. Knees and elbows get
    /// opposite ranges and so bend opposite ways.
    /// </summary>
    private static Joint Hinge(float min, float max) =>
        new() { Axis = Vector3.UnitX, Swing = 0, MinTwist = min, MaxTwist = max };

    private static SceneObject Bone(
        SceneObject parent, string name, Vector3 at, float length, float radius, float mass, Joint joint)
    {
        // The joint needs the parent's body, so a parent must be built before its children.
        joint.ConnectedBody = parent.Get<RigidBody>();
        var collider = new CapsuleCollider { Height = MathF.Abs(length), Radius = radius, Enabled = false };
        // The object's origin is the joint, and the sign of the length tells which way the bone
        // extends. A shin of -0.24 has its centre at -0.12, below the knee.
        collider.Center = new(0, length / 2, 0);
        return parent.AddChild(name, at).With(new RigidBody { Mass = mass }, collider, joint);
    }
}
