namespace Vornik.Content.Kit;

/// <summary>Keeps a stage dark for the moment that it runs before its intro, and lifts when the film's camera comes on.</summary>
internal sealed class Curtain(SceneObject camera) : Component
{
    private const float LiftSeconds = 0.7f;

    public static SceneObject Before(SceneObject camera)
    {
        var canvas = Panels.Canvas(nameof(Curtain), PanelLayer.Popup);
        canvas.Box("Cloth", Theme.Night).Blocking().Owner.With(new UiGroup(), new Curtain(camera));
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
