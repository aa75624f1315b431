/*
 * Pages through one mission's objective groups. Loading a mission first puts its groups onto the
 * mission and then runs the base class; showing a group sets the two arrow buttons and hands that
 * group to the contracts menu. TitleOf and AddRows supply the title in the player's language and a
 * row per objective, both relying on the profile read in Create.
 */
namespace Vornik.Game.Frontend;

/// <summary>A contract's objectives. The group on show is the one that will be played.</summary>
public class MissionObjectivesPanel : ObjectiveList
{
    [SceneData] public Button nextButton = null!;
    [SceneData] public Button prevButton = null!;
    [SceneData] public Image waitImage = null!;

    private GameUser currentUser = null!;

    public override void loadMissionObjetives(MissionResult mission)
    {
        waitImage.Owner.Active = false;
        // Set before the base call, since the button limits read mission.objectiveGroups; a
        // mission without groups gets an empty array, not null.
        mission.objectiveGroups = mission.missionGroups?.missionObjectiveGroups ?? [];
        base.loadMissionObjetives(mission);
    }

    public override void loadMissionObjetiveGroup(MissionObjectiveGroup missionObjectiveGroup)
    {
        Log.Info($"loadMissionObjetiveGroup {groupIndex}");
        base.loadMissionObjetiveGroup(missionObjectiveGroup);
        // With three groups, index 0 enables only next, 1 both and 2 only previous.
        prevButton.Enabled = groupIndex > 0;
        nextButton.Enabled = groupIndex < mission.objectiveGroups.Length - 1;
        Find.Required<ContractsMenu>().setCurrentMession(mission, missionObjectiveGroup);
    }

    public void addMssionObjectiveToList(MissionObjective missionObjective, StackLayout layoutGroup)
    {
        var row = layoutGroup.AddRow(objectiveItem).Require<MissionObjectiveListItem>();
        row.After(Wait.EndOfFrame, () =>
        {
            Log.Info(">>>>  loadInformationMision");
            row.loadInformation(missionObjective, currentUser);
        });
    }

    // At creation: the details are switched on and filled in one step.
    protected override void Create() => currentUser = ProfileFile.Load();

    protected override string TitleOf(MissionObjectiveGroup group) =>
        group.dictionary.TextOf(group.name, currentUser.language);

    protected override void AddRows(MissionObjectiveGroup group, StackLayout layout)
    {
        foreach (var objective in group.objectives) addMssionObjectiveToList(objective, layout);
    }
}
