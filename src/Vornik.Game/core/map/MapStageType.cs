namespace Vornik.Game.Core;

/// <summary>The texts of <see cref="MapStage.type"/>.</summary>
public static class MapStageType
{
    public const string NORMAL = "NORMAL";
}
