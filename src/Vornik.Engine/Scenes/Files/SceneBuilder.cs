/*
 * Turns a parsed scene file into loose objects, or throws one exception that lists the mistakes.
 * Build runs the floor template, then PlaceAll, which comes back through Place for children, and
 * then ApplyBlocks for the keys that Place queued. What Build returns gathers in roots and what
 * Place makes in placed, and lookups by name search both. Steps run inside Attempt, which fills
 * mistakes, and a later stage starts only while that list is empty. This state is not reset, so a
 * builder serves one Build.
 */
namespace Vornik.Engine.Scenes;

/// <summary>
/// Builds the loose objects of one scene file: first every placement, then the component blocks, which may therefore
/// name any object of the scene. It goes on after a mistake, so that one run reports them all.
/// </summary>
internal sealed partial class SceneBuilder
{
    private const int MostPlacements = 20_000;
    private const int MostMistakes = 40;

    private readonly Scene scene;
    private readonly Func<string, object?> findResource;
    private readonly SceneBudget? budget;
    private readonly ValueReader values;
    private readonly SceneNode file;
    private readonly Options sceneOptions;
    private readonly List<SceneObject> roots = [];
    private readonly List<SceneObject> placed = [];
    private readonly List<SceneFileException> mistakes = [];
    private int placements;

    /// <param name="budget">What a downloaded file may make; none for the game's own.</param>
    public SceneBuilder(Scene scene, SceneNode file, Func<string, object?> findResource, SceneBudget? budget = null)
    {
        (this.scene, this.file, this.findResource, this.budget) = (scene, file, findResource, budget);
        // Without a resolver, this reader cannot look up objects of the scene, which are still
        // being placed; Apply makes a reader that can.
        values = new ValueReader(findResource);
        sceneOptions = new Options(file, values);
    }

    private TemplateLibrary Templates => scene.World.Templates;

    public List<SceneObject> Build()
    {
        var list = sceneOptions.Node("place");
        // The place key is taken first so that it does not count as unread: the floor is made only
        // if the file has other top-level keys.
        if (sceneOptions.Unread.Count > 0 && Templates.Floor is { } floor)
            Attempt(file, () => roots.Add(floor(new Placement(scene, sceneOptions))));
        PlaceAll(list, parent: null);

        // What failed to be placed would only be missed again by everything that names it.
        if (mistakes.Count == 0)
        {
            // This must follow the floor, which reads its options from the same object. Without a
            // floor template, any key but place is refused here.
            Attempt(file, () => sceneOptions.RefuseUnread("a key of a scene"));
            ApplyBlocks();
        }

        if (mistakes.Count == 0 && budget is not null)
            Attempt(file, () => SceneBudget.Settle(file, roots, placed));

        if (mistakes.Count == 0)
            return roots;

        // An aliased entry can fail in several places with the same line and words, so equal
        // messages are shown once.
        string report = string.Join('\n', mistakes.Select(each => each.Message).Distinct());
        throw new SceneFileException(report, mistakes.Find(each => each.InnerException is not null)?.InnerException);
    }

    private void PlaceAll(SceneNode? list, SceneObject? parent)
    {
        if (list is null)
            return;

        // The outer attempt catches a value that is no list; the inner ones let the entries after
        // a bad one still be tried.
        Attempt(list, () =>
        {
            foreach (var entry in list.AsList("a list of placements"))
                Attempt(entry, () => Place(entry, parent));
        });
    }

    /// <summary>Makes an object for each place that the entry gives.</summary>
    private List<SceneObject> Place(SceneNode node, SceneObject? parent)
    {
        var entry = new Options(node, values);
        if (entry.Node("at") is not { } at)
            return [Place(node, entry, position: null, parent)];

        // The first item decides: [1, 2] is one point and makes one object, while [[1, 2], [3, 4]]
        // makes two.
        var spots = at.Items is [{ Items: not null }, ..] ? at.Items : [at];
        return [.. spots.Select(spot => Place(node, entry, values.Read<Vector3>(spot), parent))];
    }

    private SceneObject Place(SceneNode node, Options entry, Vector3? position, SceneObject? parent)
    {
        // Counts over the whole build, children and objects placed from blocks included. The
        // mistake is put on the file's node, so repeats of it have equal messages and are reported
        // once.
        if (++placements > MostPlacements)
            throw file.Mistake($"expected at most {MostPlacements} placed objects");

        string? name = entry.Read<string?>("name", null);
        var options = new Options(entry.Node("with") ?? node.EmptyMap, values);
        var placement = new Placement(scene, options)
        {
            Name = name,
            Position = position ?? default,
            Rotation = entry.Read("facing", Quaternion.Identity),
        };
        var use = entry.Node("use");
        var made = use is null ? new SceneObject() : TemplateFor(use)(placement);
        // Only after the template has run is it known which options it reads.
        options.RefuseUnread($"an option of {use?.ToString() ?? "a template"}");
        budget?.Spend(node, made);

        // The entry's name wins, then one that the template gave, then the text of use.
        made.Name = name ?? (made.Name is "" ? use?.Text ?? "" : made.Name);
        made.Tag = entry.Read("tag", made.Tag);
        made.Active = entry.Read("active", made.Active);
        // A missing key keeps what the template set. Scale is the exception that multiplies: a
        // template at 2 with a scale of 3 ends at 6.
        made.LocalPosition = position ?? made.LocalPosition;
        made.LocalRotation = entry.Read("facing", made.LocalRotation);
        if (entry.Node("scale") is { } scale)
            made.LocalScale *= ValueReader.ReadScale(scale);

        placed.Add(made);
        if (parent is null)
            roots.Add(made);
        else
            parent.AddChild(made);

        // Each step may be in reach while the sum of them is not, and each factor within bounds while the product is not.
        if (!WorldReach.Holds(made.Position))
            throw (entry.Node("at") ?? node).Expected(ValueReader.WithinReach);
        // Tested after AddChild, so that the parents' scale counts: 10 placed inside 10 gives 100,
        // above the limit of 20.
        if (!ValueReader.HoldsScale(made.Scale))
            throw (entry.Node("scale") ?? node).Expected($"{ValueReader.ScaleWithinBounds} with those it is placed in");
        PlaceAll(entry.Node("children"), made);
        // Runs after every placement key has been looked up, since whatever is still unread is
        // taken for a component block. An entry with several places queues its blocks once for
        // each object.
        entry.Unread.ForEach(block => blocks.Enqueue((made, block.Key, block.Value)));
        return made;
    }

    private Template TemplateFor(SceneNode use) =>
        Templates.Named(use.AsText("a template")) ?? throw use.ExpectedOneOf("a template", Templates.Names);

    /// <summary>
    /// Does not throw for a failed step, so callers carry on and must look at mistakes. Other
    /// exceptions are wrapped to gain the node's line, and once 40 mistakes are recorded further
    /// steps are skipped.
    /// </summary>
    private void Attempt(SceneNode node, Action step)
    {
        try
        {
            if (mistakes.Count < MostMistakes)
                step();
        }
        catch (Exception error)
        {
            mistakes.Add(error as SceneFileException
                ?? node.Mistake($"this cannot be built: {error.GetBaseException().Message}", error));
        }
    }
}
