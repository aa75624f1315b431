namespace Vornik.Game.Agents;

/// <summary>Agents of one team are allies, whichever the team: <c>NULL</c> and <c>NONE</c> are teams too.</summary>
public enum Team
{
    NULL,
    BLUE,
    RED,
    YELLOW,
    GREEN,
    BLACK,
    GREY,
    PINK,
    NONE,
}
