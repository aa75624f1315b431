namespace Vornik.Engine.Physics;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider : ConvexCollider
{
    [SceneData]
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override RoundedBox Build(Vector3 center, Vector3 scale) =>
        new(center, Rotation, Size * scale / 2, 0);
}
