namespace Vornik.Content.Kit;

/// <summary>Turns a part of a prop about the vertical, round and round or to and fro.</summary>
public sealed class Turntable : Component
{
    private float angle;

    /// <summary>In degrees a second.</summary>
    [SceneData]
    public float Speed { get; set; }

    /// <summary>The angle between its two turning points; 0 to go round.</summary>
    [SceneData]
    public float Sweep { get; set; }

    // Begun from where it stands, so that a row of them does not move as one.
    protected override void Start() => angle = Vector3.Dot(Position, new Vector3(47, 0, 71));

    protected override void Step()
    {
        angle += Speed * Time.Delta;
        Owner.LocalRotation = Rotations.Yaw(Sweep > 0 ? MathF.Sin(2 * angle / Sweep) * Sweep / 2 : angle);
    }
}
