namespace Vornik.Content.Kit;

/// <summary>Asks before the pause menu's exit leaves the stage.</summary>
internal sealed class ExitQuestion : Component
{
    public const string PanelName = "ExitQuestion";

    public void Ask() => Owner.Child("Panel").Require<Animator>().SetBool("show", true);

    public void Cancel() => Owner.Child("Panel").Require<Animator>().SetBool("show", false);

    public static SceneObject Build()
    {
        var canvas = Sheets.Translated(PanelName, PanelLayer.Popup);
        var sheet = canvas.Sheet(520).Crested(Icons.Map, Theme.Red, "{PANEL.Exit_title}");
        sheet.Remark("{PANEL.Exit_question}");
        sheet.Spacer(Theme.Grid / 2);
        var row = sheet.Row("Row", Theme.Grid * 2).Sized(0, Theme.ButtonHeight);
        row.SecondaryButton("btn_stay", "{PANEL.Stay}", Icons.Back).Grow().OnClick<ExitQuestion>(panel => panel.Cancel());
        row.DangerButton("btn_confirm_exit", "{GENERAL.Exit}", Icons.Map).Grow().OnClick<ExitQuestion>(panel =>
        {
            panel.Cancel();
            Find.Required<GameMenuOptions>().exitGame();
        });
        return canvas.Owner.With(new ExitQuestion());
    }
}
