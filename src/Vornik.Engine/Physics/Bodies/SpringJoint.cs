namespace Vornik.Engine.Physics;

/// <summary>
/// Names the body that hangs from a carrying point. It exerts no force: carried bodies are pulled with
/// <see cref="RigidBody.MovePosition"/>.
/// </summary>
public sealed class SpringJoint : Component
{
    [SceneData]
    public RigidBody? ConnectedBody { get; set; }
}
