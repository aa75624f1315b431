namespace Vornik.Game.Core;

/// <summary>The texts of <see cref="MapEvent.type"/>.</summary>
public static class MapEventType
{
    public const string UNIQUE = "unique";
    public const string REPEATABLE = "repeatable";
}
