/*
 * A rectangle for laying out and trimming floor pieces, in which the Y of a vector stands for z.
 */
namespace Vornik.Content.Kit;

/// <summary>A rectangle of a floor plan, in (x, z).</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Area(float x, float z, float width, float depth)
        : this(new Vector2(x, z), new Vector2(x + width, z + depth))
    {
    }

    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public Area Inset(float margin) => new(Min + new Vector2(margin), Max - new Vector2(margin));

    /// <summary>
    /// Areas that don't overlap give a Min beyond Max, which IsEmpty reports, so check that before
    /// drawing.
    /// </summary>
    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
