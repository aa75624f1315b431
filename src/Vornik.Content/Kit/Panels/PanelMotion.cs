namespace Vornik.Content.Kit;

/// <summary>How a panel comes and goes: it always fades, and is this far off and this large when hidden.</summary>
public readonly record struct PanelMotion(Vector2 Offset, float Scale = 1)
{
    private const float Slide = 6 * Theme.Grid;

    public static readonly PanelMotion Fade = new(Vector2.Zero);
    public static readonly PanelMotion Pop = new(new Vector2(0, -2 * Theme.Grid), 0.95f);
    public static readonly PanelMotion FromTop = new(new Vector2(0, Slide));
    public static readonly PanelMotion FromBottom = new(new Vector2(0, -Slide));
    public static readonly PanelMotion FromLeft = new(new Vector2(-Slide, 0));
    public static readonly PanelMotion FromRight = new(new Vector2(Slide, 0));
}
