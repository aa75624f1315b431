namespace Vornik.Game.Core;

/// <summary>Switches that are fixed when the game is built.</summary>
public static class GameConfiguration
{
    public const bool debuger3DEnable = true;
}
