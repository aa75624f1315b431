namespace Vornik.Game.Core;

/// <summary>The world-map description: every node of the campaign and the roads between them.</summary>
public class MapInfo
{
    public List<MapNode> nodes = [];
    public List<MapNodeSegment> segments = [];

    /// <summary>A copy of the packaged description that is the caller's own.</summary>
    public static MapInfo LoadInitial() =>
        Json.Read<MapInfo>(World.Current.Resources.Require<string>(Constants.initialMapLevelFileName));
}
