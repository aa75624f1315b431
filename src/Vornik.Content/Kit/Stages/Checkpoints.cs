/*
 * Builds a checkpoint from a chequered line, two beacons with flags and sparks, a trigger box and
 * an animator. The pole, the flag and the animation graph are made once and shared, while the line
 * is modelled anew for its width. The clips find their targets by child names such as "left/flag",
 * so names given in Create must match the paths in LightingUp and Hoist.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>A finishing line between two beacons, whose flags run up and turn teal when the stage is saved.</summary>
public static class Checkpoints
{
    private const float PoleHeight = 1.5f;
    private const float Square = 0.2f;
    private const float RaisingSeconds = 0.7f;

    private static readonly string[] Sides = ["left", "right"];
    private static readonly Color Waiting = Color.Hex(0xDCE6F5);
    private static readonly Vector3 Lowered = new(0, 0.62f, 0);
    private static readonly Vector3 Raised = new(0, PoleHeight - 0.1f, 0);
    private static readonly Mesh Pole = ModelPole();
    private static readonly Mesh Flag = ModelFlag();

    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 24,
        Lifetime = 0.9f,
        Velocity = new Vector3(0, 1.6f, 0),
        Scatter = 1.1f,
        Drag = 2,
        StartSize = 0.12f,
        EndSize = 0.02f,
        StartColor = Theme.Teal,
        EndColor = Theme.Teal.WithAlpha(0),
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Sides, Waiting,
    /// Lowered and Raised, which its clips read. Aggregate passes one clip through Hoist for each
    /// side, so both flags rise together.
    /// </summary>
    private static readonly AnimatorGraph Graph = AnimatorGraph.Empty
        .Hold("Open", Clip.Empty)
        .Hold("Taken", Sides.Aggregate(LightingUp(), Hoist), "taken");

    /// <param name="width">From beacon to beacon, along x. Lay it across a passage, from wall to wall.</param>
    [Template("checkpoint")]
    public static SceneObject Create(float width = 2)
    {
        var line = new SceneObject("checkpoint");
        line.AddChild("line").Add(new MeshRenderer(ModelLine(width)) { Color = Waiting });
        // At a width of 2 the beacons stand at x = -0.85 and 0.85, which leaves 0.15 at each end
        // for the foot of the pole.
        for (int i = 0; i < Sides.Length; i++)
        {
            // Each flag flies towards the middle.
            var beacon = line.AddChild(Sides[i], new Vector3((i - 0.5f) * (width - 0.3f), 0, 0));
            beacon.With(new MeshRenderer(Pole)).LocalRotation = Rotations.Yaw(180 * i);
            beacon.AddChild("flag", Lowered).Add(new MeshRenderer(Flag) { Color = Waiting });
            // Stays off until Hoist switches it on, at the height that the flag is rising to.
            beacon.AddChild("sparks", Raised).With(new ParticleEmitter { Style = Sparks }).Active = false;
        }

        // The box is centred at half its height, 0.6, so that it stands on the floor.
        var gate = new Vector3(width, 1.2f, 0.5f);
        return line.With(
            new Checkpoint { animator = line.Add(new Animator(Graph)) },
            new AudioSource { Clip = Sounds.Checkpoint },
            new BoxCollider { IsTrigger = true, IgnoresRays = true, Center = new(0, gate.Y / 2, 0), Size = gate });
    }

    private static Clip LightingUp() => Clip.Empty
        .At<AudioSource>(0.02f, "", source => source.Play())
        .Color<Renderer>("line", Tint, (0, Waiting), (0.2f, Theme.Teal));

    /// <summary>
    /// Overshoot carries the flag a little past the top before it settles. The sparks start at 0.35
    /// seconds, halfway through the rise.
    /// </summary>
    private static Clip Hoist(Clip clip, string side) => clip
        .Position($"{side}/flag", (0, Lowered), (RaisingSeconds, Raised, Ease.Overshoot))
        .Color<Renderer>($"{side}/flag", Tint, (0, Waiting), (RaisingSeconds, Theme.Teal))
        .Active($"{side}/sparks", (0, false), (RaisingSeconds / 2, true));

    private static void Tint(Renderer renderer, Color color) => renderer.Color = color;

    private static Mesh ModelLine(float width)
    {
        // The three rows of squares are 0.6 deep on a plate of 0.72, so 0.06 of ink shows along
        // the front and the back.
        var line = new MeshBuilder().Plate(new Vector3(0, 0.01f, 0), width, 3.6f * Square, Ink);
        // Only whole squares are laid: a width of 2.5 gets 12 columns, 2.4 in all, and centring
        // them leaves 0.05 of ink at each end.
        int columns = (int)(width / Square);
        for (int column = 0; column < columns; column++)
        {
            // Even columns fill rows 0 and 2, odd ones row 1, which makes the chequers.
            for (int row = column % 2; row < 3; row += 2)
            {
                // Slightly above the plate's 0.01, so that the two surfaces do not flicker through
                // each other.
                var center = new Vector3((column - (columns - 1) / 2f) * Square, 0.016f, (row - 1) * Square);
                line.Plate(center, Square, Square, Paint.Glowing(Color.White.Shaded(0.8f), 0.45f));
            }
        }

        return line.Mesh;
    }

    private static Mesh ModelPole() => new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.15f, 0.14f, Iron, topRadius: 0.1f, bevel: 0.02f)
        .Cylinder(Vector3.Zero, 0.03f, PoleHeight, Pale)
        .Ball(new Vector3(0, PoleHeight + 0.04f, 0), 0.075f, Theme.Teal.Glow())
        .Mesh;

    // A pennant folded into waves, with some thickness so that it shows from above.
    private static Mesh ModelFlag()
    {
        var flag = new MeshBuilder();
        const int folds = 4;
        // The last measure shrinks from 0.38 to 0.125 over the four folds, which tapers the
        // pennant, while Crease swings z between 0 and 0.06.
        for (int i = 0; i < folds; i++)
            flag.Beam(Crease(i), Crease(i + 1), 0.03f, 0.38f - 0.085f * i, Paint.Glowing(Color.White, 0.4f));
        return flag.Mesh;

        static Vector3 Crease(int i) => new(0.03f + 0.13f * i, -0.17f, i % 2 * 0.06f);
    }
}
