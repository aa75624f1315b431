namespace Vornik.Engine.Physics;

internal sealed partial class Simulation
{
    private const float ContactReach = 0.02f;

    /// <summary>Joints can whip a bone about within a step, so it heeds solids this far off.</summary>
    private const float BoneReach = 0.12f;

    /// <summary>Deeper overlaps are passed off as this deep, so that a body eases out of a wall.</summary>
    private const float DeepestOverlap = 0.03f;

    /// <summary>A box's corners are rounded by this much, to keep them on the right side of thin surfaces.</summary>
    private const float CornerRadius = 0.04f;

    /// <summary>A surface whose normal rises less than this is a wall.</summary>
    private const float FloorSlope = 0.7f;

    private const int ContactsPerPair = 9;

    /// <summary>Gives the solver a body's nearest points, and its corners so that it can lie flat.</summary>
    private void Constrain(RigidBody body)
    {
        if (body.IsSlipping)
            body.Solved!.ClearContactCache();

        var reach = body.IsJointed ? BoneReach + body.Velocity.Length() * Time.FixedDelta : ContactReach;
        foreach (var solid in body.Solids)
        {
            var shape = solid.Measured;
            if (shape.Radius == 0)
            {
                var radius = MathF.Min(CornerRadius, shape.InnerRadius / 2);
                shape = shape with { HalfSize = shape.HalfSize - new Vector3(radius), Radius = radius };
            }

            foreach (var other in physics.Near(solid.Box.Grown(reach)))
            {
                if (!Blocks(other, solid) || !Touch(solid, other, shape, reach, 0) || shape.CornerCount == 1)
                    continue;
                for (var corner = 0; corner < shape.CornerCount; corner++)
                    Touch(solid, other, RoundedBox.Sphere(shape.Corner(corner), shape.Radius), reach, corner + 1);
            }
        }
    }

    private static bool Blocks(Collider other, Collider solid)
    {
        var isOthersTurn = other.IsLoose && other.Body!.IsAwake && other.Filing.Number < solid.Filing.Number;
        var walksOver = other is CharacterCollider && solid.Body!.IsJointed;
        return !other.IsTrigger && !isOthersTurn && !walksOver && solid.CanMeet(other);
    }

    private bool Touch(Collider solid, Collider other, in RoundedBox part, float reach, int index)
    {
        var gap = other.GapTo(part, reach);
        if (gap.Distance > reach || (solid.Body!.IsSlipping && gap.Normal.Y < FloorSlope))
            return false;

        var onBody = gap.Point + gap.Normal * gap.Distance;
        var onOther = onBody - gap.Normal * MathF.Max(gap.Distance, -DeepestOverlap);
        Solver.RegisterContact(
            other.Filing.Number, (ulong)(solid.Filing.Number * ContactsPerPair + index),
            other.IsLoose ? other.Body!.Solved! : Solver.NullBody, solid.Body.Solved!, onOther, onBody, gap.Normal);
        return true;
    }
}
