namespace Vornik.Content.Kit;

/// <summary>The card in the middle of a dimmed screen that menus and end panels share.</summary>
internal static class Sheets
{
    private const float Padding = 4 * Theme.Grid;
    private const float BeyondAnyScreen = 4000;
    private const float CrestSize = 11 * Theme.Grid;

    /// <summary>A canvas whose texts are translated.</summary>
    public static Canvas Translated(string name, PanelLayer layer)
    {
        var canvas = Panels.Canvas(name, layer);
        canvas.Owner.Add<Translator>();
        return canvas;
    }

    /// <summary>The column "Panel", shown by its animator's "show".</summary>
    public static UiRect Sheet(this Canvas canvas, float width, float dimming = 0.72f) =>
        canvas.StillSheet(width, dimming).Shows(PanelMotion.Pop);

    /// <summary>The column "Panel", for a canvas that is switched on and off as a whole.</summary>
    public static UiRect StillSheet(this Canvas canvas, float width, float dimming = 0.72f)
    {
        var sheet = canvas.Group("Panel").At(Anchor.Center).Sized(width, 0).AsColumn(12, Padding).Fitted();
        sheet.Backdrop(opacity: dimming).Inset(-BeyondAnyScreen);
        sheet.Card("Card").Floating();
        sheet.OverUi().Floating();
        return sheet;
    }

    /// <summary>A medal on the sheet's top edge, and the title under it.</summary>
    public static UiRect Crested(this UiRect sheet, Texture icon, Color color, string title)
    {
        sheet.Box("Wash", color.WithAlpha(0.16f), Theme.CardRadius).Shaded(color.WithAlpha(0))
            .Dock(Anchor.Top, 150).Floating();
        sheet.Badge("Crest", icon, color, CrestSize).At(Anchor.Top, 0, -CrestSize / 2).Floating();
        sheet.Spacer(Theme.Grid * 2);
        sheet.Title("Title", title).Centered();
        return sheet;
    }

    /// <summary>Quiet words under a title.</summary>
    public static Text Remark(this UiRect sheet, string words) =>
        sheet.Label("Remark", words).Tinted(Theme.Muted).Centered();

    /// <summary>A text between two lines, for the game to fill with objectives.</summary>
    public static void Checklist(this UiRect sheet, string name)
    {
        sheet.Divider();
        sheet.Label(name).Owner.Add<ColouredMarks>();
        sheet.Divider();
        sheet.Spacer(Theme.Grid / 2);
    }

    /// <summary>Gives a panel the sound that it plays itself.</summary>
    public static SceneObject Sounding(this SceneObject panel, AudioClip clip) =>
        panel.With(new AudioSource { Clip = clip, IsPositional = false, PlayOnStart = false });
}
