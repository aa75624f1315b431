/*
 * Settles which objective group the stage plays. Start calls ChooseGroup once, which translates
 * the group names, picks the group from a stored contract or by default, and deactivates the
 * others. It leaves two results for the rest of the class: the group behaviour, which the opening
 * presents, and a MissionResult, which the summary panel shows.
 */
namespace Vornik.Game.Stage;

public partial class ContractsMissionResume
{
    /// <summary>Where the contracts scene leaves the chosen contract in <see cref="MemoryData"/>.</summary>
    public const string MissionKey = "currentMission";

    /// <summary>Where the contracts scene leaves the chosen group in <see cref="MemoryData"/>.</summary>
    public const string GroupKey = "currentMissionObjectiveGroup";

    private MissionResult currentMission = null!;
    private MissionGroupObjectivesBehaviour currentMissionObjectiveGroupBehaviour = null!;

    /// <summary>Gives each group's object its name in the player's language.</summary>
    public void translateMissionGroupObjectives(IEnumerable<MissionGroupObjectivesBehaviour> groups)
    {
        foreach (var group in groups)
        {
            // The group's present name is the lookup key, so it may be replaced only after both
            // lookups.
            var entry = group.Get<TranslatorItem>()?.dictionary.Find(each => each.key == group.Name);
            var translation = entry?.translations.Find(each => each.language == orchestrator.currentUser.language);
            // Without an entry in the user's language, the translator gets the name in braces: a
            // group named Rescue is asked for as {Rescue}.
            group.Owner.Name = translation?.value ?? Require<Translator>().translateSimpleText($"{{{group.Name}}}");
        }
    }

    private void ChooseGroup()
    {
        var groups = Find.All<MissionGroupObjectivesBehaviour>();
        // Guarantees that groups[0] exists for the fallback below.
        if (groups.IsEmpty) throw new VornikException(Owner, "a stage needs an objective group");
        translateMissionGroupObjectives(groups);

        // The store keeps the last contract for good, so only a contract's own stage may heed it.
        bool isContract = orchestrator.mapStageMeta is { IsContractOnly: true };
        var contract = isContract ? MemoryData.load<MissionResult>(MissionKey) : null;
        string? chosen = contract is null ? null : MemoryData.load<MissionObjectiveGroup>(GroupKey)?.name;
        // A stored name may match either the system name or the translated one. If several groups
        // match, the last wins; if none does, the first group is played.
        var played = groups.LastOrDefault(group => group.systemName == chosen || group.Name == chosen) ?? groups[0];

        foreach (var group in groups)
        {
            Log.Info($"{group.systemName} - {group.Name}");
            group.Owner.Active = group == played;
        }

        var objectives = played.Owner.GetAllInTree<MissionObjectivesBehaviour>();
        // Objectives may carry a camera of their own, which must not be active when the stage
        // starts.
        foreach (var objective in objectives) objective.Owner.FindChild("Camera")?.Active = false;

        currentMissionObjectiveGroupBehaviour = played;
        // Built anew with the played group alone. Without a contract, the group's name serves as
        // the title and the description is empty.
        currentMission = new MissionResult
        {
            missionName = contract?.missionName ?? played.Name,
            missionDescription = contract?.missionDescription ?? "",
            objectiveGroups = [new() { name = played.Name, objectives = [.. objectives.Select(Describe)] }],
        };
    }

    private static MissionObjective Describe(MissionObjectivesBehaviour objective) =>
        new() { name = objective.Name, description = objective.description, reward = objective.reward };
}
