/*
 * Describes particle bursts as plain settings. Smoke is built once and shared, while the other
 * styles are built anew for each call, from the caller's colour. Hot gives sparks and glares their
 * bright start, and they then fade towards the caller's own colour.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The particles of shots and blasts. Each is one burst; <see cref="Steady"/> makes a stream of it.</summary>
public static class ParticleStyles
{
    public static ParticleStyle Smoke { get; } = new()
    {
        Burst = 12,
        Lifetime = 1.5f,
        Scatter = 2.2f,
        Acceleration = new(0, 1.6f, 0),
        Drag = 3,
        StartSize = 0.5f,
        EndSize = 1.4f,
        StartColor = Ink.WithAlpha(0.7f),
        EndColor = Steel.WithAlpha(0),
        Glows = false,
    };

    /// <summary>
    /// The burst starts with an upward push of 2 against a pull of 8 downwards, so without drag and
    /// scatter it would turn after 0.25 s, well within its life of 0.55 s.
    /// </summary>
    public static ParticleStyle Sparks(Color color) => new()
    {
        Burst = 24,
        Lifetime = 0.55f,
        Velocity = new(0, 2, 0),
        Scatter = 5,
        Acceleration = new(0, -8, 0),
        Drag = 1.5f,
        StartSize = 0.08f,
        EndSize = 0.04f,
        StartColor = Hot(color),
        EndColor = color.WithAlpha(0.3f),
        Streak = 0.05f,
    };

    public static ParticleStyle Fire(Color color) => new()
    {
        Burst = 18,
        Lifetime = 0.45f,
        Scatter = 5,
        Acceleration = new(0, 5, 0),
        Drag = 6,
        StartSize = 0.55f,
        EndSize = 0.95f,
        StartColor = color.WithAlpha(0.6f),
        EndColor = color.Deepened().WithAlpha(0),
    };

    /// <summary>One bright spot that is gone in a blink.</summary>
    public static ParticleStyle Glare(Color color, float size) => new()
    {
        Burst = 2,
        Lifetime = 0.12f,
        StartSize = size,
        EndSize = size / 2,
        StartColor = Hot(color),
        EndColor = color.WithAlpha(0),
    };

    /// <summary>
    /// Works on a copy, so a shared style such as Smoke stays a burst for its other users. Burst
    /// goes to 0 to leave just the stream.
    /// </summary>
    public static ParticleStyle Steady(this ParticleStyle style, float perSecond) =>
        style with { Burst = 0, Rate = perSecond };

    /// <summary>The colour at the heart of a flame.</summary>
    public static Color Hot(Color color) => Color.Lerp(color, Color.White, 0.6f);
}
