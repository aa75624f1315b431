namespace Vornik.Game.Core;

/// <summary>A rotation as a checkpoint stores it.</summary>
public struct SerializableQuaternion(float x, float y, float z, float w)
{
    public float x = x;
    public float y = y;
    public float z = z;
    public float w = w;

    public static implicit operator Quaternion(SerializableQuaternion turn) => new(turn.x, turn.y, turn.z, turn.w);

    public static implicit operator SerializableQuaternion(Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    /// <exception cref="InvalidDataException">It is all zeros, as in a record that lacks it.</exception>
    public readonly Quaternion ToRotation() =>
        (Quaternion)this == default ? throw new InvalidDataException($"{this} is no rotation.") : this;

    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}, {w}]");
}
