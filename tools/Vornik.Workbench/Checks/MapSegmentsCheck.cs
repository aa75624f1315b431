/*
 * Compares the map's data with what the game can show for it: events with the templates among the
 * resources, and the ends of segments with the objects under the graph.
 */
namespace Vornik.Workbench;

/// <summary>Every road of the map's description ends at node objects, and every map event has its template.</summary>
public sealed class MapSegmentsCheck : Check
{
    /// <summary>
    /// Reads the initial map afresh, so this part needs no open scene.
    /// </summary>
    public override IEnumerable<string> InGame(World world) =>
        from node in MapInfo.LoadInitial().nodes
        from mapEvent in node.events
        where !world.Resources.Contains(LevelEvent.Templates + mapEvent.name)
        select $"The event \"{mapEvent.name}\" of map node {node.id} has no template.";

    /// <summary>
    /// A scene without a MainOrchestrator has no map, and gives no findings.
    /// </summary>
    public override IEnumerable<string> AtStart(World world) => Find.One<MainOrchestrator>() is not { } map
        ? []
        : from segment in map.currentMapInfo.segments
          from end in new[] { segment.nodeAId, segment.nodeBId }.Select(GrapMapNode.NameOf)
          where Find.Required(MainOrchestrator.GraphName).FindChild(end) is null
          select $"The segment from node {segment.nodeAId} to node {segment.nodeBId} finds no \"{end}\".";
}
