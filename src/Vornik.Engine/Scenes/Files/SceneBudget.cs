namespace Vornik.Engine.Scenes;

/// <summary>
/// The most work that one scene of a package may ask for, so that a small download can neither freeze the game nor
/// fill its memory. Each bound is about twice what the largest of the game's own stages asks for. The floor and the
/// placements are counted in the file, before anything is built; agents and lights as the placements are made.
/// </summary>
internal sealed class SceneBudget
{
    /// <summary>Values of the file, keys included: at most some twenty a placement.</summary>
    public const int MostValues = 10_000;

    public const int MostFloorCells = 48 * 48;
    public const int MostPlacements = 500;
    public const int MostAgents = 48;
    public const int MostLights = 320;

    private int agents;
    private int lights;

    /// <summary>Refuses a file that asks for too large a floor or too many placements.</summary>
    public static void Check(SceneNode file)
    {
        // The floor's longest text is its plan, where each letter other than a blank is a square.
        var entries = file.Entries ?? [];
        var floorCells = entries
            .Where(entry => !entry.Key.Spells("place"))
            .Select(entry => entry.Value.Text?.Count(letter => !char.IsWhiteSpace(letter)) ?? 0)
            .DefaultIfEmpty()
            .Max();
        if (floorCells > MostFloorCells)
        {
            throw file.Mistake(
                $"expected at most {MostFloorCells} squares of floor in a scene of a package, found {floorCells}");
        }

        var place = entries.FirstOrDefault(entry => entry.Key.Spells("place")).Value;
        if (Placements(place) > MostPlacements)
            throw file.Mistake($"expected at most {MostPlacements} placed objects in a scene of a package");
    }

    /// <summary>Counts what a placement has made, and refuses it once the scene holds too much.</summary>
    public void Spend(SceneNode placement, SceneObject made)
    {
        agents += made.GetAllInTree<CharacterCollider>(includeInactive: true).Count;
        lights += made.GetAllInTree<PointLight>(includeInactive: true).Count;
        if (agents > MostAgents)
            throw placement.Mistake($"expected at most {MostAgents} agents in a scene of a package");
        if (lights > MostLights)
            throw placement.Mistake($"expected at most {MostLights} lights in a scene of a package");
    }

    // Each spot of an entry makes its children again. The count stops just over the limit, so it cannot overflow.
    private static long Placements(SceneNode? list)
    {
        long count = 0;
        foreach (var entry in list?.Items ?? [])
        {
            var at = entry.Entries?.FirstOrDefault(each => each.Key.Spells("at")).Value;
            var children = entry.Entries?.FirstOrDefault(each => each.Key.Spells("children")).Value;
            long spots = at?.Items is [{ Items: not null }, ..] ? at.Items.Count : 1;
            count = Math.Min(count + spots * (1 + Placements(children)), MostPlacements + 1);
        }

        return count;
    }
}
