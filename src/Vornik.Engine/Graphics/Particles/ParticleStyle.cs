namespace Vornik.Engine.Graphics;

/// <summary>How one kind of particle is born, moves and fades. Each one varies a little from these figures.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many appear at once when the emitter begins to run.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box, round the emitter, in which they appear.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>Their starting velocity, along the emitter's axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The speed added in a random direction.</summary>
    public float Scatter { get; init; }

    /// <summary>In the world's space: down for sparks, up for smoke.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The share of their speed that they lose in a second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.2f;

    public float EndSize { get; init; } = 0.2f;

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White.WithAlpha(0);

    /// <summary>Whether they add light, like fire, or hide what is behind them, like smoke.</summary>
    public bool Glows { get; init; } = true;

    /// <summary>Draws each as a streak as long as it flies in this many seconds.</summary>
    public float Streak { get; init; }
}
