/*
 * Holds the particle styles that designs can pass to Prop.Emit. Smoke is a changed copy of Steam,
 * and Sparks of Embers, so a new value in either base also reaches its copy unless the copy sets
 * that value itself.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>What props give off.</summary>
internal static class Fume
{
    public static ParticleStyle Steam { get; } = new()
    {
        Rate = 5,
        Lifetime = 1.6f,
        Velocity = new(0, 0.6f, 0),
        Scatter = 0.1f,
        StartSize = 0.2f,
        EndSize = 0.7f,
        StartColor = White.WithAlpha(0.3f),
        EndColor = White.WithAlpha(0),
        Glows = false,
    };

    /// <summary>
    /// Static properties are set in the order they are written, so Steam must stay above this one,
    /// and Embers above Sparks.
    /// </summary>
    public static ParticleStyle Smoke { get; } = Steam with
    {
        Lifetime = 2.6f,
        Acceleration = new(0.15f, 0, 0.05f),
        StartSize = 0.5f,
        EndSize = 1.4f,
        StartColor = Slate.WithAlpha(0.45f),
        EndColor = Iron.WithAlpha(0),
    };

    public static ParticleStyle Embers { get; } = new()
    {
        Rate = 7,
        Lifetime = 1.5f,
        Volume = new(0.6f, 0, 0.6f),
        Velocity = new(0, 0.7f, 0),
        Scatter = 0.25f,
        StartSize = 0.09f,
        EndSize = 0.04f,
        StartColor = WhiteHot,
        EndColor = Ember.WithAlpha(0),
    };

    /// <summary>
    /// Keeps the upward 0.7 of Embers, which the pull of -6 cancels after about 0.12 seconds, so
    /// the sparks fall within their short life.
    /// </summary>
    public static ParticleStyle Sparks { get; } = Embers with
    {
        Rate = 16,
        Lifetime = 0.4f,
        Volume = Vector3.Zero,
        Scatter = 1.4f,
        Acceleration = new(0, -6, 0),
        StartSize = 0.05f,
        Streak = 0.04f,
    };
}
