using System.Globalization;

namespace Vornik.Game.Frontend;

/// <summary>
/// A node of the world map in the scene. It glows by its type and status, and tells the avatar of its arrival.
/// </summary>
public class GrapMapNode : Component
{
    private const string Prefix = "map-node";

    /// <summary>A brightness of 1.7, taken from linear light to the screen's.</summary>
    private static readonly float Brightness = MathF.Pow(1.7f, 1 / 2.2f);

    private static readonly Color Closed = new(1.03f, 0, 0, 0);

    public readonly List<GrapMapNode> adjacents = [];
    public Color color = new(0, 0, 1);
    public int idGraphNode;

    /// <summary>None until the map has linked its nodes.</summary>
    public MapNode? mapNode;

    private SceneObject? mapRunner;
    private Renderer model = null!;
    private Animator animator = null!;
    private bool initializedAnimator;

    public bool IsAvailable => mapNode is { IsAvailable: true };

    /// <summary>The name of the object of a node, as "map-node (7)".</summary>
    public static string NameOf(int id) => FormattableString.Invariant($"{Prefix} ({id})");

    /// <summary>The reverse of <see cref="NameOf"/>.</summary>
    public static int IdIn(string name) =>
        int.Parse(name.Replace(Prefix, "").Trim().Trim('(', ')'), CultureInfo.InvariantCulture);

    /// <summary>Cuts all its links, at both ends.</summary>
    public void forceInit()
    {
        GrapMapNode[] neighbours = [.. adjacents];
        adjacents.Clear();
        foreach (var neighbour in neighbours) neighbour.adjacents.Remove(this);
        Log.Info($"{mapNode}");
    }

    protected override void Create()
    {
        model = Owner.Child("model").Require<Renderer>();
        model.Emission = Closed;
    }

    protected override void Start()
    {
        mapRunner = Find.Named(nameof(MapRunner));
        animator = Require<Animator>();
    }

    protected override void Step()
    {
        (color, string? parameter) = Look();
        if (parameter is not null && !initializedAnimator)
        {
            animator.SetBool(parameter, true);
            initializedAnimator = true;
        }

        model.Emission = Color.From(color.ToVector4() * Brightness);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Owner == mapRunner) mapRunner.Require<MapRunner>().onEnterGrapMapNode(this);
    }

    protected override void Deactivated()
    {
        if (Exists) return;
        foreach (var neighbour in adjacents.ToArray()) neighbour.forceInit();
    }

    private (Color Color, string? Parameter) Look() => mapNode switch
    {
        null => (Closed, null),
        { type: MapNodeType.BIFURCATION } => (new(0.5f, 0.5f, 0.5f), "on-gray"),
        { type: MapNodeType.LEVEL, IsAvailable: true } => (new(0, 1, 0), "on-green"),
        { type: MapNodeType.LEVEL, status: NodeStageSegmentStatus.UN_AVAILABLE } => (Closed, "on-red"),
        { type: MapNodeType.CONTRACTS, IsAvailable: true } => (new(0, 1, 1), "on-yellow"),
        { type: MapNodeType.LEVEL or MapNodeType.CONTRACTS } => (color, null),
        _ => (Color.Clear, null),
    };
}
