namespace Vornik.Game.Enemies;

/// <summary>The work that a guard does at a waypoint.</summary>
public enum WAYPOINT_ANIMATION
{
    CODING,
    IDLE,
    DANCING,
    TALKING,
    SMOKING,
    BARTENDING,
}
