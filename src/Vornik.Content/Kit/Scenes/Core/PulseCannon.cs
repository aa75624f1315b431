/*
 * Assembles the cannon as a neutral agent body: base and turret go into its model, while the
 * warning lamps and the terminals hang from the root. Each terminal owns a TriangleCannonPoint,
 * and its typing effect and reach mark are shown by reading that point's flags. The lamps and the
 * arcs instead follow the "enabled" flag of animators of their own. Nothing here changes those
 * flags; the code only builds the objects that answer to them.
 */
using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>
/// The pulse cannon that the agent turns on the machine, with its three terminals in a triangle round it. A terminal
/// shows red until it is powered and green after; in an overload it flashes, its reach is drawn on the floor, and
/// then arcs run over that ring.
/// </summary>
public static class PulseCannon
{
    /// <summary>Armoured: the machine's shells do not break it.</summary>
    private const float Armour = 1_000_000;

    /// <summary>
    /// Outer radius of the ring drawn round a terminal; both the amber mark and the arcs are built
    /// from it, so they always coincide.
    /// </summary>
    private const float Reach = 3;

    private static readonly Vector3[] UsualTerminals = [new(-9.75f, 0, 5), new(9.75f, 0, 5), new(0, 0, -6)];

    /// <summary>
    /// The scale starts and ends at 0.92, so the flicker closes on itself every 0.4 seconds while
    /// the ring turns at 350 degrees a second.
    /// </summary>
    private static readonly AnimatorGraph Arcs = AnimatorGraph.Empty
        .Loop("Off", Clip.Empty.Active("arcs", (0, false)))
        .Loop("On", Clip.Empty
            .Active("arcs", (0, true))
            .Rotation("arcs", (0, default), (0.4f, new(0, 140, 0)))
            .Scale("arcs", (0, new(0.92f)), (0.1f, new(1.04f)), (0.2f, new(0.95f)), (0.3f, new(1.02f)), (0.4f, new(0.92f))),
            "enabled");

    private static readonly AnimatorGraph Beacon = AnimatorGraph.Empty
        .Loop("Off", Clip.Empty.Active("lamp", (0, false)))
        .Loop("On", Clip.Empty.Active("lamp", (0, true)).Rotation("lamp", (0, default), (0.6f, new(0, 360, 0))), "enabled");

    [Template("pulse-cannon")]
    public static SceneObject Create(Vector3[]? terminals = null)
    {
        var model = new SceneObject(AgentParts.Model);
        model.AddChild(Prop.Make(Base));
        model.AddChild(Turret());
        var cannon = new TriangleCannon { isCurrentPlayer = false, isNeutral = true, health = Armour };
        var root = AgentBody.Bare("pulse-cannon", Team.NONE, model, cannon).With(
            Armoury.Starter(WeaponKind.Cannon, endless: true),
            new AudioSource { Clip = Sounds.OverloadWarningLoop, Loop = true });
        var warnings = root.AddChild("warnings");
        foreach (float x in (float[])[-1.1f, 1.1f])
            warnings.AddChild(Warning()).LocalPosition = new(x, 1.3f, -0.9f);
        // Places are relative to the cannon. Null gives the usual triangle, but an empty array
        // gives a cannon with no terminals.
        foreach (var at in terminals ?? UsualTerminals)
            root.AddChild(Terminal()).LocalPosition = at;
        return root;
    }

    /// <summary>
    /// The turret's origin is at 1.1, the top of the base. The weapon mount is at the barrel's end,
    /// 1.9 forward, and the muzzle one unit beyond it.
    /// </summary>
    private static SceneObject Turret()
    {
        var turret = new SceneObject("turret") { LocalPosition = new(0, 1.1f, 0) }.With(
            new WeaponTurret(),
            new MeshRenderer(MeshBuilder.Build(m => m
                .Cylinder(default, 0.75f, 0.3f, Obsidian, 12, bevel: 0.04f)
                .Ring(new(0, 0.31f, 0), 0.5f, 0.62f, Starlight.Glow(), 16)
                .Rod(new(0, 0.55f, 0), new(0, 0.55f, 1.9f), 0.34f, White, 10, 0.26f)
                .Torus(new(0, 0.55f, 1.2f), 0.33f, 0.05f, Theme.Teal.Glow(), 12)
                .Torus(new(0, 0.55f, 1.6f), 0.3f, 0.05f, Theme.Teal.Glow(), 12)
                .BothSides(() => m.Block(new(0.55f, 0.3f, 0.1f), new(0.2f, 0.6f, 0.9f), Slate, 0.04f)))),
            new AudioSource { Clip = Sounds.TurretTick });
        turret.AddChild("mount", new Vector3(0, 0.55f, 1.9f)).Add<HandRight>();
        turret.AddChild(Muzzles.Create(new Vector3(0, 0.55f, 2.9f)));
        return turret;
    }

    /// <summary>
    /// The pairs are radius and height, from 1.5 at the floor to 0.9 at 1.1. The solid box is 2.4
    /// wide against a foot 3 across, so the rim juts out of it.
    /// </summary>
    private static void Base(Prop p)
    {
        p.Turned(default, Obsidian, 12, (1.5f, 0), (1.45f, 0.2f), (1.1f, 0.3f), (0.9f, 1.1f));
        p.Ring(new(0, 0.21f, 0), 1.2f, 1.35f, Theme.Teal.Glow(), 24);
        p.Solid(new(2.4f, 1.4f, 2.4f));
    }

    /// <summary>
    /// The animator is on the parent because it switches the lamp itself off and on. AddChild
    /// returns the child, hence the step back to Parent at the end.
    /// </summary>
    private static SceneObject Warning() => new SceneObject("warning").With(new Animator(Beacon)).AddChild(
        new SceneObject("lamp") { Active = false }.With(
            new MeshRenderer(MeshBuilder.Build(m => m.Dome(default, new(0.16f, 0.2f, 0.16f), Theme.Amber.Glow(), 8))),
            new PointLight { Color = Theme.Amber, Range = 3 })).Parent!;

    private static SceneObject Terminal()
    {
        var point = new TriangleCannonPoint();
        var terminal = new SceneObject("terminal").With(point, Spot(0.8f), new AudioSource { Clip = Sounds.OverloadLoop, Loop = true });
        terminal.AddChild(Prop.Make(Kiosk));
        terminal.AddChild(new SceneObject(TriangleCannonPoint.LampName) { LocalPosition = new(0, 1.55f, -0.55f) }.With(
            new MeshRenderer(MeshBuilder.Build(m => m.Ball(default, 0.16f, Ink, 10).Cylinder(new(0, -0.2f, 0), 0.2f, 0.06f, Slate, 10))),
            new PointLight { Color = Theme.Teal, Range = 1.6f },
            new AudioSource { Clip = Sounds.TerminalPowered }));
        terminal.ShowWhile(() => point.isCoding, Effects.Group(
            "hack", Sound(Sounds.Typing, loops: true), Effects.Ring(Theme.Teal, 1.2f, 0.7f, repeats: true)));
        // Shown only between the start of the overload state and the discharge: once onOverLoad is
        // set the amber mark goes, leaving the floor to the arcs, which use the same shape in
        // another colour.
        terminal.ShowWhile(() => point.isInOverLoadState && !point.onOverLoad,
            new SceneObject("reach").With(new MeshRenderer(ReachMark(Theme.Amber), Material.Additive)));
        var arcs = new SceneObject("arcs") { Active = false }.With(
            new MeshRenderer(ReachMark(Ice), Material.Additive), new PointLight { Color = Ice, Range = 5 });
        arcs.AddChild(Effects.Particles(ParticleStyles.Sparks(Ice).Steady(40), 2));
        terminal.AddChild("electric").With(new Animator(Arcs)).AddChild(arcs);
        return terminal;
    }

    /// <summary>
    /// Twelve spokes, 30 degrees apart, run from 0.9 to 2.8, starting just outside the kiosk's pad
    /// of radius 0.85. The mark lies 0.03 up, over the pad's own layers at 0.008 and 0.012, so that
    /// they do not flicker through each other.
    /// </summary>
    private static Mesh ReachMark(Color color) => MeshBuilder.Build(m =>
    {
        m.Ring(new(0, 0.03f, 0), Reach - 0.12f, Reach, Paint.Glowing(color), 40);
        for (int spoke = 0; spoke < 12; spoke++)
        {
            var way = Vector3.UnitZ.RotatedBy(Rotations.Yaw(spoke * 30));
            m.Beam((way * 0.9f).Raised(0.03f), (way * (Reach - 0.2f)).Raised(0.03f), 0.05f, 0.005f, Paint.Glowing(color));
        }
    });

    /// <summary>
    /// The cabinet stands 0.55 behind the origin, which leaves the middle of the pad open. The rod
    /// rises from its top to the lamp that Terminal hangs at 1.55, so a change of height here must
    /// be matched there.
    /// </summary>
    private static void Kiosk(Prop p)
    {
        p.Disc(Vector3.UnitY * 0.008f, 0.85f, Iron, 6);
        p.Ring(Vector3.UnitY * 0.012f, 0.72f, 0.8f, Theme.Teal.Shaded(0.8f).Glow(), 6);
        p.Bevelled(new(0, 0, -0.55f), new(0.8f, 1.35f, 0.35f), Obsidian, 0.05f);
        p.Screen(new(0, 1.0f, -0.37f), 0.6f, 0.4f, Starlight);
        p.Rod(new(0, 1.35f, -0.55f), new(0, 1.45f, -0.55f), 0.06f, White, 8);
        p.Solid(new(0, 0, -0.55f), new(0.9f, 1.4f, 0.4f));
    }
}
