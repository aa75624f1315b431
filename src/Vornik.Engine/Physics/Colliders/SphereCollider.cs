namespace Vornik.Engine.Physics;

/// <summary>A ball that grows with its object's largest scale.</summary>
public sealed class SphereCollider : ConvexCollider
{
    [SceneData]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override RoundedBox Build(Vector3 center, Vector3 scale) =>
        RoundedBox.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
