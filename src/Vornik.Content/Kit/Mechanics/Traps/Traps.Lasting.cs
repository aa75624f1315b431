/*
 * Fits out the freezing, burning and electrocuting traps, whose action goes on for some time. The
 * three Fit methods are picked by DesignOf and called by Machine. They add a fixed prop that is
 * there from the start, then effects under ShowWhile that follow reactor.isReactorActive, so these
 * stop with the reactor and need no timer. Positions are worked out from the size of the square,
 * and those that prop and effects must agree on are computed once and handed to both.
 */
using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

// The traps that go on for a while: a coolant spray, burners in the floor, and coils over a wet plate.
public static partial class Traps
{
    private const float CoilHeight = 1.25f;

    private static readonly Color Frost = Color.Hex(0xBFE6FF);

    private static void FitCoolant(SceneObject machine, Reactor reactor, float size)
    {
        // The plant stands 0.2 behind the back edge of the square: at size 2.4 the edge is at -1.2
        // and this is -1.4.
        float back = -size / 2 - 0.2f;
        machine.AddChild(Prop.Make(size, p => CoolantPlant(p, size, back)));
        var mist = Fume.Steam with { StartColor = Frost.WithAlpha(0.35f), EndColor = Ice.WithAlpha(0) };
        var leak = mist with { Velocity = new(0, -0.3f, 0.15f), Volume = new(size * 0.7f, 0, 0) };
        // The leak is added outright, not under ShowWhile, so the pipe drips cold mist even while
        // the trap is at rest.
        machine.AddChild(Effects.Particles(leak, 0.7f).Placed(new(0, 0.7f, back + 0.5f)));

        // The speed grows with the square so that the spray crosses it: at size 2.4 it is 4.08 a
        // second, which over 0.7 s would carry 2.86 before drag, and the far edge is 2.2 from the
        // nozzles.
        var spray = mist with
        {
            Rate = 70,
            Lifetime = 0.7f,
            Volume = new(size * 0.8f, 0.1f, 0),
            Velocity = new(0, -0.5f, size * 1.7f),
            Scatter = 0.5f,
            Drag = 1,
            EndSize = 1,
        };
        // Made from the spray, so the flakes keep its rate, lifetime, speed and drag; a change to
        // those above moves both.
        var flakes = spray with
        {
            StartSize = 0.09f,
            EndSize = 0.05f,
            StartColor = Starlight,
            Glows = true,
            Scatter = 1.2f,
        };
        // Halfway along the short nozzles that CoolantPlant draws, which drop from 0.78 to 0.72;
        // move the two together.
        var nozzles = new Vector3(0, 0.75f, back + 0.4f);
        machine.ShowWhile(() => reactor.isReactorActive, Effects.Group(
            "spray", Effects.Particles(spray).Placed(nozzles), Effects.Particles(flakes).Placed(nozzles),
            Lamp(Ice.Deepened(), size + 1, 0.35f), Sound(Sounds.Freeze), Sound(Sounds.FreezeIdleLoop, loops: true)));
        machine.ShowWhile(() => reactor.isReactorActive, Prop.Make(size, p => Icicles(p, size)));
    }

    private static void CoolantPlant(Prop p, float size, float back)
    {
        foreach (float x in Spacing.Spread(2, size * 0.9f))
        {
            var foot = new Vector3(x, 0, back);
            p.Turned(foot, White, 10, (0.26f, 0), (0.32f, 0.1f), (0.32f, 1.05f), (0.22f, 1.25f), (0.08f, 1.3f));
            // The bands have a slightly larger radius than the tank, 0.326 and 0.33 against 0.32,
            // so that the surfaces don't coincide and flicker.
            p.Lathe(foot, [new(0.326f, 0.3f), new(0.326f, 0.55f)], Ice.Glow(), 10);
            p.Lathe(foot, [new(0.33f, 0.95f), new(0.33f, 1.05f), new(0.24f, 1.24f)], Navy, 10);
        }
        p.Rod(new(-size / 2, 0.78f, back + 0.3f), new(size / 2, 0.78f, back + 0.3f), 0.07f, Navy, 8);
        foreach (float x in Spacing.Every(0.55f, size))
        {
            p.Rod(new(x, 0.78f, back + 0.3f), new(x, 0.72f, back + 0.55f), 0.05f, Pale, 6, 0.11f);
            // An icicle, point down: it starts at 0.5 with no width and is 0.22 high, so its wide
            // end at 0.72 meets the pipe.
            p.Cone(new(x + 0.2f, 0.5f, back + 0.3f), 0, 0.04f, 0.22f, Frost, 4);
        }
        // Six arms make a snowflake on the floor. The loop value is not needed, since Turns itself
        // turns what is drawn in the body.
        foreach (int _ in p.Turns(6, Vector3.UnitY * Paintwork))
        {
            p.Plate(new(0, 0, 0.28f), 0.05f, 0.56f, Ice);
            p.Chevron(new(0, 0, 0.5f), -0.26f, Ice);
        }
        p.Solid(new(0, 0, back), new(size * 0.75f, 1.2f, 0.6f));
        p.Light(new(0, 0.8f, back + 0.8f), Ice, 2.5f);
    }

    private static void Icicles(Prop p, float size)
    {
        p.Glass.Plate(Vector3.UnitY * 0.03f, size, size, Ice.WithAlpha(0.12f));
        foreach (var spot in Spacing.Grid(4, 4, size, size))
        {
            // Sunk 0.1 into the floor, so that a crystal leaning by up to 30 degrees doesn't show
            // its lower tip. The shifts of up to 0.2 break up the rows of the grid.
            var foot = spot + new Vector3(p.Between(-0.2f, 0.2f), -0.1f, p.Between(-0.2f, 0.2f));
            using (p.At(foot, p.Between(0, 360), p.Between(5, 30)))
                p.Gem(default, p.Between(0.06f, 0.12f), p.Between(0.3f, 0.65f), Paint.Glowing(Ice, 0.3f));
        }
    }

    private static void FitBurners(SceneObject machine, Reactor reactor, float size)
    {
        // Spread out once into an array, because the bed and the flames both go through it: nine
        // burners, with a flame on each.
        Vector3[] burners = [.. Spacing.Grid(3, 3, size * 0.9f, size * 0.9f)];
        machine.AddChild(Prop.Make(size, p => BurnerBed(p, size, burners)));
        // The flames start fast and drag holds them back, so they stay low columns; the default
        // acceleration clears whatever the fire style brings.
        var flame = ParticleStyles.Fire(Ember).Steady(30) with
        {
            Velocity = new(0, 4.2f, 0),
            Scatter = 0.5f,
            Drag = 2,
            Acceleration = default,
            StartSize = 0.7f,
            EndSize = 0.35f,
        };
        machine.ShowWhile(() => reactor.isReactorActive, Effects.Group("flames",
        [
            .. burners.Select(at => Effects.Particles(flame).Placed(at.Raised(0.15f))),
            Effects.Particles(Fume.Embers with { Rate = 25, Volume = new(size, 1, size) }).Placed(Vector3.UnitY),
            Lamp(Ember, size + 2, 0.7f, height: 1.6f), Sound(Sounds.Burn), Sound(Sounds.BurnIdleLoop, loops: true),
        ]));
    }

    private static void BurnerBed(Prop p, float size, Vector3[] burners)
    {
        float back = -size / 2 - 0.3f;
        p.Slats(Vector3.UnitY * 0.008f, size - 0.25f, size - 0.25f);
        foreach (var at in burners)
        {
            // The parts are stacked to stay visible: the cone ends at 0.05, the dark disc lies at
            // 0.054, and the glowing gem sticks out through it as a pilot light.
            p.Cone(at, 0.2f, 0.15f, 0.05f, Copper, 8);
            p.Disc(at.Raised(0.054f), 0.11f, Ink, 8);
            p.Gem(at.Raised(0.03f), 0.05f, 0.17f, Ember.Glow());
        }
        p.Rod(new(-0.65f, 0.45f, back), new(0.65f, 0.45f, back), 0.3f, Rust, 10);
        p.BothSides(() =>
        {
            p.Ball(new(0.65f, 0.45f, back), new Vector3(0.18f, 0.3f, 0.3f), Rust);
            p.Bevelled(new(0.42f, 0, back), new(0.14f, 0.5f, 0.66f), Iron);
            p.Pipe(
                0.05f, Copper, new(0.2f, 0.5f, back + 0.25f), new(0.2f, 0.4f, back + 0.42f),
                new(0.2f, 0, back + 0.45f));
        });
        using (p.At(new(0, 0.74f, back)))
            p.Wheel(0.17f, Theme.Red);
        // Only the tank is made solid here, with a fixed width whatever the size; the burner bed
        // gets no solid, as agents have to walk onto it.
        p.Solid(new(0, 0, back), new(1.6f, 0.75f, 0.6f));
        p.Light(new(0, 0.4f, 0), Ember, 2);
    }

    private static void FitCoils(SceneObject machine, Reactor reactor, float size)
    {
        // The coils stand at the two back corners, 0.12 outside the square on both axes: at size
        // 2.4, at 1.32 from the middle.
        float reach = size / 2 + 0.12f;
        Vector3[] coils = [new(-reach, 0, -reach), new(reach, 0, -reach)];
        machine.AddChild(Prop.Make(size, p => CoilPlate(p, size, coils)));
        var sparks = ParticleStyles.Sparks(Ice).Steady(60) with { Volume = new(size, 0, size), Scatter = 1.5f };
        // Joining the coils to themselves gives two arcs to a coil, four in all. Lightning picks
        // its targets in the space of its parent, so the group has to stay at the middle of the
        // square for the arcs to land on it.
        machine.ShowWhile(() => reactor.isReactorActive, Effects.Group("arcs",
        [
            .. coils.Concat(coils).Select(at => Lightning.Between(at.Raised(CoilHeight), size)),
            Effects.Particles(sparks), Lamp(Ice.Deepened(), size + 1, 0.5f, height: 1.6f),
            Sound(Sounds.ElectrocutionLoop, loops: true),
        ]));
    }

    private static void CoilPlate(Prop p, float size, Vector3[] coils)
    {
        foreach (var foot in coils)
        {
            p.Cone(foot, 0.28f, 0.2f, 0.25f, Iron, 8);
            p.Cone(foot, 0.08f, 0.06f, CoilHeight, White, 6);
            // The rings climb from 0.4 to 0.94 while their radius shrinks from 0.19 to 0.13,
            // following the taper of the post.
            for (int turn = 0; turn < 4; turn++)
                p.Torus(foot.Raised(0.4f + turn * 0.18f), 0.19f - turn * 0.02f, 0.045f, Copper, 8);
            p.Ball(foot.Raised(CoilHeight), 0.15f, Ice.Glow(), 8);
            // The last point has a height of 0, so the cable ends in the floor, inside the square.
            p.Pipe(0.03f, Ink, foot.Raised(0.03f), (foot * 0.8f).Raised(0.03f), foot * new Vector3(0.5f, 0, 0.6f));
            p.SeeThrough(foot, new(0.4f, 1, 0.4f));
            p.Light(foot.Raised(CoilHeight), Ice, 2);
        }
        p.Disc(Vector3.UnitY * 0.008f, size * 0.36f, Water, 9);
        // The outer pools reach at most 0.28 + 0.18 = 0.46 of the size from the middle, so the
        // puddle stays within the square, whose edge is at 0.5.
        foreach (int _ in p.Turns(5, Vector3.UnitY * 0.008f))
            p.Disc(new(0, 0, size * p.Between(0.22f, 0.28f)), size * p.Between(0.12f, 0.18f), Water, 8);
        // One triangle and its copy after half a turn overlap about the middle and together make a
        // lightning bolt.
        foreach (int _ in p.Turns(2, Vector3.UnitY * Paintwork))
            p.Sheet(Ice.Glow(), new(-0.16f, 0, 0.5f), new(0.26f, 0, -0.07f), new(-0.04f, 0, -0.07f));
    }
}
