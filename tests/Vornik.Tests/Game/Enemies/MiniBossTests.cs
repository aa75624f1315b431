/*
 * Follows the mini-boss through its charge, its punch, the laser sweep after a miss and the blind
 * spell before it goes home or charges again. The constructor opens a fresh stage for every case,
 * with the mini-boss at (20, 18) facing west, so a player on z 18 with a smaller x stands straight
 * before it. The tests steer the fight by moving the player once the punch has begun, and tell
 * fist from laser by the motive of the death.
 */
namespace Vornik.Tests.Game.Enemies;

public sealed class MiniBossTests : GuardTest
{
    private readonly MiniBossVornikAvatarStateManager boss;

    public MiniBossTests()
    {
        OpenArmed("- { use: mini-boss, at: [20, 18], facing: 270 }");
        boss = Find.Required<MiniBossVornikAvatarStateManager>();
    }

    /// <summary>
    /// These are 7, 4 and 1.5 units from the mini-boss.
    /// </summary>
    [Theory]
    [InlineData(13)]
    [InlineData(16)]
    [InlineData(18.5f)]
    public void ItChargesAPlayerWithinTwiceItsSightAndKillsOneWhoStays(float x)
    {
        Put(Player, x, 18);

        ExpectPlays(boss, "punching");
        RunUntil(() => Player.health <= 0, limit: 3);

        Assert.Equal(VornikAvatarDeathMotive.WEAPON_DEAD, Player.deadMotive);
    }

    [Fact]
    public void AfterAMissItSweepsItsLaserIsBlindForFiveSecondsAndGoesHome()
    {
        var cone = boss.Require<FieldOfView>();
        Put(Player, 13, 18);
        ExpectPlays(boss, "punching");
        Put(Player, 2, 2);

        RunUntil(() => !cone.Enabled);
        RunSeconds(0.1f);
        Assert.True(boss.eyeLaser.Require<LineRenderer>().Enabled);
        // With the 0.1 seconds already run, this makes five seconds of blindness.
        Assert.Equal(4.9f, RunUntil(() => cone.Enabled), 0.1f);
        ExpectBackAtPost(boss);
    }

    [Fact]
    public void ItChargesAgainAtAPlayerWhoIsStillInViewAfterItsBlindSpell()
    {
        var cone = boss.Require<FieldOfView>();
        Put(Player, 17.5f, 18);
        ExpectPlays(boss, "punching");
        // Out of reach of the punch, but still in front and in view for when the sight returns.
        Put(Player, 14, 18);
        RunUntil(() => !cone.Enabled);
        // The laser would otherwise kill a player who stays in front, and there would be nobody
        // left to charge at.
        boss.eyeLaser.setDisableLazer();

        RunUntil(() => cone.Enabled);

        RunUntil(() => boss.currentState == boss.stateMeleAttack, limit: 4);
    }

    [Fact]
    public void ItsLaserKillsAPlayerWhoOnlyBacksAway()
    {
        Put(Player, 13, 18);
        ExpectPlays(boss, "punching");
        // Measured from where the charge has taken the mini-boss, so the player is 5 units back in
        // the same line.
        Put(Player, boss.Position.X - 5, 18);

        RunUntil(() => Player.health <= 0, limit: 8);

        Assert.Equal(VornikAvatarDeathMotive.ELECTROCUTION_DEAD, Player.deadMotive);
    }

    [Fact]
    public void NoiseLeavesItColdButAHitSendsItAfterThePlayerWhateverElseHappens()
    {
        boss.avatar.onListendShot(default);
        boss.avatar.onListendExplosion(default);
        Assert.Same(boss.stateIdle, boss.currentState);

        boss.avatar.onHurt(Player);
        // The request to talk comes right after the hit and must not displace the chase.
        boss.avatar.onSomeoneRequestToTalk(Player, 5);

        ExpectPlays(boss, "hurt", "running");
        Assert.False(boss.miniBossIsHurt);
    }

    [Fact]
    public void KilledInMidPunchItsFistAndItsEyeStayDead()
    {
        Put(Player, 13, 18);
        ExpectPlays(boss, "punching");

        boss.avatar.onDeadAnnounced(VornikAvatarDeathMotive.WEAPON_DEAD);

        ExpectPlays(boss, "dying-fire");
        // Ends at the first of the two, so a fist that came on before the death was complete is
        // caught by the assertion below.
        RunUntil(() => boss.BigHand.Enabled || boss.avatar.HasDied);
        Assert.False(boss.BigHand.Enabled);
        // Twice the length of the blind spell, so a timer that still gave the sight back would
        // have done so by now.
        RunSeconds(10);
        Assert.False(boss.Require<FieldOfView>().Enabled);
    }

    [Fact]
    public void ACopyMadeAtACheckpointSeesNoFarther()
    {
        var copy = boss.Owner.Clone();
        // Lets the copy run its own start before its sight is read.
        RunFrames(2);

        Assert.Equal(8, copy.Require<FieldOfView>().viewRadius);
    }
}
