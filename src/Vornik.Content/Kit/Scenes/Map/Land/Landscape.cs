namespace Vornik.Content.Kit;

/// <summary>
/// The floating island of the world map. It shapes itself round the scene's clearings and lays a road for every
/// segment of the map's description, so that what is seen and what can be walked never differ.
/// </summary>
public sealed class Landscape : Component
{
    private static readonly Lighting Moonlight = new()
    {
        ToKey = new Vector3(-0.68f, 0.66f, -0.32f).Normalized(),
        Key = Color.Hex(0xD8C2B0),
        Fill = Color.Hex(0x55649C),
        Bounce = Color.Hex(0x4A4878),
    };

    /// <summary>Its width and depth, round the origin.</summary>
    [SceneData]
    public Vector3 Size { get; set; }

    [SceneData]
    public List<Landform> Peaks { get; set; } = [];

    /// <summary>A course from its source to the island's edge; it widens into lakes.</summary>
    [SceneData]
    public List<Landform> River { get; set; } = [];

    /// <summary>A course that begins in a crater.</summary>
    [SceneData]
    public List<Landform> Lava { get; set; } = [];

    [Template("landscape")]
    public static SceneObject Island() => new SceneObject("landscape").With(new Landscape(), new MainMap());

    protected override void Create()
    {
        Scene.Lighting = Moonlight;
        var shape = LandShape.Of(new Relief(this, Find.All<Clearing>(), [.. DescribedRoads()]), this);
        Owner.AddChild(new SceneObject("land") { IsFixed = true }.With(new MeshRenderer(shape.Solid)));
        Owner.AddChild(new SceneObject("falls").With(new MeshRenderer(shape.Light, Material.Additive)));
        Owner.AddChild(new SceneObject("terrain") { LocalPosition = (-Size.XZ() / 2).AtHeight(0) }
            .With(new HeightFieldCollider { Heights = shape.Heights }));
    }

    private static IEnumerable<Road> DescribedRoads() =>
        from segment in MapInfo.LoadInitial().segments
        let a = Find.Named(GrapMapNode.NameOf(segment.nodeAId))
        let b = Find.Named(GrapMapNode.NameOf(segment.nodeBId))
        where a is not null && b is not null
        select new Road(a.Position, b.Position);
}
