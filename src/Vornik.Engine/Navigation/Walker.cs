namespace Vornik.Engine.Navigation;

/// <summary>Someone on a straight course: a follower as the others see it, or as it might choose to walk.</summary>
internal readonly record struct Walker(Vector2 Position, Vector2 Velocity)
{
    /// <summary>The distance between centres that walkers try to keep.</summary>
    public const float Spacing = 0.58f;

    /// <summary>How quickly a bump loses weight with the seconds until it happens.</summary>
    private const float Urgency = 3;

    /// <summary>How hard and how soon this course runs into the others; 0 when it clears them all.</summary>
    public float Bump(float seconds, List<Walker> others, out float soonest)
    {
        var total = 0f;
        soonest = seconds;
        foreach (var other in others)
        {
            var offset = other.Position - Position;
            var closing = Velocity - other.Velocity;
            var approach = Vector2.Dot(offset, closing);
            if (approach <= 0)
                continue;
            var when = MathF.Min(approach / closing.LengthSquared(), seconds);
            var overlap = MathF.Min(Spacing, offset.Length()) - (offset - closing * when).Length();
            if (overlap <= 0)
                continue;
            total += overlap / Spacing / (1 + Urgency * when);
            soonest = MathF.Min(soonest, when);
        }

        return total;
    }
}
