namespace Vornik.Engine.Ui;

/// <summary>
/// What a rectangle inherits from above: how canvas units become screen pixels, its fading and its clipping.
/// </summary>
public readonly record struct Projection(Vector2 Origin, float Scale, Area Clip)
{
    /// <summary>The scale at rest, which text is rendered for while a panel swells or shrinks.</summary>
    public float RestingScale { get; init; } = Scale;

    public float Opacity { get; init; } = 1;

    /// <summary>False while a group above is fading in or out.</summary>
    public bool Settled { get; init; } = true;

    /// <summary>True within a button that is out of use, whose every part is then drawn in greys.</summary>
    public bool Greyed { get; init; }

    /// <summary>A colour as it is drawn here.</summary>
    public Color Shown(Color color) => Greyed ? color.Greyed() : color;

    public Vector2 ToScreen(Vector2 point) => Origin + point * Scale;

    public Area ToScreen(Area area) => new(ToScreen(area.Min), ToScreen(area.Max));

    /// <summary>The same picture on a screen with that many pixels for each of these.</summary>
    public Projection Magnified(float factor) => this with
    {
        Origin = Origin * factor,
        Scale = Scale * factor,
        RestingScale = RestingScale * factor,
        Clip = new Area(Clip.Min * factor, Clip.Max * factor),
    };

    internal Projection Moved(Vector2 offset, float scale, Vector2 pivot, float opacity, bool greyed = false) => this with
    {
        Origin = ToScreen(offset + pivot * (1 - scale)),
        Scale = Scale * scale,
        Opacity = Opacity * opacity,
        Greyed = Greyed || greyed,
    };
}
