using System.Text.RegularExpressions;

namespace Vornik.Game.Core;

/// <summary>Replaces the references in braces, in every text under its object and in any that it is handed.</summary>
public partial class Translator : Component
{
    private string? language;

    /// <summary>The table of the last run or, before any, the one that a run would choose.</summary>
    public DataDictionary dictionary => DataDictionary.Of(Language);

    private string Language => language ??= PlayersLanguage();

    public void initializeTranslator()
    {
        language = PlayersLanguage();
        Log.Info($"selectedLanguage: {language}");
        Log.Info($"languaje not found path: languages{Path.DirectorySeparatorChar}{language}");
        // A run works from the texts as they stand: one already translated holds no references and stays as it is,
        // in whatever language it was translated, while one given a new reference since is translated now. A plain
        // text holds words that anyone may write, a player's name among them: braces in it are its own.
        foreach (var text in Owner.GetAllInTree<Text>())
            if (!text.Plain) text.Value = translateSimpleText(text.Value);
    }

    public void refreshTranslations() => After(Wait.FixedStep, initializeTranslator);

    public string translateSimpleText(string text) => Reference().Replace(text, match =>
    {
        string key = match.Value.Replace("{", "").Replace("}", "");
        return OwnValue(key, text) ?? dictionary.getValue(key);
    });

    protected override void Start() => refreshTranslations();

    private static string PlayersLanguage() =>
        (Find.One<Orchestrator>()?.currentUser
            ?? Find.One<InitialOrchestrator>()?.currentUser
            ?? Find.One<MainOrchestrator>()?.currentUser
            ?? ProfileFile.Load()).language;

    [GeneratedRegex(@"\{.*?\}")]
    private static partial Regex Reference();

    private string? OwnValue(string key, string text)
    {
        if (Get<TranslatorItem>()?.dictionary.Find(entry => entry.key == key) is not { } own) return null;
        Log.Info($"TranslatorItem.TranslatorItemValue {key} >> {text}");
        return own.translations.Find(translation => translation.language == Language)?.value;
    }
}
