namespace Vornik.Content.Kit;

/// <summary>
/// A popup that asks before something that cannot be taken back: a way out, and a red button that does it.
/// </summary>
internal abstract class QuestionPanel : Component
{
    public void Ask() => Show(true);

    public void Cancel() => Show(false);

    /// <param name="cancel">The name and the text of the button that takes the question back.</param>
    /// <param name="confirm">The name and the text of the button that goes ahead.</param>
    protected static SceneObject Build<T>(
        string name, Texture icon, string title, string question, (string Name, string Text) cancel,
        (string Name, string Text) confirm, Action onConfirm)
        where T : QuestionPanel, new()
    {
        var canvas = Sheets.Translated(name, PanelLayer.Popup);
        var sheet = canvas.Sheet(520).Crested(icon, Theme.Red, title);
        sheet.Remark(question);
        sheet.Spacer(Theme.Grid / 2);
        var row = sheet.Row("Row", Theme.Grid * 2).Sized(0, Theme.ButtonHeight);
        row.SecondaryButton(cancel.Name, cancel.Text, Icons.Back).Grow().OnClick<T>(panel => panel.Cancel());
        row.DangerButton(confirm.Name, confirm.Text, icon).Grow().OnClick<T>(panel =>
        {
            panel.Cancel();
            onConfirm();
        });
        return canvas.Owner.With(new T());
    }

    private void Show(bool isShown) => Owner.Child("Panel").Require<Animator>().SetBool("show", isShown);
}
