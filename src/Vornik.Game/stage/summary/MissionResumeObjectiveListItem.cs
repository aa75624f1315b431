/*
 * Fills one row from a live objective: title with its condition, reward, and a coloured status.
 * loadInformation reads the objective once and keeps outcome and reward in properties, so a later
 * change in the objective needs another call to show.
 */
using System.Globalization;

namespace Vornik.Game.Stage;

/// <summary>A row of the summary: one objective with its reward and its status in colour.</summary>
public class MissionResumeObjectiveListItem : Component
{
    public MissionOutcome Outcome { get; private set; }

    public float Reward { get; private set; }

    public void loadInformation(MissionObjectivesBehaviour missionObjective)
    {
        string condition = missionObjective.getObjeviteConditionTranslated();
        // Brackets are added only around a real condition, so an objective without one does not
        // end in "()".
        if (condition != "") condition = $"({condition})";
        Label("TitleImage/Title").Value = $"<b>{missionObjective.getObjeviteNameTranslated()}</b> {condition}";
        Reward = missionObjective.reward;
        Label("Reward").Value = $"<b>{Reward.ToString(CultureInfo.InvariantCulture)}</b>";

        // Failed is tested before completed, so an objective with both flags counts as lost. One
        // with neither is in progress.
        var status = Label("StatusObjetive");
        (Outcome, string words, status.Color) = missionObjective switch
        {
            { failed: true } => (MissionOutcome.Lost, "{OBJETIVES.Failed}", new Color(1, 0, 0)),
            { completed: true } => (MissionOutcome.Won, "{OBJETIVES.Competed}", new Color(0, 1, 0)),
            _ => (MissionOutcome.InProgress, "{OBJETIVES.In_progress}", new Color(0, 0, 1)),
        };
        status.Value = Require<Translator>().translateSimpleText($"<b>{words}</b>");
    }

    /// <summary>
    /// Paths start below InfoPanel, so renaming a child in the scene breaks the lookup here.
    /// </summary>
    private Text Label(string path) => Owner.Child("InfoPanel").Child(path).Require<Text>();
}
