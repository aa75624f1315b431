namespace Vornik.Game.Core;

/// <summary>A place on the world map, with its stages and map events. The profile keeps a copy of each.</summary>
public class MapNode
{
    public int id;

    /// <summary>1 while the node is played for the first time, 2 once its last stage has been won.</summary>
    public int round = 1;

    public string name = "";
    public string history = "";
    public string type = "";
    public string status = "";
    public List<MapGroupCondition> conditionsToUnLock = [];
    public List<MapStage> stages = [];
    public List<MapEvent> events = [];

    public bool IsAvailable => status == NodeStageSegmentStatus.AVAILABLE;
}
