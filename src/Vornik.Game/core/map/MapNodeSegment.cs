namespace Vornik.Game.Core;

/// <summary>A road between two nodes, open in both directions once both are available.</summary>
public class MapNodeSegment
{
    public int nodeAId;
    public int nodeBId;
    public List<MapGroupCondition> conditionsToUnLock = [];
    public string type = "";
    public string status = "";
}
