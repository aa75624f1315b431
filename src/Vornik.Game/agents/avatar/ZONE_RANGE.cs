namespace Vornik.Game.Agents;

/// <summary>The role of an agent, a costume or a zone. Checkpoints store the numbers.</summary>
public enum ZONE_RANGE
{
    NONE,
    COMBAT,
    PUBLIC,
    MILITARY_I,
    MILITARY_II,
    SCIENTIFIC,
    MAINTENANCE,
    MEDICINE,
    ROBOT_I,
    RICH_MAN,
    RICH_FAMELE,
    BAR_MAN,
}
