using System.Runtime.InteropServices;

namespace Vornik.Engine.Graphics;

/// <summary>Gives off particles, which stay where the world has them when the emitter moves on.</summary>
public sealed class ParticleEmitter : Component
{
    private const float Variation = 0.3f;

    private readonly List<Particle> particles = [];

    // A generator of its own: what is only seen must not change how the game plays.
    private RandomSource random = null!;
    private float owed;

    [CarriedOver]
    public ParticleStyle Style { get; set; } = new();

    /// <summary>Scales the size, speed and spread of new particles, as the object's own scale does.</summary>
    [SceneData]
    public float Multiplier { get; set; } = 1;

    /// <summary>While this is off no more appear, and the living ones fade as usual.</summary>
    [SceneData]
    public bool IsEmitting { get; set; } = true;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    protected override void Create() => random = new RandomSource(Owner.Id);

    protected override void Activated() => owed = Style.Burst;

    protected override void Deactivated() => particles.Clear();

    protected override void LateStep()
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity += (Style.Acceleration - particle.Velocity * Style.Drag) * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
            particle.Age += particle.AgePerSecond * Time.Delta;
        }

        particles.RemoveAll(particle => particle.Age >= 1);
        if (!IsEmitting)
            return;

        for (owed += Style.Rate * Time.Delta; owed >= 1; owed--)
            particles.Add(NewParticle());
    }

    private Particle NewParticle()
    {
        float scale = Multiplier * Owner.Scale.Y;
        var offset = Style.Volume * (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f));
        var velocity = Style.Velocity.RotatedBy(Rotation) + random.Direction() * Style.Scatter;
        return new Particle(
            Owner.ToWorld(offset * Multiplier), velocity * scale * Varied(), scale * Varied(), Varied() / Style.Lifetime);
    }

    private float Varied() => random.Range(1 - Variation, 1 + Variation);
}
