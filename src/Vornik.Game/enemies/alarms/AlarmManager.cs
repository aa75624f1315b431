/*
 * Launches the alarm of an avatar's team, cloning baseAlarm when no listed alarm has a requester
 * of that team.
 */
namespace Vornik.Game.Enemies;

/// <summary>The stage's alarms: one for each team that has raised any.</summary>
public sealed class AlarmManager : Component
{
    [SceneData] public Alarm baseAlarm { get; set; } = null!;

    public List<Alarm> alarms { get; } = [];

    public void launcAlarm(VornikAvatar avatar) => AlarmOf(avatar.team).launchAlarm(avatar);

    private Alarm AlarmOf(Team team)
    {
        foreach (Alarm alarm in alarms)
        {
            if (alarm.requesterAvatar?.team == team)
                return alarm;
        }

        // The clone has no team until launchAlarm sets its requester, which launcAlarm does
        // straight away.
        alarms.Add(baseAlarm.Owner.Clone().Require<Alarm>());
        return alarms[^1];
    }
}
