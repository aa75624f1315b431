/*
 * Describes a capsule as a line segment thickened by a radius, from settings whose setters all
 * report through Change.
 */
namespace Vornik.Engine.Physics;

/// <summary>A cylinder with round ends.</summary>
public class CapsuleCollider : ConvexCollider
{
    [SceneData]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [SceneData]
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>The object's own axis along which the capsule lies.</summary>
    [SceneData]
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.UnitY;

    private protected override RoundedBox Build(Vector3 center, Vector3 scale)
    {
        var along = Vector3.Abs(Axis);
        // Zeroes the scale along the axis, so stretching the length never thickens the capsule.
        var across = scale * (Vector3.One - along);
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // The defaults unscaled give 2 / 2 - 0.5 = 0.5; a height under two radii leaves a sphere.
        var halfLine = MathF.Max(0, Height * Vector3.Dot(scale, along) / 2 - radius);
        // The segment lies along Y, so only other axes need turning; -Y looks the same.
        var rotation = along.Y == 1 ? Rotation : Rotation * Rotations.Between(Vector3.UnitY, Axis);
        return new RoundedBox(center, rotation, new Vector3(0, halfLine, 0), radius);
    }
}
