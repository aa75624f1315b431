namespace Vornik.Engine.Scenes;

/// <summary>Tells the author of a scene file what a wrong name could have been.</summary>
internal static class Suggestions
{
    private const int MostShown = 12;

    /// <summary>All the names when they are few, else those that are most like the wrong one.</summary>
    public static string For(string wrong, IEnumerable<string> names)
    {
        var nearest = names.Distinct().OrderByDescending(name => SharedPairs(wrong, name)).ToList();
        if (nearest.Count == 0)
            return "there is none";
        return string.Join(", ", nearest.Take(MostShown)) + (nearest.Count > MostShown ? ", …" : "");
    }

    private static int SharedPairs(string wrong, string name) =>
        Enumerable.Range(0, Math.Max(0, name.Length - 1))
            .Count(start => wrong.AsSpan().Contains(name.AsSpan(start, 2), StringComparison.OrdinalIgnoreCase));
}
