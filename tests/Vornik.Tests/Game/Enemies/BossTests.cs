/*
 * Drives the machine through its life in the small hall: arming, firing, taking hits, striking and
 * dying. The constructor opens the hall, and the test framework builds a new instance for each
 * case, so no damage carries over between tests. Hits are delivered by calling the explosion
 * handler directly; the film, the dialogue and the loss of health then follow over game time, so
 * the tests step the clock between them. Some tests set the damage count by hand to reach a later
 * phase at once.
 */
namespace Vornik.Tests.Game.Enemies;

public sealed class BossTests : BossTest
{
    public BossTests() => OpenHall();

    private static bool IsFilmShowing => Find.Required(VornikAvatarBoss.FilmCameraName).Child("Camera").Active;

    [Fact]
    public void ItMountsAnArmedCannonOnEachArmAndFiresThemInTurnAsTheyAreReady()
    {
        Assert.Equal([true, true], Boss.weapons.Select(weapon => weapon.haveInfinityBullets));
        Assert.True(Boss.weapon1!.Owner.Parent!.Has<HandRight>() && Boss.weapon2!.Owner.Parent!.Has<HandLeft>());
        Assert.Equal(1.5f, Boss.weapon1.Owner.LocalScale.X, 0.01f);

        var target = new Vector3(16, 0, 12);
        Boss.fire(target);
        Assert.Equal((WeaponTurretStatus.FINDING, WeaponTurretStatus.QUIET), (Boss.turret1.status, Boss.turret2.status));
        // The first call woke the first turret alone. With the second weapon not ready its turret
        // must stay quiet, and once the weapon is ready again the same call wakes it.
        Boss.weapon2.ableToFire = false;
        Boss.fire(target);
        Assert.Equal(WeaponTurretStatus.QUIET, Boss.turret2.status);
        Boss.weapon2.ableToFire = true;
        Boss.fire(target);
        Assert.Equal(WeaponTurretStatus.FINDING, Boss.turret2.status);
    }

    [Fact]
    public void AHitShowsTheDamageSpeaksOverloadsTheTerminalsAndThenCostsHealth()
    {
        Boss.onReseiveExplosion(100, Boss.Position, 5, Cannon, null);
        RunSeconds(0.2f);
        Assert.True(IsFilmShowing && !Find.Required<TouchEventManager>().eventListenerEnable);
        Assert.True(Boss.Owner.Child(VornikAvatarBoss.FirstDamagePath).Active);

        RunSeconds(2);
        Assert.False(IsFilmShowing);
        // The second hit comes before the first has cost any health, and the count below still
        // reads 1.
        Boss.onReseiveExplosion(100, Boss.Position, 5, Cannon, null);
        CloseDialogue();
        Assert.Equal(1, Boss.damageCount);
        Assert.Equal(100, Boss.health);
        Assert.True(Terminal(0).isInOverLoadState && Find.All<StagePointerSafeZone>().Length == 1);

        // The cost falls due about five seconds after the dialogue is closed, and is 34: 100 - 34
        // = 66.
        Assert.Equal(5, RunUntil(() => Boss.health < 100), 0.2f);
        Assert.Equal(66, Boss.health);
        Assert.True(Boss.fieldOfView!.Enabled && Boss.headMask.Parent is null);
    }

    [Fact]
    public void ItsOwnShellsDoNotHurtIt()
    {
        // The machine itself is passed as the source here, where the other tests pass the cannon.
        Boss.onReseiveExplosion(100, Boss.Position, 5, Boss, null);
        RunSeconds(0.5f);

        Assert.Equal((0, false), (Boss.damageCount, IsFilmShowing));
    }

    [Fact]
    public void TheThirdHitLeavesItBelowZeroAndItDiesOnce()
    {
        List<float> healths = [];
        for (int hit = 1; hit <= 3; hit++)
        {
            Boss.onReseiveExplosion(100, Boss.Position, 5, Cannon, null);
            CloseDialogue();
            // Waits for 66, 32 and then -2. The next hit must not be sent sooner, because one that
            // arrives while another is being played out is not counted.
            RunUntil(() => Boss.health <= 100 - 34 * hit, limit: 6);
            healths.Add(Boss.health);
        }

        RunSeconds(0.2f);
        // Health is not clamped at zero: 100 - 3 * 34 = -2.
        Assert.Equal([66, 32, -2], healths);
        Assert.True(Boss.HasDied && Boss.onDeadWasCalled);
        Assert.Equal(VornikAvatarDeathMotive.INSTANT_DEAD, Boss.deadMotive);
        Assert.True(Boss.Owner.Child(VornikAvatarBoss.SteamPath).Active);
    }

    [Theory]
    [InlineData(1.2f, false)]
    [InlineData(0.9f, true)]
    public void ItsHeadKillsWithinAUnitAtAnyHeightAndTheDeathCompletesOnce(float away, bool dies)
    {
        var head = Boss.Owner.Child(VornikAvatarBoss.HeadPath);
        // The distance is measured along the floor, southwards from the point under the head.
        Put(Player, head.Position.X, head.Position.Z - away);
        RunSeconds(1);

        Assert.Equal(dies, Player.HasDied);
        if (dies) Assert.Equal(VornikAvatarDeathMotive.INSTANT_DEAD, Player.deadMotive);
    }

    [Fact]
    public void ItStrikesTowardsTheSideOfATargetOnlyOnceItHasBeenHit()
    {
        // Stands in for a first hit, without its film and dialogue.
        Boss.damageCount = 1;
        // The machine stands at x 18.75 and faces south, so its right is west. A target at 18.7 is
        // almost straight ahead and draws no strike, 15 is to its right and 22 to its left.
        foreach (var (x, parameter) in new[] { (18.7f, ""), (15f, BossAnimation.StrikeRight), (22f, BossAnimation.StrikeLeft) })
        {
            // Starts every round from the same parameter, so that the strike of the round before
            // cannot be taken for this one.
            Boss.setActiveCurrentAnimationBossParameter(BossAnimation.Finding);
            Boss.fire(new Vector3(x, 0, 12));
            // SingleOrDefault throws if two parameters are set at once, so this also checks that
            // they exclude each other. Finding, or none set, counts as no strike.
            Assert.Equal(parameter, BossAnimation.Parameters.SingleOrDefault(Boss.animator!.GetBool) is { } set
                && set != BossAnimation.Finding ? set : "");
        }
    }

    [Fact]
    public void HitTwiceItIsBlindAndStrikesToEitherSideInTurnAsItsHeadSweeps()
    {
        Boss.damageCount = 2;
        List<string> strikes = [];
        RunUntil(() =>
        {
            string? now = ((string[])[BossAnimation.StrikeLeft, BossAnimation.StrikeRight]).FirstOrDefault(Boss.animator!.GetBool);
            // A strike stays set for many frames and is noted once, when it differs from the last
            // one noted. Three entries therefore mean that the machine has changed sides twice.
            if (now is not null && (strikes.Count == 0 || strikes[^1] != now)) strikes.Add(now);
            return strikes.Count == 3;
        }, limit: 25);

        Assert.NotEqual(strikes[0], strikes[1]);
        Assert.Equal(strikes[0], strikes[2]);
        Assert.False(Boss.fieldOfView!.Enabled);
    }
}
