namespace Vornik.Engine.Ui;

/// <summary>
/// Fades, slides and scales everything at and below its object. Faded out, it takes no press; on the way in or out
/// its buttons do not answer, so a closing panel cannot be pressed twice.
/// </summary>
public sealed class UiGroup : UiElement
{
    [SceneData]
    public float Opacity { get; set; } = 1;

    [SceneData]
    public Vector2 Offset { get; set; }

    [SceneData]
    public float Scale { get; set; } = 1;

    internal Projection Apply(Projection above)
    {
        var moved = above.Moved(Offset, Scale, Rect.Area.PointAt(Rect.Pivot), Math.Clamp(Opacity, 0, 1));
        return moved with { Settled = above.Settled && Opacity >= 1 };
    }
}
