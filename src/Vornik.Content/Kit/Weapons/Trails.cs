using static Vornik.Content.Kit.ParticleStyles;

namespace Vornik.Content.Kit;

/// <summary>What a projectile leaves in the air. A trail is made at the muzzle, so its bursts are the flash.</summary>
internal static class Trails
{
    /// <summary>How far the straight shell flies between two frames: its smoke is spread over as much.</summary>
    private const float Stride = 0.4f;

    /// <summary>For the straight shell, whose trail looks backwards.</summary>
    public static SceneObject Tracer(Color tint) => Effects.Group(
        "trail",
        Effects.Particles(MuzzleFlame(tint) with { Velocity = new(0, 0, -5) }),
        Effects.Particles(Glare(tint, 0.6f)),
        Effects.Particles(Embers(tint).Steady(420) with { Volume = new(0, 0, Stride), Lifetime = 0.16f }),
        Effects.Particles(Wisps.Steady(200) with { Volume = new(0, 0, Stride) }));

    public static SceneObject Lob(Color tint) => Effects.Group(
        "trail",
        Effects.Particles(MuzzleFlame(tint) with { Velocity = new(0, 2.5f, 2) }),
        Effects.Particles(Glare(tint, 0.45f)),
        Effects.Particles(Embers(tint).Steady(90)));

    /// <summary>The fire that rises from a direct hit.</summary>
    public static ParticleStyle FireColumn(Color tint) =>
        Fire(tint) with { Velocity = new(0, 8, 0), StartSize = 1.4f, EndSize = 2.4f, Lifetime = 0.7f };

    private static ParticleStyle Wisps => Smoke with
    {
        Lifetime = 0.6f,
        Scatter = 0.25f,
        StartSize = 0.14f,
        EndSize = 0.4f,
        StartColor = PropColors.Pale.WithAlpha(0.35f),
    };

    private static ParticleStyle MuzzleFlame(Color tint) => Fire(tint) with
    {
        Burst = 10,
        Lifetime = 0.18f,
        Scatter = 1.3f,
        StartSize = 0.32f,
        EndSize = 0.2f,
    };

    private static ParticleStyle Embers(Color tint) => new()
    {
        Lifetime = 0.35f,
        StartSize = 0.26f,
        EndSize = 0.06f,
        StartColor = tint.WithAlpha(0.55f),
        EndColor = tint.WithAlpha(0),
    };
}
