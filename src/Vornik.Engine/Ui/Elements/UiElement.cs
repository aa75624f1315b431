namespace Vornik.Engine.Ui;

/// <summary>A component of the interface. It occupies the rectangle of its scene object.</summary>
public abstract class UiElement : Component
{
    private UiRect? rect;

    public UiRect Rect => rect ??= Get<UiRect>() ?? Owner.Add<UiRect>();

    protected override void Create() => _ = Rect;
}
