/*
 * Checks what becomes of guards who are knocked out or killed, and how their comrades respond. A
 * guard who is down has its avatar disabled, and being helped enables it again, so the tests read
 * that flag to tell the two apart. Most scenes pair a guard at its post with a finder whose route
 * leads past it. Where the timing matters, the events are raised by calling the handlers directly
 * instead of waiting for the guards to notice.
 */
namespace Vornik.Tests.Game.Enemies;

public sealed class FallenGuardTests : GuardTest
{
    private const string OneGuard = "- { use: guard, at: [12, 18], facing: 90 }";

    /// <summary>
    /// The finder comes from the east and ends its route at (14, 18), two units from the guard at
    /// (12, 18).
    /// </summary>
    private const string GuardAndFinder = $$"""
        {{OneGuard}}
        - { use: guard, name: finder, with: { route: [[22, 22], { at: [22, 18], wait: 5 }, [14, 18]] } }
        """;

    [Fact]
    public void AGuardAmbushedBetweenShotsGoesDownAndReactsAgainWhenItWakes()
    {
        OpenArmed(OneGuard);
        var guard = Guard();
        Put(Player, 15, 18);
        RunUntil(() => guard.currentState == guard.stateFire);
        RunSeconds(0.2f);
        // The player leaves the guard's view, yet 0.4 seconds later the guard still holds its top
        // priority, so the ambush strikes in the middle of an attack.
        Put(Player, 2, 2);
        RunSeconds(0.4f);
        Assert.Equal(GuardPriority.EnemyInSight, guard.currentPriority);

        // The next shot comes due during the punch.
        guard.avatar.onAmbushed(Player);
        // Stops at whichever comes first, the guard leaving the victim state or going down. The
        // assertion then tells which it was: a shot that broke into the punch would leave the
        // avatar enabled.
        RunUntil(() => guard.currentState != guard.stateMeleAttackVictim || !guard.avatar.Enabled);
        Assert.False(guard.avatar.Enabled);

        // The guard is passed as its own helper, which wakes it without a comrade in the scene.
        guard.avatar.onHelped(guard.avatar);
        ExpectPlays(guard, "standing-up", "looking-around");
        // A new reaction shows that no priority from before the knockout is left to block it.
        guard.avatar.onListendShot(new(14, 0, 20));
        Assert.Equal(GuardPriority.Shot, guard.currentPriority);
    }

    [Fact]
    public void AGuardAmbushedAsItLosesItsEnemyDoesNotGoSearching()
    {
        OpenArmed(OneGuard);
        var guard = Guard();
        // Raised by hand, since the player is not in view; the guard gains and loses its enemy
        // within one frame.
        guard.onEnemyInAttackRange(Player);
        guard.onEnemyLeaveAttackRange(Player);

        // Its enemy is out of sight, so the attack ends; the second look for it is still to come.
        RunUntil(() => guard.currentPriority == GuardPriority.None, limit: 0.4f);

        KnockOut(guard);
    }

    [Fact]
    public void AGuardWhoIsKilledWhileFiringDiesWithoutAnotherShot()
    {
        OpenArmed(OneGuard);
        var guard = Guard();
        Put(Player, 15, 18);
        RunUntil(() => guard.currentState == guard.stateFire);

        // Death is announced just as the firing state begins, before a shot has cost the player
        // all health.
        guard.avatar.onDeadAnnounced(VornikAvatarDeathMotive.FIRE_DEAD);

        RunUntil(() => guard.avatar.HasDied);
        Assert.True(Player.health > 0);
    }

    [Fact]
    public void AGuardWakesAComradeThatItFinds()
    {
        OpenArmed(GuardAndFinder);
        KnockOut(Guard());

        ExpectPlays(Guard("finder"), "running-rifle", "lifting-object");
        RunUntil(() => Guard().avatar.Enabled, limit: 3);

        ExpectBackAtPost(Guard());
    }

    [Fact]
    public void AComradeWhoWakesBeforeHelpComesIsNotLaidDownAgain()
    {
        OpenArmed(GuardAndFinder);
        KnockOut(Guard());
        // The finder is already on its way when the guard wakes below.
        RunUntil(() => Guard("finder").currentPriority == GuardPriority.AllyDown);

        Guard().avatar.onHelped(Guard().avatar);
        RunSeconds(0.1f);
        // Takes the guard out of its standing-up state, so that finding it there at the end could
        // only mean that the finder had lifted it a second time.
        Guard().goToInitialPosition();

        RunUntil(() => Guard("finder").currentPriority == GuardPriority.None);
        RunSeconds(0.1f);
        Assert.NotSame(Guard().stateStandingUp, Guard().currentState);
    }

    [Fact]
    public void AComradeWhoIsAlreadyBeingCarriedIsNotRunTo()
    {
        OpenArmed(OneGuard + "\n- { use: guard, name: finder, at: [16, 12], facing: 0 }");
        var (body, finder) = (Guard().avatar, Guard("finder"));
        KnockOut(Guard());
        // From here the body counts as carried by the player.
        body.onTakenBy(Player, null);

        // The sighting is reported by hand, so the finder's view and facing play no part.
        finder.onAlliedAvatarInAttackRange(body);
        RunSeconds(1);

        Assert.Equal(GuardPriority.None, finder.currentPriority);
        Assert.True(IsNear(finder, 16, 12));
    }

    [Fact]
    public void ADeadComradeIsClearedAwayAndThoseNearAreCalled()
    {
        // The neighbour stands about 1.7 units from the body: 0.5 along x and 1.6 along z.
        OpenArmed(GuardAndFinder + "\n- { use: guard, name: neighbour, at: [12.5, 19.6] }");
        var dead = Guard().avatar;
        dead.onDeadAnnounced(VornikAvatarDeathMotive.WEAPON_DEAD);

        RunUntil(() => !dead.Owner.Active);

        Assert.False(dead.model.Active);
        // The call reaches the neighbour as an explosion would, and so gets the same priority.
        Assert.Equal(GuardPriority.Explosion, Guard("neighbour").currentPriority);
    }
}
