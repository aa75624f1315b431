using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>
/// Loose objects that play once whenever they are cloned or switched on, and are over within three seconds. Whoever
/// clones one destroys it.
/// </summary>
public static class Effects
{
    private const int RoundSides = 40;

    private static readonly Mesh Wave = Halo((0.72f, 0), (0.95f, 0.35f), (0.98f, 1), (1, 0));
    private static readonly Mesh Stain = Halo((0, 1), (0.45f, 0.8f), (1, 0));

    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> parts)
    {
        var group = new SceneObject(name);
        foreach (var part in parts)
            group.AddChild(part);
        return group;
    }

    public static SceneObject Particles(ParticleStyle style, float scale = 1) =>
        new SceneObject("particles").With(new ParticleEmitter { Style = style, Multiplier = scale });

    public static SceneObject Sparks(Color color, float scale = 1) => Particles(ParticleStyles.Sparks(color), scale);

    public static SceneObject Fire(Color color, float scale = 1) => Particles(ParticleStyles.Fire(color), scale);

    public static SceneObject Smoke(float scale = 1) => Particles(ParticleStyles.Smoke, scale);

    /// <summary>A light that dies away.</summary>
    public static SceneObject Flash(
        Color color, float range, float seconds, float intensity = 2, bool repeats = false) =>
        new SceneObject("flash") { LocalPosition = new(0, 0.4f, 0) }.With(
            new PointLight { Color = color, Range = range },
            new Fading { Seconds = seconds, Strength = intensity, Repeats = repeats });

    /// <summary>A wave that runs over the floor. It must hang under another object.</summary>
    public static SceneObject Ring(
        Color color, float radius, float seconds, float strength = 2, bool repeats = false) =>
        new SceneObject("ring").With(
            new MeshRenderer(Wave, Material.Additive with { Color = color }),
            new Fading
            {
                Seconds = seconds, Strength = strength, GrowsTo = radius, LiesOnFloor = true, Repeats = repeats,
            });

    /// <summary>A burn on the floor. It must hang under another object.</summary>
    public static SceneObject Scorch(float radius) => new SceneObject("scorch") { LocalScale = new(radius) }.With(
        new MeshRenderer(Stain, Material.Translucent with { Color = Color.Black.WithAlpha(0.7f) }),
        new Fading { Seconds = 2.9f, Strength = 0.9f, LiesOnFloor = true });

    /// <summary>A whole explosion, whose wave shows how far it hurts.</summary>
    public static SceneObject Blast(float radius, Color? color = null) =>
        Group("blast", Fireball(radius, color ?? Ember), Shock(radius, color ?? Ember));

    /// <summary>The fire, smoke and light of a blast of this radius.</summary>
    public static SceneObject Fireball(float radius, Color color)
    {
        float scale = 0.55f + 0.15f * radius;
        return Group(
            "fireball",
            Smoke(scale),
            Fire(color, scale),
            Particles(ParticleStyles.Glare(color, 1.3f), scale),
            Sparks(color, scale),
            Flash(color, radius + 2, 0.55f, 1.5f * scale));
    }

    /// <summary>What a blast of this radius does to the floor.</summary>
    public static SceneObject Shock(float radius, Color color) =>
        Group("shock", Ring(color, radius, 0.5f), Scorch(0.45f + 0.12f * radius));

    /// <summary>A sound that removes itself when it has played.</summary>
    public static SceneObject Sound(AudioClip clip) =>
        new SceneObject("sound").With(new AudioSource { Clip = clip, PlayOnStart = true, DestroyWhenDone = true });

    /// <summary>A white disc whose alpha changes from its middle to its rim.</summary>
    private static Mesh Halo(params (float Radius, float Alpha)[] stops) => MeshBuilder.Build(m =>
    {
        var next = Rotations.Heading(360f / RoundSides);
        foreach (var (inner, outer) in stops.Zip(stops.Skip(1)))
        {
            m.Around(RoundSides, () => m.Gradient(
                next * inner.Radius, Vector3.UnitZ * inner.Radius, Vector3.UnitZ * outer.Radius, next * outer.Radius,
                Color.White.WithAlpha(inner.Alpha), Color.White.WithAlpha(outer.Alpha)));
        }
    });
}
