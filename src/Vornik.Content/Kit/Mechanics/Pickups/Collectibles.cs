/*
 * Builds the pickups of a stage, floating collectibles and a resource box, together with the small
 * models that stand for each resource type. A collectible is an empty root over an item that
 * carries the scripts, the trigger and the animator, and the animator's clips move the item's
 * children by name. So the part names "model", "glitter" and "box" must match the clip paths. The
 * models are shared with the coin popup and the counters, which take pictures of them.
 */
using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>What the player picks up by walking through it.</summary>
public static class Collectibles
{
    private const float FloatsAt = 0.6f;
    private const float TakenSeconds = 0.7f;

    private static readonly Color Gold = Color.Hex(0xFFD35C);

    private static readonly Clip Spin = Hovering("model", FloatsAt, 2);

    /// <summary>
    /// The "hide" flag swaps between the first two states, and "taken" plays the pickup once and
    /// then rests in End. In Taken the model rises from 0.6 to 1.8 in 0.4 s, swells to 1.3 by 0.3 s
    /// and has shrunk to 0.01 by 0.55 s, so the last 0.15 s of its three turns pass almost unseen.
    /// </summary>
    private static readonly AnimatorGraph Graph = AnimatorGraph.Empty
        .Loop("Idle", Spin.Scale("model", (0, Vector3.One)), "!hide").Fade(0.25f)
        .Loop("Hidden", Spin.Scale("model", (0, new Vector3(0.01f))), "hide").Fade(0.25f)
        .Once("Taken", Clip.Empty
            .Position("model", (0, new Vector3(0, FloatsAt, 0)), (0.4f, new Vector3(0, 1.8f, 0), Ease.Out))
            .Rotation("model", (0, Vector3.Zero), (TakenSeconds, new Vector3(0, 1080, 0), Ease.Out))
            .Scale("model", (0, Vector3.One), (0.3f, new Vector3(1.3f)), (0.55f, new Vector3(0.01f), Ease.In))
            .Active("glitter", (0, true)), "taken")
        .ThenHold("End");

    /// <summary>
    /// Both clips set just the scale of "box", and the 0.25 s fade between them makes the pop.
    /// </summary>
    private static readonly AnimatorGraph PopUp = AnimatorGraph.Toggle(
        "show", Clip.Empty.Scale("box", (0, new Vector3(0.01f))), Clip.Empty.Scale("box", (0, Vector3.One)),
        0.25f, "Hide", "Show");

    /// <summary>Coins are there from a stage's second round on.</summary>
    [Template("collectible")]
    public static SceneObject Collectible(StageResourceType type = StageResourceType.COIN)
    {
        // The name says what it counts as, so it hangs under an object that a scene may name as it likes.
        var root = new SceneObject("collectible");
        // The animator has to be on this item, not on the root, as the clips name the item's own
        // children.
        var item = root.AddChild(type.ValueName())
            .With(new StageResource(), new StageResourceAnimationComponent(), new Animator(Graph), Spot(0.4f));
        item.AddPart("model", Model(type), new(0, FloatsAt, 0));
        item.AddPart("halo", Prop.Make(
            type, p => p.Glass.Shaft(default, 0.3f, 0.3f, 0.35f, ColorOf(type).WithAlpha(0.4f))));
        // Starts inactive; the Taken clip switches it on at time 0, so sparks, ring and sound
        // begin with the pickup.
        item.AddChild(Effects.Group(
            "glitter", Effects.Sparks(ColorOf(type), 0.5f).Placed(Vector3.UnitY), Effects.Ring(ColorOf(type), 1, 0.5f),
            Sound(type == StageResourceType.COIN ? Sounds.Coin : Sounds.ItemTaken))).Active = false;
        return root;
    }

    [Template("resource-box")]
    public static SceneObject ResourceBox()
    {
        var root = new SceneObject("resource-box").With(new ResourceBox(), new Animator(PopUp));
        root.AddPart("box", Prop.Make(p => p.Crate(default, 0.5f, Brass)));
        return root;
    }

    /// <summary>
    /// Centred roughly on the origin, since the caller lifts it to floating height and spins it
    /// there. A type without a case gets the dark crystal, which ColorOf matches with violet.
    /// </summary>
    internal static SceneObject Model(StageResourceType type) => type switch
    {
        StageResourceType.COIN => Prop.Make(Coin),
        StageResourceType.DOLLAR => Prop.Make(Banknotes),
        StageResourceType.PRISONER => Prop.Make(Figurine),
        _ => Prop.Make(DarkCrystal),
    };

    private static Color ColorOf(StageResourceType type) => type switch
    {
        StageResourceType.COIN => Gold,
        StageResourceType.DOLLAR => Lime,
        StageResourceType.PRISONER => Theme.Teal,
        _ => Violet,
    };

    private static void Coin(Prop p)
    {
        // Two halves back to back, so the coin shows a face from either side as it spins.
        foreach (int _ in p.Turns(2))
        {
            using var upright = p.At(default, pitch: 90);
            p.Lathe(
                default, [new(0.26f, 0), new(0.25f, 0.045f), new(0.2f, 0.045f), new(0.19f, 0.025f)],
                Paint.Glowing(Gold, 0.55f), 12);
            // The face lies at 0.025, sunk below the rim at 0.045. Its radius of 0.195 passes the
            // rim's inner edge at 0.19, which leaves no gap, and the emblem sits 0.005 above it.
            p.Disc(Vector3.UnitY * 0.025f, 0.195f, Paint.Glowing(Gold.Deepened().Shaded(0.8f), 0.5f), 12);
            p.Emblem(Vector3.UnitY * 0.03f, 0.16f, Warm.Glow());
        }
    }

    private static void Banknotes(Prop p)
    {
        using var tilt = p.At(default, pitch: 35);
        for (int sheaf = 0; sheaf < 3; sheaf++)
        {
            // The three sheaves lie at -0.09, -0.03 and 0.03, turned by -12, 0 and 12 degrees,
            // each lighter than the one below.
            using (p.At(new(0, sheaf * 0.06f - 0.09f, 0), sheaf * 12 - 12))
                p.Bevelled(default, new(0.56f, 0.055f, 0.28f), Paint.Glowing(Lime.Shaded(0.5f + sheaf * 0.15f), 0.5f));
        }
        p.Box(default, new(0.12f, 0.2f, 0.36f), Paint.Glowing(Warm, 0.5f));
    }

    private static void Figurine(Prop p)
    {
        p.Ball(new(0, 0.16f, 0), 0.13f, Paint.Glowing(Theme.Teal, 0.6f), 8);
        // The body ends at -0.26 + 0.3 = 0.04, just inside the head, whose underside is at 0.03.
        p.Turned(
            new(0, -0.26f, 0), Paint.Glowing(Theme.Teal, 0.6f), 8, (0, 0), (0.22f, 0), (0.19f, 0.2f), (0.06f, 0.3f));
    }

    private static void DarkCrystal(Prop p)
    {
        p.Gem(new(0, -0.3f, 0), 0.19f, 0.6f, Color.Hex(0x35265C));
        foreach (int _ in p.Turns(3))
        {
            using (p.At(new(0, -0.15f, 0.05f), pitch: 45))
                p.Gem(default, 0.065f, 0.38f, Violet.Glow());
        }
    }
}
