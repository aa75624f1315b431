namespace Vornik.Game.Core;

/// <summary>A comparison of a live stage key, a profile value or an arithmetic expression with a fixed value.</summary>
public class MapCondition
{
    public string property = "";
    public string propertyType = "";
    public string boolOperator = "";

    /// <summary>Unset when the description gives none: then nothing equals it, not even the empty text.</summary>
    public string? value;

    public bool isValueAMathExpression;
    public bool isAnObjective;
    public bool revertResultToShowObjectiveStatus;
    public bool isAnLevelCondition;
    public string objetiveInFo = "USE.KEY_TO_TRANSLATE";
    public string objectiveType = "";
}
