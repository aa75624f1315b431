using System.Text.RegularExpressions;

namespace Vornik.Workbench;

/// <summary>Finds the checks, walkthroughs and benchmarks, so that adding one is adding a file.</summary>
internal static partial class Discovery
{
    /// <summary>The subclasses of <typeparamref name="T"/>: all, or those with the given names.</summary>
    public static List<Type> TypesOf<T>(params string[] names)
    {
        var all = typeof(T).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(T)))
            .ToDictionary(NameOf<T>);
        return [.. Pick(typeof(T).Name.ToLowerInvariant(), all.Keys, names).Select(name => all[name])];
    }

    public static T Make<T>(Type type) => (T)Activator.CreateInstance(type)!;

    /// <summary>The class <c>Stage0LostWalkthrough</c> is called "stage-0-lost".</summary>
    public static string NameOf<T>(Type type) =>
        WordStart().Replace(type.Name.Replace(typeof(T).Name, ""), "-").ToLowerInvariant();

    /// <summary>The known names that were asked for: whole, by a start such as "stage-*", or by "all" or none.</summary>
    public static List<string> Pick(string kind, IEnumerable<string> known, string[] asked)
    {
        List<string> names = [.. known.Order(StringComparer.Ordinal)];
        return asked is [] or ["all"] ? names : [.. asked.SelectMany(Matches).Distinct()];

        List<string> Matches(string wanted) => names.FindAll(name => Fits(name, wanted)) is { Count: > 0 } found
            ? found
            : throw new WorkbenchException($"There is no {kind} \"{wanted}\". There are: {string.Join(", ", names)}");
    }

    private static bool Fits(string name, string wanted) =>
        wanted is [.. var start, '*'] ? name.StartsWith(start, StringComparison.Ordinal) : name == wanted;

    [GeneratedRegex(@"(?<=.)(?=[A-Z])|(?<=\D)(?=\d)")]
    private static partial Regex WordStart();
}
