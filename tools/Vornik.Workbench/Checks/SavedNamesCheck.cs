namespace Vornik.Workbench;

/// <summary>In a stage with a checkpoint, no two saved objects share a name: it is the name of their file.</summary>
internal sealed class SavedNamesCheck : Check
{
    public override IEnumerable<string> AtStart(World world)
    {
        if (!Every<Checkpoint>(world).Any()) return [];
        var files = StageSnapshot.Records().Select(file => file.Name);
        var objectives = Find.All<MissionObjectivesBehaviour>().Select(objective => objective.Name);
        return Repeated(files).Concat(Repeated(objectives))
            .Select(name => $"Several objects that a checkpoint saves are called \"{name}\": give each a name.");
    }

    // A file system may not tell capitals from small letters.
    private static IEnumerable<string> Repeated(IEnumerable<string> names) =>
        names.CountBy(name => name, StringComparer.OrdinalIgnoreCase)
            .Where(each => each.Value > 1).Select(each => each.Key);
}
