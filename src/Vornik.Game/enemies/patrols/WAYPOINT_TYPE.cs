namespace Vornik.Game.Enemies;

/// <summary>Whether a guard walks through a waypoint or stops there to work.</summary>
public enum WAYPOINT_TYPE
{
    NORMAL,
    ANIMATED,
}
