/*
 * Sorts the characters of a floor plan into void, finishes and structures for Plan to work out its
 * zones. Finishes and the keys of Heights are the lists that the tests look in, so a character put
 * in either becomes known at once.
 */
namespace Vornik.Content.Kit;

/// <summary>What the characters of a floor plan stand for.</summary>
internal static class Legend
{
    public const char Void = ' ';

    public const char Panels = '.';
    public const char Checker = ',';
    public const char Grating = ':';
    public const char Carpet = '~';
    public const char Planks = '_';
    /// <summary>
    /// Ledge is in neither list: Plan gives it to zones under a wall with no finish beside them, so
    /// IsSlab accepts it while Knows rejects it.
    /// </summary>
    public const char Hazard = '!';

    /// <summary>The rim of the slab outside a wall. No plan spells it.</summary>
    public const char Ledge = '-';

    public const char Wall = '#';
    public const char LowWall = '=';
    public const char Window = '%';
    public const char Railing = '+';

    public static string Finishes { get; } = new([Panels, Checker, Grating, Carpet, Planks, Hazard]);

    public static IReadOnlyDictionary<char, float> Heights { get; } =
        new Dictionary<char, float> { [Wall] = 1.6f, [LowWall] = 0.75f, [Window] = 1.6f, [Railing] = 0.6f };

    public static string All => Finishes + string.Concat(Heights.Keys);

    public static bool Knows(char sign) => sign == Void || IsFinish(sign) || IsStructure(sign);

    public static bool IsSlab(char sign) => sign != Void;

    public static bool IsFinish(char sign) => Finishes.Contains(sign);

    public static bool IsStructure(char sign) => Heights.ContainsKey(sign);
}
