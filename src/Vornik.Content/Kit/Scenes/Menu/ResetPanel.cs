namespace Vornik.Content.Kit;

/// <summary>Asks before the player's progress is thrown away.</summary>
internal sealed class ResetPanel : Component
{
    private const string PanelName = "ResetPanel";

    public void Ask() => Owner.Child("Panel").Require<Animator>().SetBool("show", true);

    public void Cancel() => Owner.Child("Panel").Require<Animator>().SetBool("show", false);

    public static SceneObject Build()
    {
        var canvas = Sheets.Translated(PanelName, PanelLayer.Popup);
        var sheet = canvas.Sheet(520).Crested(Icons.Restart, Theme.Red, "{MENU.Reset_title}");
        sheet.Remark("{MENU.Reset_question}");
        sheet.Spacer(Theme.Grid / 2);
        var row = sheet.Row("Row", Theme.Grid * 2).Sized(0, Theme.ButtonHeight);
        row.SecondaryButton("btn_cancel", "{MENU.Cancel}", Icons.Back).Grow().OnClick<ResetPanel>(panel => panel.Cancel());
        row.DangerButton("btn_confirm_reset", "{MENU.Reset}", Icons.Restart).Grow().OnClick<ResetPanel>(panel =>
        {
            panel.Cancel();
            Find.Required<MainMenuOptions>().onResetUserInformation();
        });
        return canvas.Owner.With(new ResetPanel());
    }
}
