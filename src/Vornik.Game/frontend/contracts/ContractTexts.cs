/*
 * Looks up contract texts by key in the dictionaries that come with the record. TranslateTitles
 * replaces the name and description through the dictionary that the groups share, while
 * IsTranslated checks a group and its objectives against their own dictionaries. Both rest on
 * Translations, which gives an empty list for an unknown key.
 */
using static Vornik.Game.Core.TranslatorItem;

namespace Vornik.Game.Frontend;

/// <summary>The texts that a contract's record brings along, in place of the game's tables.</summary>
public static class ContractTexts
{
    public static void TranslateTitles(this MissionResult mission, string language)
    {
        var texts = mission.missionGroups?.dictionary ?? [];
        // The field holds a key before this line and a text after it, in the same record that the
        // list and the details show later.
        mission.missionName = texts.TextOf(mission.missionName, language);
        mission.missionDescription = texts.TextOf(mission.missionDescription, language);
    }

    /// <summary>The text in that language, else in any other, else the key itself.</summary>
    public static string TextOf(this List<TranslatorItemValue> dictionary, string key, string language) =>
        dictionary.Lookup(key, language) ?? dictionary.Translations(key).FirstOrDefault()?.value ?? key;

    /// <summary>
    /// Stricter than TextOf: a text that exists only in another language counts as missing. A group
    /// without objectives needs only its own name.
    /// </summary>
    public static bool IsTranslated(this MissionObjectiveGroup group, string language) =>
        group.dictionary.Lookup(group.name, language) is not null
        && group.objectives.All(objective => objective.dictionary.Lookup(objective.name, language) is not null);

    private static string? Lookup(this List<TranslatorItemValue> dictionary, string key, string language) =>
        dictionary.Translations(key).Find(translation => translation.language == language)?.value;

    private static List<TranslatorItemValueTranslation> Translations(
        this List<TranslatorItemValue> dictionary, string key) =>
        dictionary.Find(entry => entry.key == key)?.translations ?? [];
}
