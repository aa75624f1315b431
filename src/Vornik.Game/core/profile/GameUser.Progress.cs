/*
 * Reconciles the world map with the profile's copy of it in leves, matching nodes, stages and
 * events by id. updateProgress first adds to the profile whatever the map has gained, then writes
 * the profile's statuses back into the map, so the map shows what the player has reached.
 * HighestAvailableStage reads the profile's copy alone.
 */
namespace Vornik.Game.Core;

public partial class GameUser
{
    /// <summary>
    /// The order matters: a stage new to the profile is first recorded with the map's status, and
    /// the second step then reads that same status back.
    /// </summary>
    public void updateProgress(List<MapNode> levesInMap)
    {
        includingNewMapLevesInformationInTheUser(levesInMap);
        updateCurrentMapInformation(levesInMap);
    }

    /// <summary>Adds a copy of every node, stage and event that the profile lacks, and changes nothing else.</summary>
    public void includingNewMapLevesInformationInTheUser(List<MapNode> levesInMap)
    {
        Log.Info("including new map leves information in the user");
        foreach (var node in levesInMap)
        {
            Log.Info(node.name);
            // A node already in the profile keeps its status and name, even where the map's
            // differ. A new one is appended before its stages are, so they land in the stored
            // copy.
            var nodeCopy = leves.Find(copy => copy.id == node.id)
                ?? Append(leves, new MapNode { id = node.id, name = node.name, status = node.status });

            foreach (var stage in node.stages)
            {
                Log.Info($"> {stage.name} - {stage.id}");
                var stageCopy = nodeCopy.stages.Find(copy => copy.id == stage.id)
                    ?? Append(nodeCopy.stages, new() { id = stage.id, name = stage.name, status = stage.status });
                IncludeEvents(stage.events, stageCopy.events);
            }

            IncludeEvents(node.events, nodeCopy.events);
        }
    }

    /// <summary>Copies statuses and rounds into the map. What the profile lacks keeps the map's own.</summary>
    public void updateCurrentMapInformation(List<MapNode> levesInMap)
    {
        Log.Info("updating map information from the user data");
        foreach (var node in levesInMap)
        {
            var nodeCopy = leves.Find(copy => copy.id == node.id) ?? node;
            // The status of a CONTRACTS node stays as the map has it, though its round is still
            // taken from the profile.
            if (node.type != MapNodeType.CONTRACTS) node.status = nodeCopy.status;
            node.round = nodeCopy.round;

            foreach (var stage in node.stages)
            {
                // Falling back to the map's own stage turns the assignments below into
                // self-assignments, so a stage unknown to the profile comes through unchanged
                // apart from its repeatable events.
                var stageCopy = nodeCopy.stages.Find(copy => copy.id == stage.id) ?? stage;
                stage.status = stageCopy.status;
                foreach (var stageEvent in stage.events)
                {
                    // A repeatable stage event comes back UNFIRED whatever the profile recorded,
                    // so it can fire again; the profile's copy is not touched.
                    var repeats = stageEvent.type == MapEventType.REPEATABLE;
                    stageEvent.status = repeats ? MapEventStatus.UNFIRED : StatusOf(stageEvent, stageCopy.events);
                }
            }

            // Events on the node itself have no such exception: a repeatable one takes its
            // recorded status too.
            foreach (var nodeEvent in node.events) nodeEvent.status = StatusOf(nodeEvent, nodeCopy.events);
        }
    }

    /// <summary>The greatest id of an available stage in an available node, and at least 0.</summary>
    public int HighestAvailableStage() => leves
        .Where(node => node.status == NodeStageSegmentStatus.AVAILABLE).SelectMany(node => node.stages)
        .Where(stage => stage.status == NodeStageSegmentStatus.AVAILABLE).Select(stage => stage.id)
        .Append(0).Max();

    /// <summary>
    /// The check runs against the growing list, so two events that share an id are copied once.
    /// </summary>
    private static void IncludeEvents(List<MapEvent> events, List<MapEvent> copies)
    {
        foreach (var mapEvent in events)
        {
            Log.Info($"> {mapEvent.name} - {mapEvent.id}");
            if (!copies.Exists(copy => copy.id == mapEvent.id))
                copies.Add(new MapEvent { id = mapEvent.id, name = mapEvent.name, status = mapEvent.status });
        }
    }

    private static string StatusOf(MapEvent mapEvent, List<MapEvent> copies) =>
        (copies.Find(copy => copy.id == mapEvent.id) ?? mapEvent).status;

    /// <summary>
    /// Returning the item lets a find-or-add be written as one expression with ??, and the caller
    /// goes on with the very object that is in the list.
    /// </summary>
    private static T Append<T>(List<T> list, T item)
    {
        list.Add(item);
        return item;
    }
}
