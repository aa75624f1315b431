using System.Text.RegularExpressions;

namespace Vornik.Game.Core;

/// <summary>Replaces the references in braces, in every text under its object and in any that it is handed.</summary>
public partial class Translator : Component
{
    // Each text as it was written, with its references, so that a text is translated again in another language;
    // and what it was last turned into, which tells a text that has been given a new value since.
    private readonly Dictionary<Text, (string Source, string Shown)> written = [];
    private string? language;

    /// <summary>The table of the last run or, before any, the one that a run would choose.</summary>
    public DataDictionary dictionary => DataDictionary.Of(Language);

    private string Language => language ??= PlayersLanguage();

    public void initializeTranslator()
    {
        language = PlayersLanguage();
        Log.Info($"selectedLanguage: {language}");
        Log.Info($"languaje not found path: languages{Path.DirectorySeparatorChar}{language}");
        // A plain text holds words that anyone may write, a player's name among them: braces in it are its own.
        foreach (var text in Owner.GetAllInTree<Text>().Where(text => !text.Plain)) Translate(text);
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

    private void Translate(Text text)
    {
        string source = written.TryGetValue(text, out var last) && last.Shown == text.Value ? last.Source : text.Value;
        text.Value = translateSimpleText(source);
        if (source.Contains('{', StringComparison.Ordinal)) written[text] = (source, text.Value);
        else written.Remove(text);
    }

    [GeneratedRegex(@"\{.*?\}")]
    private static partial Regex Reference();

    private string? OwnValue(string key, string text)
    {
        if (Get<TranslatorItem>()?.dictionary.Find(entry => entry.key == key) is not { } own) return null;
        Log.Info($"TranslatorItem.TranslatorItemValue {key} >> {text}");
        return own.translations.Find(translation => translation.language == Language)?.value;
    }
}
