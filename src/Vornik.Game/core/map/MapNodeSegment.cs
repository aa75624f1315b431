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

/// <summary>The texts of <see cref="MapNodeSegment.type"/>.</summary>
public static class MapNodeSegmentType
{
    public const string NORMAL = "NORMAL";
    public const string ICE = "ICE";
    public const string WATER = "WATER";
    public const string FIRE = "FIRE";
    public const string DIRT = "DIRT";
}

/// <summary>The roads of a map without its nodes.</summary>
public class MapGraph
{
    public List<MapNodeSegment> graph = [];
}
