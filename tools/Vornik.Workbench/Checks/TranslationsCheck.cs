/*
 * Compares the keys of the English and Spanish dictionaries in both directions, then looks for
 * keys that occur twice within one of them.
 */
namespace Vornik.Workbench;

/// <summary>Every key has one text in both languages.</summary>
internal sealed class TranslationsCheck : Check
{
    public override IEnumerable<string> InGame(World world) =>
        Lacking(DataDictionary.English, DataDictionary.Spanish)
            .Concat(Lacking(DataDictionary.Spanish, DataDictionary.English))
            .Concat(Repeated(DataDictionary.English))
            .Concat(Repeated(DataDictionary.Spanish));

    private static IEnumerable<string> Repeated(string language) =>
        DataDictionary.Of(language).values.CountBy(entry => entry.key).Where(key => key.Value > 1)
            .Select(key => $"The key \"{key.Key}\" has {key.Value} texts in the language \"{language}\".");

    /// <summary>
    /// An empty text counts as none, so a key that is empty in both languages is reported for each.
    /// Except also drops duplicates: a key that stands twice in the other language is reported here
    /// once.
    /// </summary>
    private static IEnumerable<string> Lacking(string language, string other) =>
        DataDictionary.Of(other).values.Select(entry => entry.key)
            .Except(DataDictionary.Of(language).values.Where(entry => entry.value != "").Select(entry => entry.key))
            .Select(key => $"The key \"{key}\" has no text in the language \"{language}\".");
}
