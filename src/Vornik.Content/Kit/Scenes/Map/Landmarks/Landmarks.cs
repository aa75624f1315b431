using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>Miniatures of the places, which stand on the map and on the stages' buttons. They face -z.</summary>
public static partial class Landmarks
{
    private const float Radius = 3.3f;
    private const float Deck = 0.16f;

    private static readonly SnapshotView View =
        new(384, 256) { Yaw = 198, Pitch = 24, Focus = new(0, 1.35f, 0), Span = 5.5f };

    private static readonly Dictionary<Place, Lazy<Texture>> Photographs = Enum.GetValues<Place>()
        .Except([Place.Hamlet]).ToDictionary(place => place, place => new Lazy<Texture>(() => Photograph(place)));

    [Template("landmark")]
    public static SceneObject Landmark(Place place) => place switch
    {
        Place.Dock => Dock().On(Slate),
        Place.Club => Club().On(Plum),
        Place.Station => Station().On(Olive),
        Place.Cells => Cells().On(Rust),
        Place.Foundry => Foundry().On(Soil),
        Place.Core => Core().On(Ink),
        Place.Citadel => Citadel().On(White),
        Place.Grotto => Grotto().On(Heather),
        _ => Hamlet().On(Sand, 1.7f),
    };

    public static Texture Picture(Place place) => Photographs[place].Value;

    /// <summary>Takes the pictures in the background, so that the selector opens without a stall.</summary>
    public static void PreparePictures() => Task.Run(() => Photographs.Keys.Select(Picture).ToList());

    private static Texture Photograph(Place place) => Snapshot.Of(Landmark(place), View);

    [Resource(StageSelectorMenu.Pictures)]
    public static Texture StagePicture(string number) => Picture(number switch
    {
        "0" => Place.Dock,
        "1" => Place.Club,
        "2" => Place.Station,
        "3" => Place.Cells,
        "4" => Place.Foundry,
        "13" => Place.Core,
        "14" => Place.Citadel,
        _ => Place.Grotto,
    });

    private static SceneObject On(this SceneObject landmark, Color soil, float radius = Radius) =>
        landmark.With(new Clearing { Radius = radius, Soil = soil.WithAlpha(0.6f) }, new Sight());

    /// <summary>Adds a small copy of a prop from the stages.</summary>
    private static SceneObject And(
        this SceneObject landmark, SceneObject prop, float x, float z, float facing, float scale, float y = Deck)
    {
        (prop.LocalPosition, prop.LocalRotation, prop.LocalScale) = (new(x, y, z), Rotations.Yaw(facing), new(scale));
        landmark.AddChild(prop);
        return landmark;
    }

    /// <summary>The eight-sided deck that an outpost stands on, lit in the outpost's colour.</summary>
    private static void Platform(this Prop p, Color floor, Color lights)
    {
        p.Cylinder(new(0, -0.3f, 0), Radius + 0.1f, 0.3f + Deck - 0.04f, Iron, bevel: 0.08f);
        p.Cylinder(Vector3.Zero, Radius - 0.2f, Deck, floor);
        p.Around(8, () => p.Box(new(0, Deck - 0.03f, Radius * 0.9f), new(1.1f, 0.06f, 0.09f), lights.Glow()));
        p.Light(new(0, 1, -2), lights, 6, 0.9f);
    }

    /// <summary>A building with a lighter roof, and rows of lit windows in its front and back.</summary>
    private static void Building(this Prop p, Vector3 foot, Vector3 size, Color wall, Color windows)
    {
        const float storey = 0.45f, bay = 0.4f;
        p.Block(foot, size, wall);
        p.Bevelled(foot.Raised(size.Y), new(size.X + 0.14f, 0.12f, size.Z + 0.14f), wall.Shaded(1.25f));
        int bays = (int)(size.X / bay);
        foreach (int _ in p.Turns(2, foot))
        {
            for (float y = storey; y < size.Y - 0.1f; y += storey)
            {
                for (int i = 0; i < bays; i++)
                {
                    var pane = p.Between(0, 1) < 0.8f ? windows.Glow() : Ink;
                    p.Panel(new((i - (bays - 1) / 2f) * bay, y, size.Z / 2 + 0.01f), 0.22f, 0.2f, pane);
                }
            }
        }
    }
}
