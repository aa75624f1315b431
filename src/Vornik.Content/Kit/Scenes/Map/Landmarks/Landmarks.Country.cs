/*
 * Models the places outside the campaign's outposts, along with the loose islet, the smoke and the
 * spray that dress the map. Citadel, Grotto and Hamlet return bare models; Landmark chooses among
 * them and adds the clearing and the click target. Of the three only Citadel has a deck, while the
 * others stand straight on the ground.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

// What lies beyond the outposts, and between them.
public static partial class Landmarks
{
    /// <summary>A shard of the island that floats by itself.</summary>
    [Template("islet")]
    public static SceneObject Islet() => Prop.Make(p =>
    {
        // Each pair is a radius and a height. The stone closes to a point at the bottom and ends
        // at -0.25, where the slightly wider turf takes over up to 0, the level at which the
        // crystals are rooted.
        p.Turned(Vector3.Zero, 0x665E84, 5, (0, -2.6f), (0.8f, -1.2f), (1.25f, -0.25f));
        p.Turned(Vector3.Zero, 0x3F6E5C, 5, (1.3f, -0.25f), (1.15f, 0));
        Wilds.Crystals(p, Ice);
    });

    /// <summary>The smoke and sparks of a crater.</summary>
    [Template("eruption")]
    public static SceneObject Eruption() => Effects.Group(
        "eruption",
        Effects.Particles(Fume.Smoke with { Rate = 3, Lifetime = 4, Velocity = new(0, 0.9f, 0), EndSize = 3 }),
        Effects.Particles(Fume.Embers with { Velocity = new(0, 1.8f, 0), Scatter = 0.6f, StartSize = 0.18f }));

    /// <summary>The streaks of a waterfall that pours towards -z.</summary>
    [Template("spray")]
    public static SceneObject Spray(float width = 2) => Effects.Particles(new ParticleStyle
    {
        Rate = 30,
        Lifetime = 1.8f,
        Volume = new(width, 0, 0.3f),
        Velocity = new(0, -0.6f, -1),
        Acceleration = new(0, -4, 0),
        StartSize = 0.14f,
        EndSize = 0.3f,
        StartColor = Starlight.WithAlpha(0.6f),
        EndColor = Ice.WithAlpha(0),
        Streak = 0.15f,
    });

    private static SceneObject Citadel() => Prop.Make(p =>
    {
        p.Platform(Steel, Ice);
        p.Building(new(0, Deck, 0.2f), new(2.9f, 0.75f, 2.2f), Slate, Ice);
        p.Cone(new(0, Deck + 0.8f, 0.4f), 0.95f, 0.3f, 1.9f, White, 6);
        p.Turned(new(0, 2.5f, 0.4f), Pale, 10, (0.3f, 0), (1.25f, 0.35f), (1.25f, 0.55f), (0.5f, 0.8f));
        // The band has to stay on the upright wall of the saucer, which runs from 2.85 to 3.05. It
        // starts at 2.88 and stands out by 0.02, so that the two surfaces do not coincide. The gem
        // at 3.3 sits on the saucer's top, 2.5 + 0.8, so all three move together.
        p.Lathe(new(0, 2.88f, 0.4f), [new(1.27f, 0), new(1.27f, 0.13f)], Ice.Glow(), 10);
        p.Gem(new(0, 3.3f, 0.4f), 0.2f, 0.7f, Ice.Glow());
        foreach (int _ in p.Turns(4, yaw: 45))
        {
            p.Taper(new(0, Deck, 2.3f), new(0.5f, 1.9f, 1.1f), new(0.12f, 0.25f), White);
            p.Gem(new(0, Deck + 2, 2.3f), 0.14f, 0.4f, Ice.Glow());
        }
    });

    private static SceneObject Grotto() => Prop.Make(p =>
    {
        using (p.At(new(0, 0, 0.4f), scale: new(3.3f)))
            Wilds.Crystals(p, Violet, 5);
        foreach (int i in p.Turns(7, yaw: 12))
        {
            p.Dome(new(0.7f, -0.15f, 2.1f), new(0.9f, p.Between(0.5f, 0.9f), 0.7f), Slate, 5);
            // The scale applies to everything inside this space, so the shards keep their
            // proportions while each cluster differs in size.
            using (p.At(new(0, 0, 2.3f), pitch: 12, scale: new(p.Between(0.8f, 1.5f))))
                Wilds.Crystals(p, i % 3 == 0 ? Pink : Violet);
        }

        p.Light(new(0, 1, -1), Violet, 7, 1.6f);
    });

    private static SceneObject Hamlet() => Prop.Make(p =>
    {
        foreach (int _ in p.Turns(4, yaw: 20))
        {
            // Plots are sunk by 0.1 to hide the foot of the walls on uneven ground. At the largest
            // scale a wall reaches 1.15 + 0.5 * 1.1 = 1.7 from the middle, just the radius that
            // Landmark gives this clearing.
            using var plot = p.At(new(0, -0.1f, 1.15f), yaw: p.Between(-25, 25), scale: new(p.Between(0.8f, 1.1f)));
            p.Cylinder(Vector3.Zero, 0.5f, 0.6f, Pale, 6);
            p.Cone(new(0, 0.6f, 0), 0.66f, 0.08f, 0.45f, p.Pick(Rust, Navy, Copper), 6);
            p.Around(3, () => p.Panel(new(0, 0.36f, 0.44f), 0.24f, 0.24f, WhiteHot.Glow()));
        }

        p.Gem(Vector3.Zero, 0.16f, 0.45f, WhiteHot.Glow());
        p.Light(Vector3.UnitY, WhiteHot, 3.5f, 1.5f);
    });
}
