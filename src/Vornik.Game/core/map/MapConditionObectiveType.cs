namespace Vornik.Game.Core;

/// <summary>The texts of <see cref="MapCondition.objectiveType"/>.</summary>
public static class MapConditionObectiveType
{
    public const string COUNTER = "COUNTER";
    public const string BOOLEAN = "BOOLEAN";
}
