namespace Vornik.Engine.Graphics;

/// <summary>How a <see cref="Snapshot"/> looks at its subject.</summary>
public sealed record SnapshotView(int Width, int Height)
{
    /// <summary>The compass angle at which the camera stands: at 0 it sees the subject's +z side.</summary>
    public float Yaw { get; init; } = 25;

    /// <summary>How far it looks down, in degrees.</summary>
    public float Pitch { get; init; } = 15;

    /// <summary>The point of the world in the middle of the picture; with none, the subject's middle.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>How many units the picture's height covers; with none, enough for the whole subject.</summary>
    public float? Span { get; init; }

    public Color Background { get; init; } = Color.Clear;
}
