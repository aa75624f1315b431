using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vornik.Game.Core;

/// <summary>A point as a checkpoint stores it. One beyond the world's reach makes the record unreadable.</summary>
public struct SerializableVector3(float x, float y, float z) : IJsonOnDeserialized
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(SerializableVector3 point) => new(point.x, point.y, point.z);

    public static implicit operator SerializableVector3(Vector3 point) => new(point.X, point.Y, point.Z);

    public readonly void OnDeserialized()
    {
        if (!WorldReach.Holds(this)) throw new JsonException($"The point {this} lies beyond the world's reach.");
    }

    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}]");
}
