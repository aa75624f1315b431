/*
 * Supplies the title and rows that the base list asks for when it shows a group. The group gives
 * only its name; the rows come from the objectives in the scene, because those carry the completed
 * and failed flags.
 */
namespace Vornik.Game.Stage;

/// <summary>The summary's list: the stage's live objectives, under the name of the group.</summary>
public class MissionResumeObjectivesPanel : ObjectiveList
{
    public void addMssionObjectiveToList(MissionObjectivesBehaviour missionObjective, StackLayout layoutGroup) =>
        layoutGroup.AddRow(objectiveItem).Require<MissionResumeObjectiveListItem>().loadInformation(missionObjective);

    protected override string TitleOf(MissionObjectiveGroup group) => group.name;

    protected override void AddRows(MissionObjectiveGroup group, StackLayout layout)
    {
        foreach (var objective in Find.All<MissionObjectivesBehaviour>()) addMssionObjectiveToList(objective, layout);
    }
}
