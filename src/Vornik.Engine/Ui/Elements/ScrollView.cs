namespace Vornik.Engine.Ui;

/// <summary>Moves a tall content up and down behind its parent, the viewport, by wheel and by dragging.</summary>
public sealed class ScrollView : UiElement
{
    private const float WheelStep = 96;
    private const float GlidePerFrame = 0.3f;
    private const float ShortestThumb = 0.1f;

    /// <summary>Hangs from the top of the viewport; its offset's y is how far it is scrolled.</summary>
    [SceneData]
    public UiRect Content { get; set; } = null!;

    /// <summary>Shows in its parent which part is in view; hidden while everything is.</summary>
    [SceneData]
    public Image? Thumb { get; set; }

    private float glide;

    private float Scrolled
    {
        get => Content.Offset.Y;
        set => Content.Offset = Content.Offset with { Y = value };
    }

    /// <summary>
    /// Brings a descendant of the content to the top of the view, or as near as the content's end allows.
    /// </summary>
    public void ScrollTo(UiRect target)
    {
        World.Current.Ui.Refresh(includeHidden: true);
        Scrolled = Content.Area.Max.Y - target.Area.Max.Y;
        glide = 0;
    }

    protected override void Step()
    {
        Scrolled += glide * GlidePerFrame;
        glide *= 1 - GlidePerFrame;
    }

    internal void Turn(float notches) => glide -= notches * WheelStep;

    internal void Drag(float pixels) => Scrolled += pixels / Rect.Projection.Scale;

    /// <summary>Keeps the content within its ends, before the children are placed.</summary>
    internal void Constrain()
    {
        var viewport = Content.Owner.Parent!.Get<UiRect>()!;
        var view = viewport == Rect ? Rect.Area : viewport.PlaceIn(Rect.Area);
        float height = Content.PlaceIn(view).Size.Y;
        float range = Math.Max(0, height - view.Size.Y);
        Scrolled = Math.Clamp(Scrolled, 0, range);
        if (Thumb is null)
            return;
        Thumb.Enabled = range > 0;
        if (range > 0)
        {
            float length = Math.Max(view.Size.Y / height, ShortestThumb);
            float top = 1 - (1 - length) * Scrolled / range;
            (Thumb.Rect.AnchorMin, Thumb.Rect.AnchorMax) = (new Vector2(0, top - length), new Vector2(1, top));
        }
    }
}
