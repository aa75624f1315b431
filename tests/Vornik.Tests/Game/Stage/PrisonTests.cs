/*
 * Exercises a prison whose lift brings prisoners up one at a time, and the hostages that they
 * become once they are free. The player works it by standing on the plate at (5, 5), while the
 * lift comes out at (10, 8). Some tests watch the lift, the ship and the counters; the others free
 * one prisoner through FreeOne and then speak to its VornikHostage directly, as though it had
 * sensed an enemy.
 */
namespace Vornik.Tests.Game.Stage;

public class PrisonTests : MechanicsTest
{
    private const string Cage = "- { use: prison, at: [10, 8], facing: 180, with: { switchAt: [5, 5], prisoners: 2 } }";
    private const string Ship = "- { use: rescue-ship, at: [10, 8], with: { home: [20, 20] } }";

    private static PrisonSource Source => Find.Required<PrisonSource>();

    [Fact]
    public void TheShipLiftsOffTheWholeStockWhileThePlayerStandsOnThePlate()
    {
        OpenStage($"{Cage}\n{Ship}\n- {{ use: resource-counters, with: {{ types: prisoner }} }}");
        Assert.True(Walk(5, 5));
        Assert.Equal(Player.team, Find.Required<Prisoner>().Require<VornikAvatar>().team);

        RunUntil(() => Find.Required<SpaceShip>().spaceShipState == SpaceShipState.COMMING_BACK, limit: 60);

        Assert.Equal("x 2", Find.Required("PrisonerResourceMenuText").Require<Text>().Value);
        // The ship took both prisoners, and the alliance must have let go of them too, so only the
        // player is left in its list.
        Assert.Equal([Player], Find.Required<AllianceManager>().avatars);
    }

    [Fact]
    public void TheLiftStopsWhileTheExitIsBlockedAndNeedsNoSwitchToGoOn()
    {
        OpenStage(Cage);
        Find.Required<Prison>().velocityCharged = 0.3f;
        Assert.True(Walk(5, 5));
        // The player leaves the plate and stands 0.2 short of the lift's centre, which blocks the
        // exit before the prisoner is free.
        Assert.True(Walk(10, 7.8f));
        var prisoner = Find.Required<Prisoner>();
        var heldAt = prisoner.Position;
        RunSeconds(2);
        // Exact equality is meant: while the exit is blocked, the lift does not creep.
        Assert.Equal(heldAt, prisoner.Position);

        Assert.True(Walk(10, 4));
        RunUntil(() => prisoner.isFree);
        RunSeconds(3);
        Assert.True(prisoner.Position.DistanceTo(new(10, 0, 8)) < 0.1f);
        // One of the two is free. With nobody on the plate, three more seconds bring up no second
        // prisoner.
        Assert.Equal(1, Source.currentHostagesFree);
    }

    [Fact]
    public void ADeadPrisonerIsCountedOnceBeforeTheStageHearsOfItAndARestartBringsThemBack()
    {
        var prisoner = FreeOne();
        var mourning = AddEvent();
        mourning.conditionsToFire = When("PRISONER.DEAD", "1");

        prisoner.onDeadAnnounced(VornikAvatarDeathMotive.WEAPON_DEAD);
        // No frame runs between the death and these checks, so the counting and the event both
        // happen within the announcement. The event fires on a count of 1, which shows that the
        // count was raised before the stage looked at its conditions.
        Assert.Equal(MapEventStatus.FIRED, mourning.status);
        Assert.Equal((1, 1), (Source.prisonersDeadInAction, Find.Required<PrisonerDeadCounter>().prisonerDeadCounter));

        Find.Required<Prison>().onRestart();
        RunFrames();
        Assert.Empty(Find.All<Prisoner>());
        Assert.Equal(0, Source.currentHostagesFree);
    }

    [Fact]
    public void AHostageFiresAtItsEnemyUntilItHasNothingLeft()
    {
        var hostage = FreeOne("- { use: guard, name: enemy, at: [14, 8], facing: 90 }");
        var mind = hostage.Require<VornikHostage>();
        RunUntil(() => hostage.currentWeapon is not null);
        // Two rounds keep the wait short; running out is what puts the hostage into its reloading
        // state.
        hostage.currentWeapon!.ammoAmount = 2;

        mind.onEnemyInAttackRange(Agent("enemy"));
        RunUntil(() => mind.enemyState == VornikHostage.EnemyState.IS_RELOADING);
        Assert.Equal(0, hostage.getCurrentAmount());
    }

    [Fact]
    public void AHostageHoldsItsFireWhileTheStageIsPaused()
    {
        var hostage = FreeOne("- { use: guard, name: enemy, at: [14, 8], facing: 90 }");
        RunUntil(() => hostage.currentWeapon is not null);
        hostage.currentWeapon!.ammoAmount = 2;
        Stage.Pause();

        hostage.Require<VornikHostage>().onEnemyInAttackRange(Agent("enemy"));
        RunSeconds(3);
        Assert.Equal(2, hostage.getCurrentAmount());

        // The enemy is not announced again, so the hostage must have kept hold of it through the
        // pause.
        Stage.Resume();
        RunUntil(() => hostage.getCurrentAmount() < 2);
    }

    [Fact]
    public void APrisonerOnTheLiftHeedsNothingUntilItIsLetGo()
    {
        OpenStage($"{Cage}\n- {{ use: guard, name: enemy, at: [14, 8], facing: 90 }}");
        Click(5, 5);
        // This waits only until the prisoner exists, not until it is free, so that the calls below
        // reach it while it is still on the lift.
        RunUntil(() => Find.One<Prisoner>() is not null);
        var mind = Find.Required<VornikHostage>();

        mind.onEnemyInAttackRange(Agent("enemy"));
        mind.onListendShot(Agent("enemy").Position);
        RunSeconds(0.5f);
        Assert.Equal((VornikHostage.EnemyState.IS_WATCHING, null), (mind.enemyState, mind.currentEnemyAvatar));
        // Confirms that the half second ended before the release, without which the check above
        // would prove nothing.
        Assert.False(Find.Required<Prisoner>().isFree);
    }

    /// <summary>
    /// Opens the cage with any further pieces, sends the player to the plate, and returns the first
    /// prisoner once it is free. The frames run at the end give its hostage side time to start
    /// before a test speaks to it.
    /// </summary>
    private VornikAvatar FreeOne(string others = "")
    {
        OpenStage($"{Cage}\n{others}");
        Click(5, 5);
        RunUntil(() => Find.One<Prisoner>() is { isFree: true });
        RunFrames();
        return Find.Required<Prisoner>().Require<VornikAvatar>();
    }
}
