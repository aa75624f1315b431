/*
 * Checks the sentries and the alarm that they share. A sentry who notices something launches the
 * alarm through the alarm manager, which keeps a single alarm and rings it anew at a later launch;
 * the ringing makes the other sentries suspicious. After the last launch it rings for ten seconds,
 * and the sentries take about ten more to calm down. Other tests cover distraction, fallen
 * comrades and collisions, mostly by calling the sentry's handlers directly so that the moment of
 * each event is known.
 */
using static Vornik.Game.Enemies.EnemyMind;

namespace Vornik.Tests.Game.Enemies;

public sealed class SentryTests : GuardTest
{
    /// <summary>
    /// The distraction time is cut to 3 seconds for the first sentry, and the second stands far
    /// enough off to learn of trouble through the alarm.
    /// </summary>
    private const string TwoSentries = """
        - { use: sentry, at: [12, 18], facing: 90, VornikAvatar: { maxDistractionTime: 3 } }
        - { use: sentry, name: far, at: [22, 8], with: { kind: static } }
        """;

    private static List<Alarm> Alarms => Find.Required<AlarmManager>().alarms;

    [Fact]
    public void ASentryWhoSeesThePlayerRingsTheAlarmAndFires()
    {
        OpenArmed(TwoSentries);

        Put(Player, 15, 18);

        RunUntil(() => Sentry().enemyState == EnemyState.IS_ATTACKING);
        Assert.True(Assert.Single(Alarms).IsRinging);
        RunUntil(() => Player.health <= 0, limit: 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAttackingSentryKeepsAtItThroughANoiseAndHoldsFireWhileThePlayIsPaused(bool isExplosion)
    {
        OpenArmed(TwoSentries);
        Put(Player, 15, 18);
        RunUntil(() => Sentry().enemyState == EnemyState.IS_ATTACKING);

        // Either noise alone would draw a watching sentry away, but it must not displace an attack
        // under way.
        if (isExplosion)
            Sentry().avatar.onListendExplosion(default);
        else
            Sentry().avatar.onListendShot(default);
        Assert.Equal(EnemyState.IS_ATTACKING, Sentry().enemyState);

        // Shells already on their way still land.
        Stage.Pause();
        RunSeconds(1);
        // Read a second into the pause, when the shells in flight have landed. Any loss in the
        // next three seconds would be a new shot.
        float health = Player.health;
        RunSeconds(3);
        Assert.Equal(health, Player.health);
        // A dead player loses no more health, and the comparison above would then prove nothing.
        Assert.True(health > 0, "The sentry shot the player dead while the play was paused.");
    }

    [Fact]
    public void OneAlarmAlertsTheTeamUntilTenSecondsAfterItsLastLaunch()
    {
        OpenArmed(TwoSentries);

        Sentry().avatar.onListendShot(default);
        RunSeconds(3);
        // The far sentry has heard nothing itself; its suspicion comes from the alarm.
        Assert.True(Sentry("far") is { enemyState: EnemyState.IS_WATCHING, alertStatus: AlertStatus.SUSPICIOUS });
        Sentry("far").avatar.onListendExplosion(default);

        // Counted from the second launch, three seconds after the first. Had that launch not
        // started the time again, the ringing would stop after about seven.
        Assert.Equal(10, RunUntil(() => !Assert.Single(Alarms).IsRinging), 0.1f);
        Assert.InRange(RunUntil(() => Sentry().alertStatus == AlertStatus.NORMAL), 9.9f, 11.1f);
        Assert.Equal(EnemyState.IS_WATCHING, Sentry().enemyState);
    }

    [Fact]
    public void ARemovedAlarmIsReplacedAtTheNextLaunch()
    {
        OpenArmed(TwoSentries);
        Sentry().avatar.onListendShot(default);

        // Removes the alarm while the manager still has it in its list. The frame that follows
        // lets the removal take effect.
        Alarms[0].onRestart();
        RunFrames();
        Sentry().avatar.onListendShot(default);

        // The list must hold one living alarm, with the removed one gone from it.
        Assert.True(Assert.Single(Alarms) is { Exists: true, IsRinging: true });
    }

    [Fact]
    public void ATransmissionDistractsASentryForItsDistractionTime()
    {
        OpenArmed(TwoSentries);

        Sentry().avatar.onListendTransmition(default);

        // This is the maxDistractionTime set in the scene.
        Assert.Equal(3, RunUntil(() => Sentry().enemyState == EnemyState.IS_WATCHING), 0.25f);
    }

    [Fact]
    public void ADeadSentryRingsNoAlarm()
    {
        OpenStage("- { use: sentry, at: [12, 18], with: { kind: dead } }");
        // The sentry enters the stage alive and dies shortly after, so the noise has to wait for
        // its health to reach zero.
        RunUntil(() => Sentry().avatar.health == 0, limit: 3);

        Sentry().avatar.onListendShot(default);

        Assert.Empty(Alarms);
    }

    /// <summary>
    /// The two distances lie on either side of the reach within which a sentry helps.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void ASentryWakesOnlyAComradeAtItsFeet(float distance, bool wakes)
    {
        OpenArmed($$"""
            {{TwoSentries}}
            - { use: guard, at: [5, 12] }
            """);
        KnockOut(Guard());
        RunSeconds(4);

        // Sets the sentry down on the floor beside the body, east of it by the given distance.
        Sentry().Position = Guard().Position.Flat() + Vector3.UnitX * distance;
        Sentry().onAlliedAvatarInAttackRange(Guard().avatar);
        RunSeconds(0.2f);

        Assert.Equal(wakes, Guard().avatar.Enabled);
    }

    [Fact]
    public void ASentryAtADeadComradesFeetRingsTheAlarmTwoSecondsLaterAndTheBodyIsTakenAway()
    {
        OpenArmed($$"""
            {{TwoSentries}}
            - { use: guard, at: [5, 12] }
            """);
        var body = Guard().avatar;
        // Kills the guard outright, where the test before knocks it out, so the sentry has nobody
        // to wake.
        body.onDead(VornikAvatarDeathMotive.INSTANT_DEAD);
        RunSeconds(4);

        Sentry().Position = body.Position.Flat() + Vector3.UnitX * 0.4f;
        Sentry().onAlliedAvatarInAttackRange(body);

        Assert.Equal(2, RunUntil(() => Alarms is [{ IsRinging: true }]), 0.2f);
        // Counted from the ringing, so the body goes about four seconds after it was found.
        Assert.Equal(2, RunUntil(() => !body.Exists), 0.2f);
    }

    [Fact]
    public void TheSentryWhoRangTheAlarmHearsItAndStaysAlertUntilTenSecondsAfterItStops()
    {
        OpenArmed("- { use: sentry, at: [12, 18], facing: 90 }");

        Sentry().avatar.onListendShot(default);

        Assert.Equal(10, RunUntil(() => !Assert.Single(Alarms).IsRinging), 0.1f);
        // The sentry is alone here, so its suspicion can only come from its own alarm. The ten
        // seconds of calming down start when the ringing stops, not when the shot was heard.
        Assert.Equal(AlertStatus.SUSPICIOUS, Sentry().alertStatus);
        Assert.InRange(RunUntil(() => Sentry().alertStatus == AlertStatus.NORMAL), 8.9f, 10.1f);
    }

    [Fact]
    public void ASentryLetsTheOtherAgentsPassThroughIt()
    {
        OpenArmed($$"""
            {{TwoSentries}}
            - { use: guard, at: [5, 12] }
            - { use: crate, name: box, at: [8, 8] }
            """);
        RunSeconds(0.2f);

        var body = Sentry().Require<CharacterCollider>();
        // The player, a guard and another sentry, with every collider in their trees, so that no
        // hand or weapon is left to block the way.
        var others = new[] { Player, Guard().avatar, Sentry("far").avatar }
            .SelectMany(agent => agent.Owner.GetAllInTree<Collider>());
        Assert.All(others, collider => Assert.False(body.CanMeet(collider)));
        // The crate is the counter-check: a body that met nothing at all would pass the assertion
        // above.
        Assert.All(Find.Required("box").GetAllInTree<Collider>(), collider => Assert.True(body.CanMeet(collider)));
    }

    private static BasicEnemyController Sentry(string name = "sentry") =>
        Find.Required(name).Require<BasicEnemyController>();
}
