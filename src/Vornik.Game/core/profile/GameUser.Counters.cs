/*
 * Keeps the player's named counters as decimal text in two tiers: the stored list in
 * globalValueArrays, and the stage's own lists in stageValues, one per context. Play writes to the
 * stage tier, and mergeCurrentStageVariables moves the default context's amounts into the stored
 * tier. Reading a missing counter gives "0" and creates nothing, while writing one appends it
 * first.
 */
using System.Globalization;

namespace Vornik.Game.Core;

public partial class GameUser
{
    /// <summary>The context whose stage values are added to the stored counters when a stage is won.</summary>
    public const string DefaultContext = "default";

    private const string Zero = "0";

    public string getGlobalValue(string key) => getValue(key, globalValueArrays);

    public void saveGlobalValue(string key, string value) => Counter(key, globalValueArrays).value = value;

    /// <summary>
    /// An unknown context reads as "0", just as an unknown key does, and neither is added by the
    /// question.
    /// </summary>
    public string getStageValue(string key, string context) =>
        stageValues.TryGetValue(context, out var counters) ? getValue(key, counters) : Zero;

    public void saveStageValue(string key, string value, string context) => saveValue(key, value, stageValues, context);

    /// <summary>A stored counter as a number.</summary>
    public float GlobalAmount(string key) => NumberOf(getGlobalValue(key));

    /// <summary>What has been counted under a key in this stage.</summary>
    public float StageAmount(string key) => NumberOf(getStageValue(key, DefaultContext));

    /// <summary>Counts one more under a key in this stage.</summary>
    public void RaiseStageValue(string key) =>
        saveStageValue(key, (StageAmount(key) + 1).ToString(CultureInfo.InvariantCulture), DefaultContext);

    /// <summary>
    /// A stored "10" and an earned "3" become "13" and "0". Contexts other than the default one are
    /// not merged.
    /// </summary>
    public void mergeCurrentStageVariables()
    {
        foreach (var earned in stageValues[DefaultContext])
        {
            // A key that was never stored is appended here with "0", so its first gain is added to
            // zero.
            var stored = Counter(earned.key, globalValueArrays);

            // A decimal comma, or any other text that is no number here, is left as it is.
            if (!TryParse(stored.value, out var before) || !TryParse(earned.value, out var gain)) continue;
            stored.value = (before + gain).ToString(CultureInfo.InvariantCulture);
            // Zeroing what was merged keeps a second call from adding the same gain again.
            earned.value = Zero;
        }
    }

    private static string getValue(string key, List<keyNumberValue> listKeyNumbers) =>
        FindCounter(key, listKeyNumbers)?.value ?? Zero;

    private static void saveValue(
        string key, string value, Dictionary<string, List<keyNumberValue>> listKeyNumbers, string context)
    {
        // TryAdd leaves an existing list alone, so the lookup by context below cannot miss and
        // earlier counters survive.
        listKeyNumbers.TryAdd(context, []);
        if (Log.IsVerbose) LogCounters(listKeyNumbers);
        Counter(key, listKeyNumbers[context]).value = value;
    }

    private static keyNumberValue Counter(string key, List<keyNumberValue> counters) =>
        FindCounter(key, counters) ?? Append(counters, new keyNumberValue { key = key });

    /// <summary>
    /// Keys are compared exactly, and the first match wins if a list holds a key twice.
    /// </summary>
    private static keyNumberValue? FindCounter(string key, List<keyNumberValue> counters)
    {
        foreach (var counter in counters)
        {
            if (counter.key == key) return counter;
        }

        return null;
    }

    /// <summary>
    /// Text that is no number counts as 0, so raising such a stage counter writes "1" over it.
    /// </summary>
    private static float NumberOf(string text) => TryParse(text, out var number) ? number : 0;

    /// <summary>
    /// The invariant culture makes "1.5" read alike on every device; "1,5" is refused, since this
    /// style allows no group separators.
    /// </summary>
    private static bool TryParse(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    private static void LogCounters(Dictionary<string, List<keyNumberValue>> contexts)
    {
        foreach (var (context, counters) in contexts)
        {
            Log.Info($"entry.Key {context}");
            foreach (var counter in counters) Log.Info($"k.key {counter.key} k.value {counter.value}");
        }
    }
}
