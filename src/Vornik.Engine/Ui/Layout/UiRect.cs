namespace Vornik.Engine.Ui;

/// <summary>
/// Where an object of the interface lies in its parent, in canvas units with y upwards. As it is made, it fills its
/// parent. The object's pose in the world plays no part.
/// </summary>
public sealed class UiRect : UiElement
{
    private const float AnchorTolerance = 1e-6f;

    /// <summary>The corners it hangs from, as fractions of the parent.</summary>
    [SceneData]
    public Vector2 AnchorMin { get; set; }

    [SceneData]
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>
    /// The point that <see cref="Offset"/> places and that scaling keeps still, as a fraction of itself.
    /// </summary>
    [SceneData]
    public Vector2 Pivot { get; set; } = Anchor.Center;

    [SceneData]
    public Vector2 Offset { get; set; }

    /// <summary>How much larger it is than the span of its anchors: its whole size where they coincide.</summary>
    [SceneData]
    public Vector2 Size { get; set; }

    /// <summary>In a <see cref="StackLayout"/>, its share of the room that the others leave.</summary>
    [SceneData]
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors even in a <see cref="StackLayout"/>.</summary>
    [SceneData]
    public bool IgnoresLayout { get; set; }

    /// <summary>A press on it reaches neither the panels below nor the world.</summary>
    [SceneData]
    public bool BlocksPointer { get; set; }

    [SceneData]
    public bool ClipsChildren { get; set; }

    /// <summary>Its place in the canvas at the last refresh, before any slide or scale.</summary>
    public Area Area { get; internal set; }

    /// <summary>How it came out on the screen at the last refresh.</summary>
    public Projection Projection { get; internal set; }

    public Area ScreenArea => Projection.ToScreen(Area);

    /// <summary>It was on the screen at the last refresh: active, not faded out and not scrolled away.</summary>
    public bool IsShown => Owner.IsActiveInScene && ShownInPass == World.Current.Ui.Pass;

    /// <summary>Where it takes a press: what the clipping leaves of it, and no less while it is pressed in.</summary>
    internal Area Reach { get; set; }

    internal int ShownInPass { get; set; } = -1;

    /// <summary>Whether a screen point lies strictly between the anchors, read as fractions of the screen.</summary>
    public bool AnchorsContain(Vector2 screenPoint) =>
        new Area(AnchorMin, AnchorMax).Inset(new Vector2(AnchorTolerance)).Contains(screenPoint / UiSystem.ScreenSize);

    internal Area PlaceIn(Area parent)
    {
        var span = new Area(parent.PointAt(AnchorMin), parent.PointAt(AnchorMax));
        var size = Vector2.Max(span.Size + Size, Vector2.Zero);
        if (Get<StackLayout>() is { FitsContent: true, Enabled: true } stack)
            size[stack.Along] = stack.Horizontal ? stack.NaturalWidth() : stack.NaturalHeight(size.X);
        return Area.Around(span.PointAt(Pivot) + Offset, size, Pivot);
    }

    internal float NaturalWidth() =>
        Size.X > 0 ? Size.X : Get<StackLayout>()?.NaturalWidth() ?? Get<Text>()?.NaturalWidth() ?? 0;

    internal float NaturalHeight(float width) =>
        Size.Y > 0 ? Size.Y : Get<StackLayout>()?.NaturalHeight(width) ?? Get<Text>()?.NaturalHeight(width) ?? 0;
}
