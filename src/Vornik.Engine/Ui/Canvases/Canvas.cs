namespace Vornik.Engine.Ui;

/// <summary>
/// The root of a tree of rectangles. It covers the screen and is at least 1280 × 720 units, scaled with the window.
/// While it is not enabled, nothing below it is drawn or pressed.
/// </summary>
public class Canvas : UiElement
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher canvases are drawn later and take the press first; equal ones follow the hierarchy.</summary>
    [SceneData]
    public int SortOrder { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float ScreenScale
    {
        get
        {
            var ratio = UiSystem.ScreenSize / ReferenceSize;
            return Math.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>Canvases in the world lie under the panels, the farthest first.</summary>
    internal float Distance { get; private protected set; }

    private protected static Area Screen => new(Vector2.Zero, UiSystem.ScreenSize);

    /// <summary>Sets its own area and says how it reaches the screen; none when it is out of sight.</summary>
    internal virtual Projection? Project()
    {
        Rect.Area = new Area(Vector2.Zero, UiSystem.ScreenSize / ScreenScale);
        return new Projection(Vector2.Zero, ScreenScale, Screen);
    }
}
