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
        return new Projection(point.AsVector2(), scale, Screen) { RestingScale = NearestStep(scale) };
    }

    // A few sizes of glyph serve every distance.
    private static float NearestStep(float scale) => MathF.Pow(2, MathF.Round(MathF.Log2(scale) * 4) / 4);
}
