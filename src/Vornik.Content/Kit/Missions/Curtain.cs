namespace Vornik.Content.Kit;

/// <summary>
/// Covers a stage for the moment that it runs before its intro, and lifts when the film's camera comes on. It wears the
/// loading panel's cover, emblem and spinner, so that the loading seems to go on into the film, with no black between.
/// </summary>
internal sealed class Curtain(SceneObject camera) : Component
{
    private const float LiftSeconds = 0.7f;

    public static SceneObject Before(SceneObject camera)
    {
        var canvas = Panels.Canvas(nameof(Curtain), PanelLayer.Popup);
        var cloth = canvas.Box("Cloth", LoadingPanel.CoverColor).Shaded(Theme.Night).Blocking();
        var page = cloth.Group("Page").At(Anchor.Center).Sized(1280, 720);
        page.Icon("Emblem", AgencyEmblem.Glyph, 128, LoadingPanel.EmblemColor);
        page.Spinner(size: 32).At(Anchor.BottomLeft, LoadingPanel.Side, LoadingPanel.FooterHeight);
        cloth.Owner.With(new UiGroup(), new Curtain(camera));
        return canvas.Owner;
    }

    protected override void Step()
    {
        if (!camera.Active) return;
        var cloth = Require<UiGroup>();
        cloth.Opacity = Math.Max(0, cloth.Opacity - Time.Delta / LiftSeconds);
        Owner.Active = cloth.Opacity > 0;
    }
}
