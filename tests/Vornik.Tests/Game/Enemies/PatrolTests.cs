/*
 * Checks the routes that guards walk and what they do at the stops: work with a prop, talk, or set
 * off a trap. The scenes are written so that distances and waiting times decide the outcome, and
 * each test steps the game until the guard enters or leaves its working state. Two tests cover the
 * edges of a route: a guard displaced from its post, and a guard that is cloned.
 */
namespace Vornik.Tests.Game.Enemies;

public sealed class PatrolTests : GuardTest
{
    [Fact]
    public void GuardsOfOneRouteWalkItBackAndForthFromTheirNearestStops()
    {
        OpenStage("""
            - { use: guard, name: a, at: [13, 20] }
            - { use: guard, name: b, at: [19, 20] }
            - use: patrol
              with: { route: [[10, 18], [13, 18], [16, 18], [19, 18]] }
              PatrolPoints: { assignedEnemies: [a, b] }
            """);
        List<int> a = [], b = [];

        // The single & is needed: && would skip noting the second guard in every frame in which
        // the first is not finished.
        RunUntil(() => Note(a, Guard("a")) & Note(b, Guard("b")));

        // Stops are numbered from 1 in route order. The guard a starts beside stop 2 and makes for
        // 3, then turns at 4 and again at 1. The guard b starts beside stop 4, the end of the
        // route, so its first target is 3 on the way back.
        Assert.Equal([3, 4, 3, 2, 1, 2], a.Take(6));
        Assert.Equal([3, 2, 1, 2, 3, 4], b.Take(6));

        static bool Note(List<int> stops, EnemyVornikAvatarStateManager guard)
        {
            // Notes a target when it changes. On an empty list LastOrDefault gives 0, which is no
            // stop's number, so the first target is noted as well.
            if (guard.currentWaypointTarget?.id is { } id && id != stops.LastOrDefault())
                stops.Add(id);
            return stops.Count >= 6;
        }
    }

    [Fact]
    public void AGuardFacesItsWorkHoldsItsPropAndLeavesOnTime()
    {
        OpenStage("""
            - { use: guard, with: { route: [[10, 18], { at: [14, 18], work: smoking, wait: 4, facing: 0 }] } }
            """);
        var guard = Guard();
        var cigarette = guard.avatar.model.Child(Vornik.Content.Kit.CharacterModel.Cigarette);

        RunUntil(() => guard.currentState == guard.stateWorking);
        RunSeconds(1);
        Assert.True(IsNear(guard, 14, 18) && Plays(guard, "smoking") && cigarette.Active);
        // A facing of 0 looks along positive z.
        Assert.InRange(guard.Forward.AngleTo(Vector3.UnitZ), 0, 1);

        // One of the four seconds of work has already run.
        Assert.Equal(3, RunUntil(() => guard.currentState != guard.stateWorking), 0.1f);
        RunUntil(() => IsNear(guard, 10, 18));
        Assert.False(cigarette.Active);
    }

    [Fact]
    public void ATrapThatWaitsForWorkKillsTheGuardWhenItStartsWorking()
    {
        OpenStage("""
            - { use: trap, name: box, at: [14, 18], with: { kind: freeze, start: on-work, switchAt: [8, 8] } }
            - use: guard
              with: { route: [[8, 18], { at: [14, 18], work: coding }] }
              stop-2/Waypoint: { reactor: box }
            """);
        // Switching the trap on is not enough by itself: the guard must still be unharmed when it
        // reaches its work.
        Find.Required<Reactor>().activateReactor();

        RunUntil(() => Guard().currentState == Guard().stateWorking);

        Assert.False(Guard().avatar.IsDoomed);
        // The stop names the trap as its reactor, so starting work there is what sets it off.
        RunUntil(() => Guard().avatar.IsDoomed, limit: 0.5f);
        RunUntil(() => Guard().avatar.HasDied, limit: 3);
    }

    /// <summary>
    /// The talker works at x 10, so the partners are 2.5 and 3.5 units away, on either side of the
    /// limit of three. The guard called far is out of range in both cases.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "talking", "talking-II")]
    [InlineData(13.5f, "idle", "idle")]
    public void ATalkNeedsTheNearestPartnerWithinThreeUnits(float partnerX, string talker, string partner)
    {
        OpenStage(FormattableString.Invariant($$"""
            - { use: guard, name: partner, at: [{{partnerX}}, 18], with: { armed: false } }
            - { use: guard, name: far, at: [30, 18], with: { armed: false } }
            - { use: guard, with: { armed: false, route: [[10, 15], { at: [10, 18], work: talking }] } }
            """));

        RunUntil(() => Guard().currentState == Guard().stateWorking);
        RunSeconds(1);

        Assert.True(Plays(Guard(), talker) && Plays(Guard("partner"), partner));
    }

    [Fact]
    public void AGuardWhoHasStoodAwayFromItsPostForHalfAMinuteGoesBack()
    {
        OpenArmed("- { use: guard, at: [12, 18], facing: 90 }");
        // About 6.3 units from the post, with no event that would make the guard react.
        Put(Guard(), 18, 20);

        Assert.Equal(30, RunUntil(() => Guard().currentState != Guard().stateIdle, limit: 40), 0.2f);
        ExpectBackAtPost(Guard());
    }

    [Fact]
    public void ARouteStaysBehindWhenItsGuardIsCloned()
    {
        OpenStage("- { use: guard, with: { route: [[10, 18], [14, 18]] } }");

        Guard().Owner.Clone();

        // One stop at each place: a route copied along with the guard would list 10 and 14 twice.
        Assert.Equal([10, 14], Find.All<Waypoint>().Select(stop => stop.Position.X));
    }
}
