namespace Vornik.Game.Core;

/// <summary>Something that happens on the world map or in a stage once its conditions hold.</summary>
public class MapEvent
{
    public int id;
    public string type = "";
    public string status = "";

    /// <summary>Names the event's template, under "StageEvents/" or "LevelEvents/".</summary>
    public string name = "";

    public List<MapGroupCondition> conditionsToFire = [];
    public Instructive? instructive;

    /// <summary>Guided button presses, as "button>pointer" steps joined by "|".</summary>
    public string? uiSelectButton;
}
