namespace Vornik.Game.Core;

/// <summary>The status texts of nodes, stages and segments.</summary>
public static class NodeStageSegmentStatus
{
    public const string AVAILABLE = "AVAILABLE";
    public const string UN_AVAILABLE = "UN_AVAILABLE";
}
