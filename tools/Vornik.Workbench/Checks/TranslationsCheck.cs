namespace Vornik.Workbench;

/// <summary>Every key has a text in both languages.</summary>
internal sealed class TranslationsCheck : Check
{
    public override IEnumerable<string> InGame(World world) =>
        Lacking(DataDictionary.English, DataDictionary.Spanish)
            .Concat(Lacking(DataDictionary.Spanish, DataDictionary.English));

    private static IEnumerable<string> Lacking(string language, string other) =>
        DataDictionary.Of(other).values.Select(entry => entry.key)
            .Except(DataDictionary.Of(language).values.Where(entry => entry.value != "").Select(entry => entry.key))
            .Select(key => $"The key \"{key}\" has no text in the language \"{language}\".");
}
