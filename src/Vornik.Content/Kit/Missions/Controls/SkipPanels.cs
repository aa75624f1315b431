namespace Vornik.Content.Kit;

/// <summary>
/// The buttons that cut a film or the fly-over short, each its own, at the same place: a player who has skipped the
/// film finds the fly-over's under the same finger.
/// </summary>
internal static class SkipPanels
{
    public static SceneObject ForFlyOver() => Create<SkipLevelPresentator>();

    public static SceneObject ForFilm() => Create<SkipMoviePresentator>();

    /// <summary>Above the dialogue, which takes every other press.</summary>
    private static SceneObject Create<T>() where T : SkipOption, new()
    {
        var canvas = Sheets.Translated(typeof(T).Name, PanelLayer.Popup);
        var button = canvas.SecondaryButton("btn_skip", "{GENERAL.Skip}", Icons.Skip).Inactive()
            .At(Anchor.TopRight, Theme.Margin, Theme.Grid + 4).Sized(152, 48)
            .OnClick<T>(option => option.onSkipPresentation());
        return canvas.Owner.With(new T { panelOption = Entrance.For(button, PanelMotion.FromRight).Owner });
    }
}
