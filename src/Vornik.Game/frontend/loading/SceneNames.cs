namespace Vornik.Game.Frontend;

/// <summary>The scenes that panels lead to by name.</summary>
public static class SceneNames
{
    public const string MainMenu = "main";
    public const string Intro = "intro-game";
    public const string Map = "level-selection";
    public const string Contracts = "ContractsMenu";
    public const string ConnectionError = "connection-error";
}
