namespace Vornik.Engine.Ui;

/// <summary>
/// A rectangle that can be clicked. While the component is not enabled it is drawn faint and in greys, with all that it
/// holds, and does not answer.
/// </summary>
public sealed class Button : UiElement
{
    // Faint enough to read as out of use, and still legible.
    private const float DisabledOpacity = 0.6f;
    private const float PressedScale = 0.96f;
    private const float EasingPerFrame = 0.35f;

    [CarriedOver]
    private Action<Button>? bound;

    private float press;

    /// <summary>A press that began on it was released on it. These listeners are not cloned.</summary>
    public event Action? Clicked;

    /// <summary>A press that began on it was released, anywhere. Raised before <see cref="Clicked"/>.</summary>
    public event Action? PointerUp;

    /// <summary>How strongly it lights up under the pointer, from 0 to 1.</summary>
    public float Highlight { get; private set; }

    /// <summary>Its centre in screen pixels at the last refresh.</summary>
    public Vector2 ScreenCenter => Rect.ScreenArea.Center;

    /// <summary>A click on its centre would press it now: it is shown, enabled, at rest and not covered.</summary>
    public bool IsPressable
    {
        get
        {
            World.Current.Ui.Refresh();
            return Rect.IsShown && World.Current.Ui.ButtonAt(ScreenCenter) == this;
        }
    }

    /// <summary>
    /// Binds a click to the nearest <typeparamref name="T"/> at or above the button, or else to the scene's. It is
    /// looked for at the click, so the button of a cloned panel calls that clone.
    /// </summary>
    public Button OnClick<T>(Action<T> handler) where T : Component
    {
        bound += button => handler(button.Owner.GetInAncestors<T>() ?? Find.One<T>()
            ?? throw new InvalidOperationException($"Button '{button.Name}' finds no {typeof(T).Name}."));
        return this;
    }

    /// <summary>Drops the listeners of <see cref="Clicked"/> and <see cref="PointerUp"/>; bindings stay.</summary>
    public void RemoveListeners() => (Clicked, PointerUp) = (null, null);

    protected override void Step()
    {
        var ui = World.Current.Ui;
        bool hovered = ui.Hovered == this;
        press = float.Lerp(press, hovered && ui.Pressed == this ? 1 : 0, EasingPerFrame);
        Highlight = float.Lerp(Highlight, hovered ? 1 - press : 0, EasingPerFrame);
    }

    protected override void Deactivated() => (press, Highlight) = (0, 0);

    internal void Release(bool clicked)
    {
        PointerUp?.Invoke();
        if (!clicked)
            return;
        bound?.Invoke(this);
        Clicked?.Invoke();
    }

    internal Projection Apply(Projection above) =>
        above.Moved(
            Vector2.Zero, float.Lerp(1, PressedScale, press), Rect.Area.Center, Enabled ? 1 : DisabledOpacity, !Enabled);
}
