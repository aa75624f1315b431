/*
 * Assembles the three kinds of map node from one recipe: Node makes the pad, rim, two hidden
 * lights, click volume, animator and GrapMapNode, and the templates vary radius and rim. Level and
 * contracts nodes pass through Named for a plate and a second click volume, while forks have
 * neither. The shared Looks graph then drives the lights by child name, so "beacon" and "barrier"
 * must be spelt alike in the clips and in Node.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>
/// The node objects of the world map. Each is named after the node of the description that it stands for.
/// </summary>
public static class MapNodes
{
    private const float PadRadius = 1.7f;
    private const float ForkRadius = 1.05f;
    private const float PlateHeight = 4.1f;

    private static readonly Clip Still = Clip.Empty.Active("beacon", (0, false)).Active("barrier", (0, false));

    /// <summary>
    /// Idle names no parameter and shows neither light. The others wait for theirs: gray stays dark
    /// like Idle, green and yellow both pulse the beacon, and red raises the barrier.
    /// </summary>
    private static readonly AnimatorGraph Looks = AnimatorGraph.Empty
        .Hold("Idle", Still)
        .Hold("Fork", Still, "on-gray")
        .Loop("Open", Beckoning(), "on-green")
        .Loop("Contracts", Beckoning(), "on-yellow")
        .Hold("Closed", Clip.Empty.Active("barrier", (0, true)), "on-red");

    [Template("map-fork")]
    public static SceneObject Fork() => Node(ForkRadius, new Paint(Iron));

    [Template("map-level")]
    public static SceneObject Level(bool special = false) => special
        ? Node(PadRadius, Violet.Glow()).Named(Icons.Question, Violet)
        : Node(PadRadius, new Color(0.1f, 0.17f, 0.3f)).Named(Icons.Flag, Theme.Teal);

    [Template("map-contracts")]
    public static SceneObject Contracts()
    {
        var node = Node(PadRadius, new Paint(Iron)).Named(Icons.List, Theme.Teal);
        // Node has already added the GrapMapNode, so Require finds it here and the hologram can be
        // tied to it.
        node.AddChild(Hologram.Create(node.Require<GrapMapNode>())).LocalPosition = new Vector3(4.2f, 0, 0.6f);
        node.AddChild(ConnectionPanels.Invitation());
        node.AddChild(ConnectionPanels.ContractsError());
        return node.With(new HologramAdvertising());
    }

    /// <summary>
    /// The beacon grows to 1.5 times its height at one second and is back at 1 after two, so the
    /// loop restarts without a jump.
    /// </summary>
    private static Clip Beckoning() => Clip.Empty.Active("beacon", (0, true)).Scale(
        "beacon", (0, Vector3.One), (1, new Vector3(1, 1.5f, 1), Ease.Smooth), (2, Vector3.One, Ease.Smooth));

    private static SceneObject Node(float radius, Paint rim)
    {
        var node = new SceneObject("map-node");
        node.AddChild(Pad(radius));
        // The rim follows the edge of the pad's inner disc, both at radius - 0.28: 1.42 for a
        // level, 0.77 for a fork.
        node.AddChild("model").Add(new MeshRenderer(
            MeshBuilder.Build(m => m.Torus(new(0, 0.05f, 0), radius - 0.28f, radius * 0.1f, rim, 20))));
        node.AddChild(
            Light("beacon", m => m.Shaft(Vector3.Zero, radius - 0.25f, radius - 0.2f, 1, Theme.Teal.WithAlpha(0.4f))));
        node.AddChild(Light("barrier", m => m.Dome(Vector3.Zero, new(radius), Theme.Red.WithAlpha(0.2f), 12)));
        return node.With(
            new SphereCollider { IsTrigger = true, Radius = radius + 0.3f },
            new Clearing { Radius = radius },
            new Animator(Looks),
            new GrapMapNode());
    }

    private static SceneObject Pad(float radius) => Prop.Make(radius, p =>
    {
        // The layers are stacked 0.01 apart to keep them from flickering: the drum's top is at
        // -0.3 + 0.34 = 0.04, the disc at 0.05 and the ring at 0.06.
        p.Cylinder(new(0, -0.3f, 0), radius + 0.12f, 0.34f, Steel, 12, radius, bevel: 0.05f);
        p.Disc(new(0, 0.05f, 0), radius - 0.28f, Iron, 20);
        p.Ring(new(0, 0.06f, 0), radius * 0.3f, radius * 0.38f, Steel, 12);
    });

    /// <summary>
    /// Lights start inactive, so nothing glows until a state of the graph switches one on.
    /// </summary>
    private static SceneObject Light(string name, Action<MeshBuilder> model) =>
        new SceneObject(name) { Active = false }.With(new MeshRenderer(MeshBuilder.Build(model), Material.Additive));

    // The second volume lies high above the avatar's head: it lets the plate be clicked like the node itself.
    private static SceneObject Named(this SceneObject node, Texture icon, Color color)
    {
        node.AddChild(NodePlate.Create(icon, color, PlateHeight));
        return node.With(new BoxCollider { IsTrigger = true, Center = new(0, PlateHeight, 0), Size = new(7, 1.4f, 1) });
    }
}
