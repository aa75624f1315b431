namespace Vornik.Engine.Ui;

/// <summary>An upright rectangle from its bottom left corner to its top right one.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>
    /// The area of that size which has <paramref name="point"/> at the fraction <paramref name="pivot"/>.
    /// </summary>
    public static Area Around(Vector2 point, Vector2 size, Vector2 pivot) =>
        new(point - size * pivot, point + size * (Vector2.One - pivot));

    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>A point on the edge is outside.</summary>
    public bool Contains(Vector2 point) => Vector2.LessThanAll(Min, point) && Vector2.LessThanAll(point, Max);

    public bool Touches(Area other) =>
        Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, Max);

    public Area Inset(Vector2 margin) => new(Min + margin, Max - margin);

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
