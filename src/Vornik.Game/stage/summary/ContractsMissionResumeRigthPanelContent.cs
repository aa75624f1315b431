/*
 * Fills the end-of-stage summary from a mission record and from the live objects in the scene.
 * loadMissionInformation writes the title and description, has Judge settle the outcome from the
 * objectives and the players' health, shows status and total on a contracts map, and then passes
 * the mission to the objectives panel for its rows. The translator runs last, once the texts are
 * in place.
 */
using System.Globalization;

namespace Vornik.Game.Stage;

/// <summary>What the summary says: the mission, its objectives and, on a contracts map, its status and total.</summary>
public class ContractsMissionResumeRigthPanelContent : MissionDetails
{
    [SceneData] public Text missionStatus = null!;
    [SceneData] public Text missionTotal = null!;
    [SceneData] public MissionResumeObjectivesPanel missionObjectivesPanel = null!;

    /// <summary>How the mission stood when the panel was last filled.</summary>
    public MissionOutcome Outcome { get; private set; }

    public void loadMissionInformation(MissionResult mission)
    {
        missionTitleDetail.Value = $"{{Mission.Name}}: <b>{mission.missionName}</b>";
        missionDescriptionDetail.Value = mission.missionDescription;
        // Must precede ShowStatus, which reads Outcome. It is set on other maps too, where no
        // status is written.
        Outcome = Judge();
        if (Find.Required<Orchestrator>().mapStageMeta is { isContractsMap: true }) ShowStatus();
        Owner.Child("RigthPanelContentDetail").Active = true;
        missionObjectivesPanel.loadMissionObjetives(mission);
        translator.initializeTranslator();
    }

    public override void loadMockMissionGroupsAndObjectives(MissionResult mission)
    {
        mission.missionName = "nombre de mission";
        mission.missionDescription = "description de mission";
        base.loadMockMissionGroupsAndObjectives(mission);
    }

    /// <summary>
    /// A loss outranks everything: one failed objective, or one player without health, loses even
    /// when the rest is completed. With no objectives and a living player the result is Won, since
    /// All holds for an empty list.
    /// </summary>
    private static MissionOutcome Judge()
    {
        var objectives = Find.All<MissionObjectivesBehaviour>();
        bool lost = objectives.Any(objective => objective.failed)
            || Find.All<PlayerVornikAvatarStateManager>().Any(player => player.avatar.health <= 0);
        if (lost) return MissionOutcome.Lost;
        return objectives.All(objective => objective.completed) ? MissionOutcome.Won : MissionOutcome.InProgress;
    }

    private void ShowStatus()
    {
        // Completed rewards of 100 and 50 beside an open one give 150 in progress; a loss shows 0
        // whatever was earned.
        float earned = Find.All<MissionObjectivesBehaviour>().Where(each => each.completed).Sum(each => each.reward);
        (string status, float total) = Outcome switch
        {
            MissionOutcome.Lost => ("{Mission.Lost}", 0),
            MissionOutcome.Won => ("{Mission.Win}", earned),
            _ => ("{Mission.In_progress}", earned),
        };
        missionStatus.Value = $"<b>{status}</b>";
        missionTotal.Value = $"<b>{total.ToString(CultureInfo.InvariantCulture)}</b>";
    }
}
