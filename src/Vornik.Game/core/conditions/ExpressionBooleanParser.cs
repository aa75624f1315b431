using System.Globalization;

namespace Vornik.Game.Core;

/// <summary>Evaluates the conditions of the map description: "and" within a group, "or" across groups.</summary>
public static partial class ExpressionBooleanParser
{
    public static bool evalStageContitions(
        List<MapGroupCondition>? groupConditions, GameUser gameUser, bool defaulResultEval)
    {
        if (groupConditions is not { Count: > 0 }) return defaulResultEval;

        // Every group is evaluated, so that a faulty one shows whatever the others say.
        bool anyHolds = false;
        foreach (var group in groupConditions)
            anyHolds |= (group.conditions ??= []).TrueForAll(condition => evalStageCondition(condition, gameUser));
        return anyHolds;
    }

    public static bool evalStageCondition(MapCondition mapCondition, GameUser gameUser)
    {
        string source = SourceOf(mapCondition, gameUser) ?? "";
        string? value = mapCondition.value;
        return mapCondition.boolOperator switch
        {
            "EQ" => source == value,
            "NOT_EQ" => source != value,
            "CONTAINS" => source.Contains(Given(value), StringComparison.Ordinal),
            "GREATER_THAN" => Number(source) > Number(value),
            "LESS_THAN" => Number(source) < Number(value),
            "GREATER_OR_EQ_THAN" => Number(source) >= Number(value),
            "LESS_OR_EQ_THAN" => Number(source) <= Number(value),
            _ => false,
        };
    }

    /// <summary>The profile's field of that name or, failing that, its stored counter.</summary>
    public static string getGameUserStageValue(string property, GameUser gameUser) =>
        RecordFields.AsText(gameUser).FirstOrDefault(field => field.Name == property).Text
        ?? gameUser.getGlobalValue(property);

    /// <summary>Field names are replaced as plain text, one after another, before the arithmetic is done.</summary>
    public static double evalMathExpression(string expresion, GameUser gameUser) => Arithmetic.Evaluate(
        RecordFields.AsText(gameUser).Aggregate(expresion, (text, field) => text.Replace(field.Name, field.Text)));

    private static string? SourceOf(MapCondition condition, GameUser user) => condition switch
    {
        { isAnLevelCondition: true } => getLevelStageValue(condition.property, user),
        { isValueAMathExpression: true } =>
            evalMathExpression(condition.property, user).ToString(CultureInfo.InvariantCulture),
        _ => getGameUserStageValue(condition.property, user),
    };

    private static string Given(string? value) => value ?? throw new FormatException("The condition has no value.");

    private static float Number(string? text) =>
        float.Parse(Given(text), NumberStyles.Float, CultureInfo.InvariantCulture);
}
