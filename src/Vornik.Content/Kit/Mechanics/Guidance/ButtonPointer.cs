namespace Vornik.Content.Kit;

/// <summary>Keeps a bouncing arrow on a button that the player is asked to press.</summary>
internal sealed class ButtonPointer(string buttonName, UiRect place, Image arrow) : Component
{
    private const float Distance = 76;
    private const float Bounce = 10;
    private const float RadiansPerSecond = 7;

    /// <summary>"ui-pointers/W2" points at the button named "W2".</summary>
    [Resource("ui-pointers/")]
    public static SceneObject Create(string buttonName)
    {
        var canvas = Panels.Canvas("ui-pointer", PanelLayer.Popup);
        var place = canvas.Group("Place");
        var arrow = place.Badge("Badge", Icons.Pointer, Theme.Teal, 52);
        return canvas.Owner.With(new ButtonPointer(buttonName, place, arrow));
    }

    protected override void LateStep()
    {
        var button = Find.Named(buttonName)?.Get<Button>();
        place.Owner.Active = button is { Rect.IsShown: true };
        if (button is null)
            return;

        // It comes from the middle of the screen, where there is room for it.
        var at = button.ScreenCenter / World.Host.ScreenSize;
        float side = at.Y < 0.5f ? 1 : -1;
        place.Between(at.X, at.Y, at.X, at.Y);
        arrow.At(Anchor.Center, 0, side * (Distance + Bounce * MathF.Sin(Time.Now * RadiansPerSecond)));
        arrow.Owner.Children[0].Require<Image>().Angle = side > 0 ? 180 : 0;
    }
}
