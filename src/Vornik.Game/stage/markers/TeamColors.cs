/*
 * Maps a team to a fixed colour through one switch; a team without a case of its own comes out
 * white instead of failing.
 */
namespace Vornik.Game.Stage;

/// <summary>The colours that stand for the teams.</summary>
public static class TeamColors
{
    public static Color ToColor(this Team team) => team switch
    {
        Team.BLUE => new(0, 0, 1),
        Team.RED => new(1, 0, 0),
        Team.YELLOW => new(1, 235 / 255f, 4 / 255f),
        Team.GREEN => new(0, 1, 0),
        Team.BLACK => Color.Black,
        Team.GREY => new(0.5f, 0.5f, 0.5f),
        Team.PINK => new(1, 0, 1),
        _ => Color.White,
    };
}
