namespace Vornik.Content.Kit;

/// <summary>The buttons that cut a film or the fly-over short.</summary>
internal static class SkipPanels
{
    /// <summary>Never offered again once the film's Skip has cut the fly-over short too.</summary>
    public static SceneObject ForFlyOver()
    {
        var panel = Create<SkipLevelPresentator>();
        var option = panel.Require<SkipLevelPresentator>();
        return panel.With(new Watcher(
            () => option.panelOption.Active && Find.All<MissionGroupObjectivesBehaviour>().Any(group => group.isSkipped),
            isOfferedInVain => { if (isOfferedInVain) option.desactiveOption(); }));
    }

    /// <summary>One press skips the whole opening: the film, and the fly-over that would follow it.</summary>
    public static SceneObject ForFilm() => Create<SkipMoviePresentator>(then: _ =>
    {
        foreach (var group in Find.All<MissionGroupObjectivesBehaviour>())
            group.skipPresentation();
    });

    /// <summary>Above the dialogue, which takes every other press.</summary>
    private static SceneObject Create<T>(Action<T>? then = null) where T : SkipOption, new()
    {
        var canvas = Sheets.Translated(typeof(T).Name, PanelLayer.Popup);
        var button = canvas.SecondaryButton("btn_skip", "{GENERAL.Skip}", Icons.Skip).Inactive()
            .At(Anchor.TopRight, Theme.Margin, Theme.Grid + 4).Sized(152, 48)
            .OnClick<T>(option => option.onSkipPresentation());
        if (then is not null)
            button.OnClick(then);
        return canvas.Owner.With(new T { panelOption = Entrance.For(button, PanelMotion.FromRight).Owner });
    }
}
