namespace Vornik.Engine.Physics;

/// <summary>How a shape stands to a surface: the nearest point of it, its outward normal and the distance.</summary>
/// <param name="Point">On the surface.</param>
/// <param name="Normal">From the surface towards the shape.</param>
/// <param name="Distance">Negative when the two overlap.</param>
internal readonly record struct Gap(Vector3 Point, Vector3 Normal, float Distance)
{
    public static readonly Gap None = new(Vector3.Zero, Vector3.UnitY, float.PositiveInfinity);

    /// <summary>The same gap, seen from the other side.</summary>
    public Gap Reversed => new(Point + Normal * Distance, -Normal, Distance);

    /// <summary>The gap that is left when the surface and the shape grow by these radii.</summary>
    public Gap Rounded(float surface, float shape) => new(Point + Normal * surface, Normal, Distance - surface - shape);
}
