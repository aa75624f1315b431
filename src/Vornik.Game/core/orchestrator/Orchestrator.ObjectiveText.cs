/*
 * Builds the objectives text afresh on each call, so the marks follow the current state. Contract
 * stages read their goal components directly, while other stages evaluate the conditions that
 * loadOjectives gathered during start-up. Lines are always built with their true marks first, and
 * the caller's flag then decides whether the marks are swapped for the done one.
 */
namespace Vornik.Game.Core;

// The list of the stage's objectives, as the panels show it.
public partial class Orchestrator
{
    private const string DoneMark = "<b>✓</b>";
    private const string NotDoneMark = "<b>x</b>";
    private const string CountingMark = "<b>-</b>";

    public List<MapCondition> objectives = [];

    public void loadOjectives()
    {
        if (mapStageMeta is { isContractsMap: true })
        {
            Log.Info("Load contracts objectives here");
        }
        else if (currentMapStage is { } stage)
        {
            // Loss conditions are listed too, but only those flagged as objectives. A contract
            // stage leaves this list empty.
            var groups = stage.conditionsToComplete.Concat(stage.conditionsToLost);
            objectives = [.. groups.SelectMany(group => group.conditions).Where(each => each.isAnObjective)];
        }
    }

    /// <summary>Each objective with its true mark if <paramref name="ignoreChecks"/>, else as done.</summary>
    public string getObjectiveInformationAsString(bool ignoreChecks)
    {
        var lines = mapStageMeta is { isContractsMap: true } ? ContractLines() : objectives.Select(LineOf);
        string text = string.Concat(lines);
        return ignoreChecks ? text : text.Replace(CountingMark, DoneMark).Replace(NotDoneMark, DoneMark);
    }

    private static IEnumerable<string> ContractLines()
    {
        Log.Info("getObjectiveInformationAsString contracts objectives here");
        return Find.All<MissionObjectivesBehaviour>()
            .Select(goal => $"{(goal.completed ? DoneMark : NotDoneMark)} {goal.getObjeviteDescription()}\n");
    }

    private string LineOf(MapCondition condition)
    {
        // The revert flag turns the result round, as suits a condition that must not come true:
        // false with the flag set gives false != true, so it shows as done.
        bool isDone = ExpressionBooleanParser.evalStageCondition(condition, currentUser)
            != condition.revertResultToShowObjectiveStatus;
        string label = Require<Translator>().dictionary.getValue(condition.objetiveInFo);
        // An unmet counter at 3 of 5 ends in (3/5) behind the counting mark. A type that matches
        // neither constant adds no line.
        return condition.objectiveType switch
        {
            MapConditionObectiveType.COUNTER =>
                $"{(isDone ? DoneMark : CountingMark)} {label}({CountOf(condition)}/{condition.value})  \n",
            MapConditionObectiveType.BOOLEAN => $"{(isDone ? DoneMark : NotDoneMark)} {label}\n",
            _ => "",
        };
    }

    /// <summary>
    /// The count comes from the stage's values or from the profile's, as the condition says; null
    /// prints as nothing.
    /// </summary>
    private string? CountOf(MapCondition condition) => condition.isAnLevelCondition
        ? ExpressionBooleanParser.getLevelStageValue(condition.property, currentUser)
        : ExpressionBooleanParser.getGameUserStageValue(condition.property, currentUser);
}
