using System.Globalization;

namespace Vornik.Game.Core;

// The keys that read the running stage.
public static partial class ExpressionBooleanParser
{
    private const string KillKey = "CURRENT_PLAYER.KILL_";

    /// <summary>A count, "true" or "false"; none for a key that means nothing.</summary>
    public static string? getLevelStageValue(string property, GameUser gameUser) => property switch
    {
        "CURRENT_PLAYER.ACTIVE" => AsText(ActivePlayers().Count()),
        "PRISONER.DEAD" => AsText(DeadPrisoners()),
        "CURRENT_PLAYER.TEAM.DISCOVERED" =>
            AsText(Find.Required<AllianceManager>().isTeamDiscovered(gameUser.playerTeam)),

        // Despite its name, true while an alarm rings.
        "ALARM.NOT_SOUND_ALARM" =>
            AsText(Find.Required<AlarmManager>().alarms.Any(alarm => alarm.IsRinging)),
        KillKey + "ALL" => AsText(ActivePlayers().FirstOrDefault() is { } player && !HasEnemies(player)),
        _ when property.Contains(KillKey + "BOSS") => AsText(IsKilled("boss")),
        _ when property.Contains(KillKey) => AsText(IsKilled(property.Replace(KillKey, "").ToLowerInvariant())),
        _ when property.Contains("CURRENT_PLAYER.TAKE_POINT") => AsText(IsTaken(property)),
        _ => null,
    };

    private static IEnumerable<PlayerVornikAvatarStateManager> ActivePlayers() =>
        Find.All<PlayerVornikAvatarStateManager>().Where(player => player.Enabled);

    private static bool HasEnemies(Component player) =>
        Find.Required<AllianceManager>().getActiveEnemies(player.Require<VornikAvatar>()).Count > 0;

    private static int DeadPrisoners()
    {
        int count = Find.Required<PrisonerDeadCounter>().prisonerDeadCounter;
        Log.Info($"PrisonerDeadCounter.prisonerDeadCounter****** {count}");
        return count;
    }

    private static bool IsKilled(string name) =>
        Find.Named(name) is not { } target || target.Get<VornikAvatar>()?.health <= 0;

    private static bool IsTaken(string takePoint)
    {
        Log.Info($"---------------->>>>> {takePoint}");
        // A scene that lacks the point, such as a fixture or a package, reads it as not taken instead of failing.
        return Find.Named(takePoint)?.Get<IndicatorPoint>() is { taken: true };
    }

    private static string AsText(bool truth) => truth ? "true" : "false";

    private static string AsText(int count) => count.ToString(CultureInfo.InvariantCulture);
}
