/*
 * Builds a two-button question whose confirm callback looks up MainMenuOptions only when it runs,
 * so the panel can be built before that object exists.
 */
namespace Vornik.Content.Kit;

/// <summary>Asks before the player's progress is thrown away.</summary>
internal sealed class ResetPanel : QuestionPanel
{
    public static SceneObject Build() => Build<ResetPanel>(
        "ResetPanel", Icons.Restart, "{MENU.Reset_title}", "{MENU.Reset_question}", ("btn_cancel", "{MENU.Cancel}"),
        ("btn_confirm_reset", "{MENU.Reset}"), () => Find.Required<MainMenuOptions>().onResetUserInformation());
}
