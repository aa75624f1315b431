/*
 * Checks the states that move or turn an agent: whether a move reports arrival, how it stands a
 * pause, what its listeners may change, and how following, chasing and dragging end. A test sets
 * the target on one of the Puppet's states and then starts it, directly, through Perform, or in a
 * stack of states. The target must be set before the start. Perform hands back the value that
 * comes with the awaited report, which for a move says whether it arrived.
 */
using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Tests.Game.Agents;

public class MovingStateTests : AgentTest
{
    [Theory]
    [InlineData(9, 3, true)]
    [InlineData(4, -5, false)]
    public void AMoveSaysWhetherItArrived(float x, float z, bool arrives)
    {
        var mind = Spawn(3, 3);
        mind.stateGoingToLocationRunning.targetDestination = new(x, 0, z);
        Assert.Equal(arrives, Perform(mind, mind.stateGoingToLocationRunning));
    }

    [Fact]
    public void APauseHoldsAMoveAndItsAnimationWithoutEndingIt()
    {
        var mind = Spawn(3, 3);
        var walk = mind.stateGoingToLocationWalking;
        walk.targetDestination = new(10, 0, 3);
        mind.setCurrentState(walk);
        RunSeconds(1);
        Stage.Pause();
        RunSeconds(0.15f);
        // Noted shortly after the pause began, so that whatever settles at that moment is not
        // taken for movement during the 35 seconds that follow.
        var held = mind.Position;
        RunSeconds(35);
        Assert.Equal((held, 0), (mind.Position, mind.avatar.animator!.Speed));

        Stage.Resume();
        // Nothing sets the state again, so reaching the target shows that the paused walk itself
        // went on.
        RunUntil(() => walk.getDistanceWhitTheTarget() < 0.4f, 4);
        Assert.Equal(1, mind.avatar.animator.Speed);
    }

    [Fact]
    public void WhatAListenerSetsUpForTheNextMoveOrTurnIsKept()
    {
        var mind = Spawn(3, 3);
        var (run, turn) = (mind.stateGoingToLocationRunning, mind.stateAlingToDirecion);
        (run.targetDestination, turn.targetWordDirection) = (new(5, 0, 3), -Vector3.UnitX);
        mind.initStackStates();
        // The listeners run as each state reports its end. What they write must outlast any
        // tidying that the state does on its way out, or a listener could not prepare the next use
        // of the same state.
        mind.addStateToStack(run, ON_STATE_END, (_, _) => run.distanceToStop = 2);
        mind.addStateToStack(turn, ON_STATE_END, (_, _) => turn.velocityRotation = 4000);
        mind.startStackStates();
        RunSeconds(3);
        Assert.Equal((2, 4000), (run.distanceToStop, turn.velocityRotation));
        Assert.InRange(mind.Forward.AngleTo(-Vector3.UnitX), 0, 0.1f);
    }

    [Fact]
    public void AFollowCatchesAWalkerButAChaseGivesUp()
    {
        var (hunter, quarry) = (Spawn(2, 3), Spawn(4, 3));
        quarry.stateGoingToLocationWalking.targetDestination = new(14, 0, 3);
        quarry.setCurrentState(quarry.stateGoingToLocationWalking);
        hunter.stateFallowingTargetStealth.targetEnemy = quarry.avatar;
        Assert.Equal(true, Perform(hunter, hunter.stateFallowingTargetStealth));

        // The chase is given a bare position far off at x -30. It must report false by itself
        // within 2.2 seconds, without getting there.
        hunter.stateFallowingTargetRunning.targetEnemyPosition = new(-30, 0, 3);
        Assert.Equal(false, Perform(hunter, hunter.stateFallowingTargetRunning, limit: 2.2f));
    }

    [Fact]
    public void ABodyIsDraggedBackwardsEvenStraightAhead()
    {
        var mind = Spawn(3, 2);
        // The way leads along +Z, so an agent that walks backwards ends up facing -Z, to within
        // one radian.
        mind.stateDragging.targetDestination = new(3, 0, 5);
        Assert.Equal(true, Perform(mind, mind.stateDragging));
        Assert.InRange(mind.Forward.AngleTo(-Vector3.UnitZ), 0, 1);
    }

    [Fact]
    public void APoseThatInterruptsAMoveDoesNotSlide()
    {
        var mind = Spawn(3, 3);
        mind.stateGoingToLocationWalking.targetDestination = new(10, 0, 3);
        mind.setCurrentState(mind.stateGoingToLocationWalking);
        RunSeconds(0.5f);
        // Taken right before the switch and compared exactly, so any speed left over from the walk
        // would show.
        var place = mind.Position;
        Perform(mind, mind.stateLookingAround, ON_ANIMATION_END);
        Assert.Equal(place, mind.Position);
    }

    /// <summary>
    /// Starts the state and runs until the awaited event is reported, then returns the value that
    /// came with it. Reports of other events leave the result null and the wait goes on; the first
    /// value that is not null is kept. An awaited report without a value would therefore not end
    /// the wait.
    /// </summary>
    private object Perform(
        Puppet mind, VornikAvatarStateBase state, VornikAvatarStateManagerEvent until = ON_STATE_END, float limit = 10)
    {
        object? result = null;
        mind.setCurrentState(state, null, (report, value) => result ??= report == until ? value : null);
        RunUntil(() => result is not null, limit);
        return result!;
    }
}
