namespace Vornik.Content.Kit;

/// <summary>Asks before the pause menu's exit leaves the stage.</summary>
internal sealed class ExitQuestion : QuestionPanel
{
    public const string PanelName = "ExitQuestion";

    public static SceneObject Build() => Build<ExitQuestion>(
        PanelName, Icons.Map, "{PANEL.Exit_title}", "{PANEL.Exit_question}", ("btn_stay", "{PANEL.Stay}"),
        ("btn_confirm_exit", "{GENERAL.Exit}"), () => Find.Required<GameMenuOptions>().exitGame());
}
