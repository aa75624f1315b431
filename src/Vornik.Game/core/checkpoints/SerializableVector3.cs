namespace Vornik.Game.Core;

/// <summary>A point as a checkpoint stores it.</summary>
public struct SerializableVector3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(SerializableVector3 point) => new(point.x, point.y, point.z);

    public static implicit operator SerializableVector3(Vector3 point) => new(point.X, point.Y, point.Z);

    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}]");
}
