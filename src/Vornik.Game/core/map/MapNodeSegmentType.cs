/*
 * Names the road kinds as compile-time strings; a segment's type is plain text, so nothing checks
 * its spelling.
 */
namespace Vornik.Game.Core;

/// <summary>The texts of <see cref="MapNodeSegment.type"/>.</summary>
public static class MapNodeSegmentType
{
    public const string NORMAL = "NORMAL";
    public const string ICE = "ICE";
    public const string WATER = "WATER";
    public const string FIRE = "FIRE";
    public const string DIRT = "DIRT";
}
