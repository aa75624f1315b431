namespace Vornik.Content.Kit;

/// <summary>Makes a thrown thing stay near where it first comes down, with its model upright.</summary>
public sealed class Settling : Component
{
    private const float Grip = 60;

    private SceneObject? model;

    protected override void CollisionEnter(Collision collision)
    {
        model = Owner.Child("model");
        var body = Require<RigidBody>();
        (body.Velocity, body.AngularDrag) = (default, Grip);
    }

    protected override void LateStep() => model?.Rotation = Quaternion.Identity;
}
