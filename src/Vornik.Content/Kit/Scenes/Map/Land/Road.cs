namespace Vornik.Content.Kit;

/// <summary>A straight stretch between two points.</summary>
internal readonly record struct Road(Vector3 From, Vector3 To)
{
    public const float Width = 1.25f;

    /// <summary>Its point that is nearest as seen from above.</summary>
    public Vector3 Nearest(Vector2 at)
    {
        var along = (To - From).XZ();
        float share = Vector2.Dot(at - From.XZ(), along) / (along.LengthSquared() + float.Epsilon);
        return Vector3.Lerp(From, To, Math.Clamp(share, 0, 1));
    }
}
