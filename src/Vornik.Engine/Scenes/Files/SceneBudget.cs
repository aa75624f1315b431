namespace Vornik.Engine.Scenes;

/// <summary>
/// The most work that one scene of a package may ask for, so that a small download can neither freeze the game nor
/// fill its memory. Each bound is about twice what the largest of the game's own stages asks for. The floor, the
/// placements and the text are counted in the file, before anything is built; agents and lights as the placements are
/// made; the lights' reach and the scales once everything is placed and the component blocks have set them.
/// </summary>
internal sealed class SceneBudget
{
    /// <summary>Values of the file, keys included: at most some twenty a placement.</summary>
    public const int MostValues = 10_000;

    public const int MostFloorCells = 48 * 48;
    public const int MostPlacements = 500;
    public const int MostAgents = 48;
    public const int MostLights = 320;

    /// <summary>
    /// The cube of each light's range, in metres, summed over the scene: a light is baked into every square of the
    /// ground within its range, looking along the way to each for what stands between.
    /// </summary>
    public const float MostLightReach = 8_000;

    /// <summary>
    /// Placed objects, each counted by how many times the ground it covers has grown by its scale and those it is
    /// placed in, and at least once: the ground's light and shade are baked over all it covers.
    /// </summary>
    public const float MostScaledPlacements = 1_000;

    /// <summary>Letters of all the texts, keys included and aliases written out; any of them may be laid out.</summary>
    public const int MostTextLength = 64 * 1024;

    private int agents;
    private int lights;

    /// <summary>Refuses a file that asks for too large a floor, too many placements or too much text.</summary>
    public static void Check(SceneNode file)
    {
        long letters = 0;
        CountText(file, ref letters);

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

    /// <summary>Refuses a scene whose lights reach too far or whose objects grow too large, once all is placed and set.</summary>
    public static void Settle(SceneNode file, IReadOnlyList<SceneObject> roots, IReadOnlyList<SceneObject> placed)
    {
        var scaled = placed.Sum(made => Math.Max(1, (double)made.Scale.X * made.Scale.Z));
        if (scaled > MostScaledPlacements)
        {
            throw file.Mistake(
                $"expected at most {MostScaledPlacements} placed objects, each counted by how many times its scale " +
                $"widens the ground it covers, in a scene of a package; found {scaled:0}");
        }

        var reach = roots
            .SelectMany(root => root.GetAllInTree<PointLight>(includeInactive: true))
            .Sum(light => Math.Pow(Math.Max(0, light.Range), 3));
        if (reach > MostLightReach)
        {
            throw file.Mistake(
                $"expected at most {MostLightReach} of light reach (each light's range in metres, cubed) in a scene " +
                $"of a package, found {reach:0}");
        }
    }

    private static void CountText(SceneNode node, ref long letters)
    {
        letters += node.Text?.Length ?? 0;
        if (letters > MostTextLength)
            throw node.Mistake($"expected at most {MostTextLength} letters of text in a scene of a package");

        foreach (var item in node.Items ?? [])
            CountText(item, ref letters);
        foreach (var (key, value) in node.Entries ?? [])
        {
            CountText(key, ref letters);
            CountText(value, ref letters);
        }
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
