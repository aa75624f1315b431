namespace Vornik.Engine.Physics;

/// <summary>
/// The upright capsule of someone who walks, with the feet at the object's origin. It trips triggers without a rigid
/// body, and only scenery and kinematic bodies are in its way: never other characters or loose bodies.
/// </summary>
public sealed class CharacterCollider : CapsuleCollider
{
    /// <summary>The highest edge that a character walks up or down as if it were level.</summary>
    public const float StepHeight = 0.25f;

    private const float Slack = 1e-4f;
    private const int CornerPasses = 4;

    public CharacterCollider() => (Radius, Height, Center) = (0.25f, 1.2f, new Vector3(0, 0.6f, 0));

    /// <summary>
    /// Moves the object, sliding along what is in the way and keeping its feet on a floor that is within a step.
    /// There is no gravity but what the displacement holds.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        var shape = Shape;
        var toFeet = new Vector3(0, -shape.HalfSize.Y - shape.Radius, 0);
        var solids = Scene.Physics.Near(shape.Bounds.Grown(displacement.Length() + StepHeight));
        KeepObstacles(solids);

        var strides = Math.Max(1, (int)MathF.Ceiling(displacement.Length() / (shape.Radius / 2)));
        var stride = displacement / strides;
        var center = shape.Center;
        for (var i = 0; i < strides; i++)
        {
            center = Slide(shape with { Center = center + stride.Flat() }, solids);
            center.Y += stride.Y > 0 ? stride.Y : RiseToFloor(center + toFeet, solids) ?? stride.Y;
        }

        if (center != shape.Center)
            Position += center - shape.Center;
    }

    private void KeepObstacles(List<Collider> colliders)
    {
        var kept = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            if (other is { IsTrigger: false, IsLoose: false } and not CharacterCollider && CanMeet(other)
                && !other.Owner.IsWithin(Owner))
                colliders[kept++] = other;
        }

        colliders.RemoveRange(kept, colliders.Count - kept);
    }

    /// <summary>Pushes the part of the capsule above step height sideways, out of every solid.</summary>
    private static Vector3 Slide(in RoundedBox shape, List<Collider> solids)
    {
        var lift = new Vector3(0, MathF.Min(StepHeight / 2, shape.HalfSize.Y), 0);
        var trunk = shape with { Center = shape.Center + lift, HalfSize = shape.HalfSize - lift };
        var knees = trunk.Center.Y - trunk.HalfSize.Y - trunk.Radius;
        for (var pass = 0; pass < CornerPasses; pass++)
        {
            var before = trunk.Center;
            foreach (var solid in solids)
            {
                var gap = solid.Box.Max.Y > knees ? solid.GapTo(trunk, 0) : Gap.None;
                if (gap.Distance < -Slack)
                    trunk = trunk with { Center = trunk.Center - gap.Normal.Flat() * gap.Distance };
            }

            if (trunk.Center == before)
                break;
        }

        return trunk.Center with { Y = shape.Center.Y };
    }

    /// <summary>How far the highest floor within a step lies above the feet; negative when it is below.</summary>
    private static float? RiseToFloor(Vector3 feet, List<Collider> solids)
    {
        var down = new Ray(feet.Raised(StepHeight), -Vector3.UnitY);
        var nearest = float.PositiveInfinity;
        foreach (var solid in solids)
        {
            if (solid.Raycast(down, out var distance, out _))
                nearest = MathF.Min(nearest, distance);
        }

        var rise = StepHeight - nearest;
        return rise < -StepHeight ? null : MathF.Abs(rise) < Slack ? 0 : rise;
    }
}
