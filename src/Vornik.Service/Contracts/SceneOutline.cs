/*
 * Turns the YAML text of a scene into objective groups. GroupsIn parses the whole scene, picks the
 * group placements under "place", and reads each one's objectives from its "children". A missing
 * name, text or reward throws, so a scene is read completely or not at all.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using Map = System.Collections.Generic.Dictionary<object, object>;

namespace Vornik.Service;

/// <summary>Reads the objectives out of a scene file, so that a record cannot disagree with its stage.</summary>
internal static class SceneOutline
{
    public static ObjectiveGroup[] GroupsIn(string scene)
    {
        // MergingParser resolves YAML merge keys ("<<"), so a placement can take its fields from
        // an anchor.
        var root = new Deserializer().Deserialize<Map>(new MergingParser(new Parser(new StringReader(scene))));
        return [.. Placed(root, "place", "objective-group").Select(Group)];
    }

    private static ObjectiveGroup Group(Map group) =>
        new(NameOf(group), TextOf(group), [.. Placed(group, "children", "objective").Select(Objective)]);

    /// <summary>
    /// Scalars arrive as strings, so the reward is parsed here. The invariant culture reads "12.5"
    /// alike on any machine.
    /// </summary>
    private static Objective Objective(Map objective) => new(
        NameOf(objective), TextOf(objective), float.Parse(Option(objective, "reward"), CultureInfo.InvariantCulture));

    /// <summary>
    /// Looks only at direct entries of the list. A missing list gives none, and entries that are
    /// not maps or use another template are passed over.
    /// </summary>
    private static IEnumerable<Map> Placed(Map parent, string list, string template) =>
        (parent.GetValueOrDefault(list) as List<object> ?? []).OfType<Map>()
            .Where(placement => template.Equals(placement.GetValueOrDefault("use")));

    /// <summary>
    /// "use" can be read without a check because Placed let through only placements that have it.
    /// </summary>
    private static string NameOf(Map placement) => placement.GetValueOrDefault("name") as string
        ?? throw new FormatException($"Every {placement["use"]} needs a name.");

    private static Wording TextOf(Map placement) => new(Option(placement, "en"), Option(placement, "es"));

    /// <summary>
    /// Options sit under "with". A missing "with", a missing option and a value that is not a
    /// string all end in the same error.
    /// </summary>
    private static string Option(Map placement, string name) =>
        (placement.GetValueOrDefault("with") as Map)?.GetValueOrDefault(name) as string
        ?? throw new FormatException($"\"{NameOf(placement)}\" needs the option \"{name}\".");
}
