/*
 * Names the node kinds as compile-time strings; a node's type starts out empty, which matches none
 * of them.
 */
namespace Vornik.Game.Core;

/// <summary>The texts of <see cref="MapNode.type"/>.</summary>
public static class MapNodeType
{
    public const string LEVEL = "LEVEL";
    public const string SPECIAL_LEVEL = "SPECIAL_LEVEL";
    public const string BIFURCATION = "BIFURCATION";
    public const string CONTRACTS = "CONTRACTS";
}
