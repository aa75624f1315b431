namespace Vornik.Game.Core;

/// <summary>A stage of a node: how it is won and lost, and the events that fire in it.</summary>
public class MapStage
{
    public string name = "";
    public string description = "";
    public string type = "";
    public string status = "";
    public string sky = "Skybox6";
    public int id;
    public int musicIndex;
    public MapStage? parent;
    public MapStage? son;
    public List<MapGroupCondition> conditionsToUnLock = [];
    public List<MapGroupCondition> conditionsToComplete = [];
    public List<MapGroupCondition> conditionsToLost = [];
    public List<MapEvent> events = [];
    public bool isLastStage;

    /// <summary>In the profile's copy, the most coins ever taken in this stage.</summary>
    public int gears;

    public int version = 1;
}
