namespace Vornik.Content.Kit;

/// <summary>The pill that drops in at the top of the screen with a short message.</summary>
public static class ToastPanel
{
    /// <summary>A little shorter than the gap between two toasts.</summary>
    private const float MotionSeconds = 0.18f;

    [Template("toasts")]
    public static SceneObject Create()
    {
        var canvas = Sheets.Translated(nameof(FlashMessages), PanelLayer.Toast);
        var pill = canvas.Card("Panel").Blocking(false).At(Anchor.Top, 0, Theme.Margin).Sized(0, Theme.ButtonHeight)
            .AsRow(spacing: 12, padding: 2 * Theme.Grid).Fitted().Shows(PanelMotion.FromTop, seconds: MotionSeconds);
        pill.Owner.Add<BelowFilmBars>();
        canvas.Owner.Add<WarningsOutOfFilms>();
        return canvas.Owner.Sounding(Sounds.Toast).With(new FlashMessages
        {
            icon = pill.Picture("Icon").Sized(28, 28),
            message = pill.Label("Message").Sized(0, 32),
            animator = pill.Require<Animator>(),
        });
    }

    /// <summary>Repeats a warning for a while, from when the stage first runs.</summary>
    [Template("timed-warning")]
    public static SceneObject TimedWarning() =>
        new SceneObject("timed-warning").With(new Translator(), new AdveriseByTime());

    [Resource("FlashMessages/")]
    public static Texture? Icon(string name) => name switch
    {
        FlashMessages.InfoIcon => Tinted(Icons.Info, Theme.Teal),
        FlashMessages.WarningIcon => Tinted(Icons.Eye, Theme.Amber),
        FlashMessages.FailureIcon => Tinted(Icons.Alert, Theme.Red),
        _ => null,
    };

    private static Texture Tinted(Texture icon, Color color)
    {
        var tinted = new Texture(icon.Width, icon.Height);
        for (int y = 0; y < icon.Height; y++)
        {
            for (int x = 0; x < icon.Width; x++) tinted[x, y] = icon[x, y] * color;
        }

        return tinted;
    }
}
