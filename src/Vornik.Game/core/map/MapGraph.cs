namespace Vornik.Game.Core;

/// <summary>The roads of a map without its nodes.</summary>
public class MapGraph
{
    public List<MapNodeSegment> graph = [];
}
