namespace Vornik.Engine.Physics;

/// <summary>
/// Everything within <paramref name="Radius"/> of a box, its core, in world space. It is the one convex shape: a box
/// has no radius, a sphere's core is a point, and a capsule's is a line along its own y axis.
/// </summary>
public readonly partial record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Touching = 1e-5f;
    private const float Parallel = 0.99999f;

    public static RoundedBox Sphere(Vector3 center, float radius) =>
        new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Bounds Bounds => new Bounds(-HalfSize, HalfSize)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center })
        .Grown(Radius);

    /// <summary>The radius of the largest ball that fits inside.</summary>
    internal float InnerRadius => Radius + MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z));

    internal float OuterRadius => Radius + HalfSize.Length();

    /// <summary>One for a sphere, two for a capsule, eight for a box.</summary>
    internal int CornerCount => HalfSize == Vector3.Zero ? 1 : IsRound ? 2 : 8;

    private bool IsRound => HalfSize is { X: 0, Z: 0 };

    internal Vector3 Corner(int index)
    {
        var side = new Vector3((index & 2) - 1, (index & 1) * 2 - 1, (index & 4) / 2 - 1);
        return ToWorld(HalfSize * side);
    }

    /// <summary>The gap from this shape's surface to another shape.</summary>
    internal Gap GapTo(in RoundedBox other)
    {
        if (other.HalfSize == Vector3.Zero)
            return CoreGapTo(other.Center).Rounded(Radius, other.Radius);
        if (IsRound && (HalfSize.Y == 0 || !other.IsRound))
            return other.GapTo(this).Reversed;

        // An upright character beside an upright solid is by far the commonest case, and has a closed form.
        if (other.IsRound && MathF.Abs(Vector3.Dot(Turn(Vector3.UnitY), other.Turn(Vector3.UnitY))) > Parallel)
            return CoreGapTo(other.NearestInCore(Center)).Rounded(Radius, other.Radius);

        return CoreSupport.Between(new CoreSupport(Near(other), other.Center), other).Rounded(Radius, other.Radius);
    }

    private Vector3 NearestInCore(Vector3 point) => ToWorld(Vector3.Clamp(ToLocal(point), -HalfSize, HalfSize));

    private Gap CoreGapTo(Vector3 point)
    {
        var local = ToLocal(point);
        var outside = local - Vector3.Clamp(local, -HalfSize, HalfSize);
        var distance = outside.Length();
        var normal = distance > Touching ? outside / distance : NearestFace(local, out distance);
        normal = Turn(normal);
        return new Gap(point - normal * distance, normal, distance);
    }

    private Vector3 NearestFace(Vector3 local, out float distance)
    {
        var beyond = Vector3.Abs(local) - HalfSize;
        var axis = beyond.X >= beyond.Y && beyond.X >= beyond.Z ? 0 : beyond.Y >= beyond.Z ? 1 : 2;
        distance = beyond[axis];
        return Vector3.Zero.WithElement(axis, local[axis] < 0 ? -1 : 1);
    }

    /// <summary>The part of the core around another shape: iterating on a whole floor would lose precision.</summary>
    private RoundedBox Near(in RoundedBox other)
    {
        var around = Vector3.Clamp(ToLocal(other.Center), -HalfSize, HalfSize);
        var reach = new Vector3(other.OuterRadius + 1);
        var min = Vector3.Max(around - reach, -HalfSize);
        var max = Vector3.Min(around + reach, HalfSize);
        return this with { Center = ToWorld((min + max) / 2), HalfSize = (max - min) / 2 };
    }

    internal Vector3 Turn(Vector3 direction) => direction.RotatedBy(Rotation);

    internal Vector3 Unturn(Vector3 direction) => direction.RotatedBy(Quaternion.Conjugate(Rotation));

    private Vector3 ToWorld(Vector3 local) => Center + Turn(local);

    private Vector3 ToLocal(Vector3 point) => Unturn(point - Center);
}
