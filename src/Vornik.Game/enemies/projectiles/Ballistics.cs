namespace Vornik.Game.Enemies;

/// <summary>The arithmetic of a lob.</summary>
internal static class Ballistics
{
    private const float Overshoot = 0.5f;

    /// <summary>A point a little beyond the target, so that the lob comes down on it and not at its feet.</summary>
    public static Vector3 AimPoint(Vector3 muzzle, Vector3 target) =>
        target + Overshoot * (target - muzzle).Flat().Normalized();

    /// <summary>Not a number when the angle cannot reach the point.</summary>
    public static Vector3 Velocity(Vector3 from, Vector3 to, float degrees)
    {
        float radians = float.DegreesToRadians(degrees);
        float slope = MathF.Tan(radians);
        var level = (to - from).Flat();
        float reach = level.Length() + (to.Y - from.Y) / slope;
        float speed = MathF.Sqrt(reach * PhysicsScene.Gravity.Length() / MathF.Sin(2 * radians));
        return speed * level.Raised(level.Length() * slope).Normalized();
    }
}
