namespace Vornik.Game.Core;

/// <summary>Translations that hold on one object, in place of the tables'.</summary>
public class TranslatorItem : Component
{
    [SceneData] public List<TranslatorItemValue> dictionary = [];

    /// <summary>One key with its text in each language. Contract records carry these too.</summary>
    public class TranslatorItemValue
    {
        [SceneData] public string key = "";
        [SceneData] public List<TranslatorItemValueTranslation> translations = [];
    }

    /// <summary>A text in one language.</summary>
    public class TranslatorItemValueTranslation
    {
        [SceneData] public string language = "";
        [SceneData] public string value = "";
    }
}
