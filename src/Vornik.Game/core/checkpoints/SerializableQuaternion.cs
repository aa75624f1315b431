using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vornik.Game.Core;

/// <summary>
/// A rotation as a checkpoint stores it: of length one, give or take what rounding leaves. Any other makes the record
/// unreadable, since it would turn whatever it is given to into nothing, or into numbers that are not numbers.
/// </summary>
public struct SerializableQuaternion(float x, float y, float z, float w) : IJsonOnDeserialized
{
    private const float LengthTolerance = 0.01f;

    public float x = x;
    public float y = y;
    public float z = z;
    public float w = w;

    public static implicit operator Quaternion(SerializableQuaternion turn) => new(turn.x, turn.y, turn.z, turn.w);

    public static implicit operator SerializableQuaternion(Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    /// <exception cref="InvalidDataException">It is all zeros, as in a record that lacks it.</exception>
    public readonly Quaternion ToRotation() =>
        (Quaternion)this == default ? throw new InvalidDataException($"{this} is no rotation.") : Quaternion.Normalize(this);

    /// <summary>All zeros stand for a rotation that is missing, which <see cref="ToRotation"/> refuses where it is needed.</summary>
    public readonly void OnDeserialized()
    {
        if ((Quaternion)this != default && !(MathF.Abs(((Quaternion)this).Length() - 1) <= LengthTolerance))
            throw new JsonException($"The rotation {this} is not of length one.");
    }

    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}, {w}]");
}
