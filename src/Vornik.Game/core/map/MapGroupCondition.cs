namespace Vornik.Game.Core;

/// <summary>Conditions that must all hold. A list of groups holds when any of them does.</summary>
public class MapGroupCondition
{
    public List<MapCondition> conditions = [];
}
