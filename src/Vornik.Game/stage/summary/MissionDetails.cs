/*
 * Holds the texts that mission panels share and builds a sample mission for them. The sample is
 * written into the mission passed in, replacing its groups, and subclasses may override the loader
 * to add their own texts first.
 */
namespace Vornik.Game.Stage;

/// <summary>A panel that describes a mission, with sample data to try its layout out.</summary>
public abstract class MissionDetails : Component
{
    private const int SampleCount = 3;
    private const float SampleReward = 100;

    [SceneData] public Text missionTitleDetail = null!;
    [SceneData] public Text missionDescriptionDetail = null!;
    [SceneData] public Translator translator = null!;

    public virtual void loadMockMissionGroupsAndObjectives(MissionResult mission)
    {
        var numbers = Enumerable.Range(1, SampleCount);
        MissionObjective[] objectives = [.. numbers.Select(getMissionObjective)];
        // All three groups share one objectives array, so a change to an objective in one group
        // shows in the others.
        mission.objectiveGroups = [.. numbers.Select(i => getMissionObjective(i, objectives))];
    }

    /// <summary>
    /// The number marks the texts and scales the reward: 1, 2 and 3 give 100, 200 and 300.
    /// </summary>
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
}
