/*
 * Fits out the exploding and crushing traps, which act for as long as their action clip runs.
 * FitFuelTanks swaps whole props by the reactor's animation state, while FitHoist leaves the
 * movement to the Hoist graph, which finds the weight and the chain by their part names. Gantry,
 * Weight and the clips share the height constants, so that the chain joins beam and load at any
 * moment. Hoisted takes a finished crash trap and replaces its frame and load, and so relies on
 * the same names.
 */
using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

// The traps that strike once: fuel tanks that blow up, and a weight that drops from a gantry.
public static partial class Traps
{
    internal const float GantryHeight = 2.7f;
    private const float WeightHeight = 0.62f;
    /// <summary>
    /// The height of the weight's underside when hung; its top is then at 1.65 + 0.62 = 2.27, below
    /// the beam at 2.7.
    /// </summary>
    private const float HungAt = 1.65f;

    /// <summary>
    /// The strength of the strike's push on the body that a weight falls on, a fifth of a blast's: it jolts the limp
    /// body, which then drops to the floor under the load or beside it, where a blast's would throw it up into the
    /// falling load. Nothing holds the body there, so it lies where it falls.
    /// </summary>
    private const float CrushingPush = 100;

    /// <summary>The share of a trap's square that its load covers.</summary>
    private const float LoadShare = 0.62f;

    private static readonly Color FuelRed = Color.Hex(0xC23B44);

    /// <summary>
    /// The weight drops in 0.1 s, bounces to 0.12 and settles at 0.3 s. The clip is stretched to
    /// 0.4 s, and as a crash lasts until its animation ends, that is also how long it acts.
    /// Afterwards the load lies for 1 s and is wound up by 3 s to HungAt, where the rest pose takes
    /// over without a jump.
    /// </summary>
    private static readonly AnimatorGraph Hoist = Stages(
        Hoisting((0, HungAt)),
        Hoisting((0, HungAt), (0.1f, 0, Ease.In), (0.2f, 0.12f, Ease.Out), (0.3f, 0, Ease.In)).Lasting(0.4f),
        Hoisting((0, 0), (1, 0), (3, HungAt, Ease.Smooth)));

    /// <summary>A crash trap with a frame and a load of a scene's own, in place of the gantry and its weight.</summary>
    internal static SceneObject Hoisted(
        Placement placement, Vector3 switchAt, float size, TrapStart start, SceneObject frame, SceneObject load)
    {
        // The old weight is detached before the new load takes its name, so the clips find a
        // single "weight" to move. The chain stays, and still ends 0.62 above the foot of the
        // load, so a load should be about that high.
        var trap = Trap(placement, TrapKind.Crash, switchAt, size: size, start: start);
        var machine = trap.Child("reactor");
        machine.Child("gantry").SetParent(null);
        machine.Child("weight").SetParent(null);
        machine.AddChild(frame);
        machine.AddPart("weight", load, new(0, HungAt, 0));
        return trap;
    }

    /// <summary>Moves the weight through some heights, and its chain with it.</summary>
    private static Clip Hoisting(params Keyframe<float>[] heights)
    {
        // The chain is modelled one unit long, hanging down from the beam, so its scale is its
        // length: 2.7 - 0.62 - 1.65 = 0.43 when hung, and 2.08 with the weight on the floor.
        return Clip.Empty
            .Position("weight", Keys(y => new(0, y, 0)))
            .Scale("chain", Keys(y => new(1, GantryHeight - WeightHeight - y, 1)));

        // Both tracks get the same times and eases, and the length changes evenly with the height,
        // so the chain stays on the weight between keys too.
        Keyframe<Vector3>[] Keys(Func<float, Vector3> pose) =>
            [.. heights.Select(key => new Keyframe<Vector3>(key.Time, pose(key.Value), key.Ease))];
    }

    private static void FitFuelTanks(SceneObject machine, Reactor reactor, float size)
    {
        // Unlike the other machines, the tanks stand inside the square: their base is 0.7 deep, so
        // moving it in by 0.35 puts its back on the edge.
        var back = new Vector3(0, 0, 0.35f - size / 2);
        machine.AddChild(Prop.Make(p =>
        {
            p.Bevelled(default, new(1.7f, 0.12f, 0.7f), Iron);
            p.Stripes(new(0, 0.124f, 0.29f), 1.6f, 0.09f);
            p.SeeThrough(new(1.7f, 0.9f, 0.65f));
        }).Placed(back));
        // Tanks and wreck hang on the same test, so one replaces the other in place. HasGoneOff
        // reads the present state, so leaving ON_ACTION, as on a reset, brings the whole tanks
        // back.
        machine.ShowWhile(() => !HasGoneOff(reactor), Prop.Make(FuelTanks).Placed(back));
        machine.ShowWhile(() => IsArmed(reactor), Effects.Particles(Fume.Sparks).Placed(back.Raised(1.15f)));
        machine.ShowWhile(() => HasGoneOff(reactor), Effects.Group(
            "wreck",
            Effects.Blast(size + 1.2f).Placed(new(0, 0.5f, -size / 6)),
            Effects.Fire(Ember, 2.2f).Placed(back.Raised(0.6f)),
            Sound(Sounds.Explosion),
            Effects.Particles(Fume.Smoke, 0.6f).Placed(back.Raised(0.4f)),
            Effects.Particles(Fume.Embers).Placed(back.Raised(0.3f)),
            Effects.Particles(ParticleStyles.Fire(Ember).Steady(24), 1.1f).Placed(back.Raised(0.35f)),
            Lamp(Ember, size + 1.5f, 0.8f)));
        machine.ShowWhile(() => HasGoneOff(reactor), Prop.Make(BurstTanks).Placed(back));
    }

    private static void FuelTanks(Prop p)
    {
        foreach (float x in Spacing.Spread(3, 1.62f))
        {
            // The middle tank is taller. The profile is measured from a foot at 0.12, hence top -
            // 0.12 for its last point. The test for 0 is exact, so it needs an odd count spread
            // evenly round the middle.
            float top = x == 0 ? 1.1f : 0.92f;
            p.Turned(
                new(x, 0.12f, 0), FuelRed, 10, (0.2f, 0), (0.25f, 0.07f), (0.25f, top - 0.28f), (0.1f, top - 0.12f));
            p.Lathe(new(x, 0, 0), [new(0.256f, 0.42f), new(0.256f, 0.62f)], White, 10);
            p.Face(Ember.Glow(), new(x - 0.09f, 0.44f, 0.262f), new(x + 0.09f, 0.44f, 0.262f), new(x, 0.61f, 0.262f));
            p.Cone(new(x, top, 0), 0.06f, 0.06f, 0.1f, Brass, 6);
        }
        p.Pipe(0.035f, Copper, new(-0.54f, 1, 0), new(-0.3f, 1.17f, 0), new(0.3f, 1.17f, 0), new(0.54f, 1, 0));
        p.Ball(new(0, 1.24f, 0), 0.06f, Theme.Red.Glow(), 6);
    }

    private static void BurstTanks(Prop p)
    {
        // The same spread as in FuelTanks, so the stumps stand where the tanks stood.
        foreach (float x in Spacing.Spread(3, 1.62f))
        {
            p.Cone(new(x, 0.12f, 0), 0.22f, 0.25f, 0.12f, Soil);
            p.Disc(new(x, 0.245f, 0), 0.15f, Ember.Glow(), 7);
            // Six shards are 60 degrees apart, so a random start of 0 to 60 covers all the ways
            // they can lie, and no two stumps need look alike.
            foreach (int _ in p.Turns(6, new(x, 0.2f, 0), p.Between(0, 60)))
                p.Sheet(Slag, new(-0.12f, 0, 0.22f), new(0.12f, 0, 0.22f), new(0, p.Between(0.15f, 0.45f), 0.38f));
        }
    }

    private static void FitHoist(SceneObject machine, Reactor reactor, float size)
    {
        reactor.actionForce = CrushingPush;
        // Hoisted looks up "gantry" and "weight", and the clips look up "weight" and "chain";
        // renaming a part here breaks them.
        machine.AddChild(Prop.Make(size, p => Gantry(p, size / 2 + 0.2f), "gantry"));
        machine.AddPart("weight", Prop.Make(size, p => Weight(p, size * LoadShare)), new(0, HungAt, 0));
        machine.AddPart(
            "chain", Prop.Make(p => p.BothSides(() => p.Rod(new(0.1f, 0, 0), new(0.1f, -1, 0), 0.025f, Pale, 5))),
            new(0, GantryHeight, 0));
        var dust = ParticleStyles.Smoke with { Lifetime = 0.7f, Volume = new(size, 0, size), Burst = 22 };
        machine.ShowWhile(() => HasGoneOff(reactor), Effects.Group(
            "impact", Effects.Particles(dust), Effects.Sparks(Warm), Effects.Ring(Warm, size, 0.5f),
            Sound(Sounds.Crash)));
    }

    private static void Gantry(Prop p, float reach)
    {
        foreach (int side in Spacing.Sides)
        {
            // The caller passes half the size plus 0.2, so the legs stand outside the square and
            // the load comes down between them.
            var foot = new Vector3(side * reach, 0, 0);
            p.Bevelled(foot, new(0.36f, 0.16f, 0.7f), Iron);
            p.Truss(foot, 0.26f, 0.2f, GantryHeight, Ochre);
            p.SeeThrough(foot, new(0.3f, 1, 0.6f));
        }
        p.Bevelled(new(0, GantryHeight, 0), new(2 * reach + 0.3f, 0.16f, 0.22f), Ochre);
        p.Stripes(new(0, GantryHeight + 0.164f, 0), 2 * reach, 0.16f);
        p.Rod(new(-0.22f, GantryHeight + 0.05f, 0), new(0.22f, GantryHeight + 0.05f, 0), 0.2f, Iron, 8);
        p.Ball(new(0, GantryHeight + 0.29f, 0), 0.07f, Theme.Red.Glow(), 6);
    }

    private static void Weight(Prop p, float side)
    {
        p.Bevelled(default, new(side, 0.18f, side), Iron);
        // The taper fills what the 0.18 base leaves of WeightHeight, so the top stays at the
        // height where the chain ends.
        p.Taper(new(0, 0.18f, 0), new(side * 0.94f, WeightHeight - 0.18f, side * 0.94f), new(side * 0.72f), Steel);
        foreach (int _ in p.Turns(4))
        {
            // The pitch stands the flat stripes up against the side of the base, 0.004 clear of it
            // so that they show.
            using (p.At(new(0, 0.09f, side / 2 + 0.004f), pitch: 90))
                p.Stripes(default, side - 0.1f, 0.12f);
        }
        p.Emblem(new(0, WeightHeight + 0.004f, 0), side * 0.3f, Iron);
        // The lug rises from the top of the weight, and its width of 0.34 takes in both strands of
        // the chain, at 0.1 to either side.
        p.Bevelled(new(0, WeightHeight, 0), new(0.34f, 0.08f, 0.12f), Ochre);
    }
}
