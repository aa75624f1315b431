namespace Vornik.Engine.Ui;

/// <summary>
/// A canvas that stands where its object does, facing the screen and smaller with distance: a gauge over a head, a
/// label on the map. Its rectangle's size and pivot say how it lies around that point.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    /// <summary>Canvas units to one unit of the world.</summary>
    [SceneData]
    public float UnitsPerMetre { get; set; } = 60;

    /// <summary>How far above the object it stands, however the object is turned.</summary>
    [SceneData]
    public float Lift { get; set; }

    /// <summary>Limits to its size, relative to the panels', that keep it legible.</summary>
    [SceneData]
    public float MinScale { get; set; } = 0.8f;

    [SceneData]
    public float MaxScale { get; set; } = 1.5f;

    /// <summary>
    /// When set, it is pushed in from the edges to stay whole on the screen, this many panel units clear of them,
    /// rather than standing exactly over its object, and it is not shown while its object is off the screen. Off
    /// when negative.
    /// </summary>
    [SceneData]
    public float ScreenMargin { get; set; } = -1;

    internal override Projection? Project()
    {
        Rect.Area = Area.Around(Vector2.Zero, Rect.Size, Rect.Pivot);
        if (Camera.Current is not { } camera)
            return null;
        var position = Position + Vector3.UnitY * Lift;
        var point = camera.ToScreen(position);
        if (point.Z <= 0)
            return null;

        Distance = point.Z;
        float pixelsPerMetre = camera.PixelsPerUnit(point.Z);
        float scale = Math.Clamp(pixelsPerMetre / UnitsPerMetre, MinScale * ScreenScale, MaxScale * ScreenScale);
        var origin = point.AsVector2();
        if (ScreenMargin >= 0)
        {
            if (!Screen.Contains(origin))
                return null;
            origin = KeptOnScreen(origin, scale);
        }

        return new Projection(origin, scale, Screen) { RestingScale = NearestStep(scale) };
    }

    private Vector2 KeptOnScreen(Vector2 origin, float scale)
    {
        var screen = UiSystem.ScreenSize;
        float margin = ScreenMargin * ScreenScale;
        var min = origin + Rect.Area.Min * scale;
        var max = origin + Rect.Area.Max * scale;
        return origin + new Vector2(
            Inward(min.X, max.X, margin, screen.X - margin), Inward(min.Y, max.Y, margin, screen.Y - margin));
    }

    // How far a span must move to lie between the two limits; one too long for them keeps its start in.
    private static float Inward(float from, float to, float low, float high) =>
        from < low ? low - from : to > high ? Math.Max(high - to, low - from) : 0;

    // A few sizes of glyph serve every distance.
    private static float NearestStep(float scale) => MathF.Pow(2, MathF.Round(MathF.Log2(scale) * 4) / 4);
}
