namespace Vornik.Game.Core;

/// <summary>The world-map description: every node of the campaign and the roads between them.</summary>
public class MapInfo
{
    public List<MapNode> nodes = [];
    public List<MapNodeSegment> segments = [];
}
