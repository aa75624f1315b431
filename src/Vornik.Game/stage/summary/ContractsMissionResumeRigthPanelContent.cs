using System.Globalization;

namespace Vornik.Game.Stage;

/// <summary>What the summary says: the mission, its objectives and, on a contracts map, its status and total.</summary>
public class ContractsMissionResumeRigthPanelContent : Component
{
    private const int SampleCount = 3;
    private const float SampleReward = 100;

    [SceneData] public Text missionTitleDetail = null!;
    [SceneData] public Text missionDescriptionDetail = null!;
    [SceneData] public Text missionStatus = null!;
    [SceneData] public Text missionTotal = null!;
    [SceneData] public MissionResumeObjectivesPanel missionObjectivesPanel = null!;
    [SceneData] public Translator translator = null!;

    /// <summary>How the mission stood when the panel was last filled.</summary>
    public MissionOutcome Outcome { get; private set; }

    public void loadMissionInformation(MissionResult mission)
    {
        missionTitleDetail.Value = $"{{Mission.Name}}: <b>{mission.missionName}</b>";
        missionDescriptionDetail.Value = mission.missionDescription;
        Outcome = Judge();
        if (Find.Required<Orchestrator>().mapStageMeta is { isContractsMap: true }) ShowStatus();
        Owner.Child("RigthPanelContentDetail").Active = true;
        missionObjectivesPanel.loadMissionObjetives(mission);
        translator.initializeTranslator();
    }

    /// <summary>Fills a mission with sample texts, to try a layout out.</summary>
    public void loadMockMissionGroupsAndObjectives(MissionResult mission)
    {
        var numbers = Enumerable.Range(1, SampleCount);
        MissionObjective[] objectives = [.. numbers.Select(getMissionObjective)];
        mission.missionName = "nombre de mission";
        mission.missionDescription = "description de mission";
        mission.objectiveGroups = [.. numbers.Select(i => getMissionObjective(i, objectives))];
    }

    public MissionObjective getMissionObjective(int i) => new()
    {
        name = $"missionObjective.name {i}",
        description = $"missionObjective.description {i}",
        reward = SampleReward * i,
        imageUrl = Constants.webServiceUrl + "/sample.png",
    };

    public MissionObjectiveGroup getMissionObjective(int i, MissionObjective[] objectives)
    {
        var sample = getMissionObjective(i);
        return new() { name = sample.name, description = sample.description, objectives = objectives };
    }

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
