/*
 * Pages through a mission's objective groups. loadMissionObjetives stores the mission and shows
 * its first group; onNext and onPrev then move groupIndex, and each move rebuilds the rows.
 * Subclasses decide the title and the rows through TitleOf and AddRows.
 */
namespace Vornik.Game.Stage;

/// <summary>A list that shows a mission's objectives, one group at a time.</summary>
public abstract class ObjectiveList : Component
{
    [SceneData] public Text titleMissionGroup = null!;
    [SceneData] public Translator translator = null!;
    [SceneData] public SceneObject objectiveItem = null!;
    [SceneData] public SceneObject missionObjectivesPanelDetailContent = null!;

    protected MissionResult mission = null!;
    /// <summary>
    /// Stays between 0 and the last group's index; the paging methods do nothing at either end.
    /// </summary>
    protected int groupIndex;

    public virtual void loadMissionObjetives(MissionResult mission)
    {
        this.mission = mission;
        // Needs at least one group, since index 0 is read without a check.
        ShowGroup(0);
    }

    public virtual void loadMissionObjetiveGroup(MissionObjectiveGroup missionObjectiveGroup)
    {
        titleMissionGroup.Value = $"<b>{TitleOf(missionObjectiveGroup)}</b>";
        var layout = missionObjectivesPanelDetailContent.Require<StackLayout>().AsList();
        // Old rows go before new ones are added, or groups would pile up. The copy keeps the loop
        // steady while rows leave the child list.
        foreach (var row in missionObjectivesPanelDetailContent.Children.ToArray()) row.DestroyNow();
        AddRows(missionObjectiveGroup, layout);
        translator.initializeTranslator();
    }

    public void onNext()
    {
        // With three groups the index stops at 2.
        if (groupIndex < mission.objectiveGroups.Length - 1) ShowGroup(groupIndex + 1);
    }

    public void onPrev()
    {
        if (groupIndex > 0) ShowGroup(groupIndex - 1);
    }

    protected abstract string TitleOf(MissionObjectiveGroup group);

    protected abstract void AddRows(MissionObjectiveGroup group, StackLayout layout);

    private void ShowGroup(int index)
    {
        groupIndex = index;
        loadMissionObjetiveGroup(mission.objectiveGroups[index]);
    }
}
