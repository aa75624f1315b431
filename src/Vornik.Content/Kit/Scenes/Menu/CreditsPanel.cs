/*
 * Builds the credits popup: a still sheet with three titled entries and a Back button that calls
 * MainMenuOptions, which must therefore be in the scene.
 */
namespace Vornik.Content.Kit;

/// <summary>Who and what made the game, over the scenery.</summary>
internal static class CreditsPanel
{
    public static SceneObject Create()
    {
        // This canvas appears on "viewCredits" and not on a common "show", so whatever opens or
        // closes it has to set that parameter.
        var canvas = Sheets.Translated(MainMenuOptions.CreditsPanel, PanelLayer.Popup)
            .Shows(PanelMotion.Pop, parameter: "viewCredits");
        var sheet = canvas.StillSheet(640).Crested(Icons.Info, Theme.Teal, "{GENERAL.Credits}");
        sheet.Remark("{CREDITS.Made}");
        sheet.Divider();
        Line(sheet, "Art", "{CREDITS.Art_title}", "{CREDITS.Art}");
        Line(sheet, "Sound", "{CREDITS.Sound_title}", "{CREDITS.Sound}");
        Line(sheet, "Font", "{CREDITS.Font_title}", "{CREDITS.Font}");
        sheet.Divider();
        sheet.Spacer(Theme.Grid / 2);
        sheet.PrimaryButton("btn_ok_credits", "{GENERAL.Back}", Icons.Back)
            .OnClick<MainMenuOptions>(menu => menu.onOkCredits());
        return canvas.Owner;
    }

    private static void Line(UiRect sheet, string name, string title, string words)
    {
        // Each entry gets its own named column, so "Heading" and "Words" can repeat without
        // clashing.
        var row = sheet.Column(name, Theme.Grid / 2);
        row.Label("Heading", title, Theme.SmallSize).Bolded().Tinted(Theme.Teal).Centered();
        row.Label("Words", words).Centered();
    }

}
