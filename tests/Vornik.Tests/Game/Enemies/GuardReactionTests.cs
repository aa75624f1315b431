/*
 * Checks how a guard chooses between events and carries each reaction through to its end. An event
 * sets the guard's current priority if it is more urgent than the one held; the state machine then
 * plays the looking, walking, firing or searching, and the priority falls back to None when the
 * guard is done. Some tests raise events through the handlers, others put the player in view and
 * let the guard notice. Several end at the post, where position, facing and priority must be as
 * they began.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Enemies;

public sealed class GuardReactionTests : GuardTest
{
    private const string OneGuard = "- { use: guard, at: [12, 18], facing: 90 }";

    /// <summary>
    /// From the guard's post at (12, 18) this is 4 units east and 3 north, so 5 away and well off
    /// the direction in which it faces.
    /// </summary>
    private static readonly Vector3 Noise = new(16, 0, 21);

    [Fact]
    public void AnEventInterruptsOnlyALessUrgentReaction()
    {
        OpenArmed(OneGuard);
        var guard = Guard();
        (Action Event, GuardPriority Priority)[] story =
        [
            (() => guard.onListendTransmition(Noise), GuardPriority.Transmission),
            (() => guard.someoneRequestToTalk(Player, 5), GuardPriority.Transmission),
            (() => guard.onListendSuspectedAllyInAttackRange(Player), GuardPriority.Suspect),
            (() => guard.onListendShot(Noise), GuardPriority.Shot),
            (() => guard.onListendExplosion(default), GuardPriority.Shot),
            (() => guard.onListendShot(default), GuardPriority.Shot),
            (() => guard.onListendAvatarInAttackRange(default), GuardPriority.EnemyPointedOut),
            (() => guard.onEnemyInAttackRange(Player), GuardPriority.EnemyInSight),
            (() => guard.onEnemyLeaveAttackRange(Player), GuardPriority.EnemyInSight),
        ];

        // The rows build on each other, as the same guard keeps its priority from one to the next.
        // The explosion, for example, arrives while a shot is being looked into and leaves the
        // priority at Shot.
        foreach (var (happen, priority) in story)
        {
            happen();
            Assert.Equal(priority, guard.currentPriority);
        }

        // The second shot came from the default place, so a destination still at Noise shows that
        // an equal priority does not redirect the guard.
        Assert.Equal(Noise, guard.stateGoingToLocationStealthWalking.targetDestination);
    }

    [Fact]
    public void AShotDrawsAGuardToLookAndThenHomeAgain()
    {
        OpenArmed(OneGuard);

        Guard().avatar.onListendShot(Noise);

        ExpectPlays(Guard(), "idle-stealth");
        // Heights are dropped from both directions, so only the turn on the floor is measured, to
        // within 3 degrees.
        Assert.InRange(Guard().Forward.Flat().AngleTo((Noise - Guard().Position).Flat()), 0, 3);
        ExpectPlays(Guard(), "stealth-walking-rifle", "looking-around");
        Assert.True(IsNear(Guard(), Noise.X, Noise.Z));
        ExpectBackAtPost(Guard());
    }

    [Fact]
    public void AGuardShootsAPlayerInViewAndGoesHomeWhenItIsDead()
    {
        OpenArmed(OneGuard);

        Put(Player, 15, 18);

        ExpectPlays(Guard(), "fire-large-gun");
        RunUntil(() => Player.health <= 0, limit: 3);
        RunUntil(() => Guard().currentPriority == GuardPriority.None, limit: 3);
    }

    [Fact]
    public void TheGuardWhoShootsThePlayerIsFramedWithThemAndKeepsHisConeRed()
    {
        OpenArmed(OneGuard);
        var rig = Find.Required<BaseCamaraManager>();

        Put(Player, 15, 18);
        RunUntil(() => Guard().avatar.avatarsUnderAttack.Count > 0, limit: 1);
        // Gives the camera rig a frame to take up the attack.
        RunFrames(1);
        Assert.NotEqual(BaseCamaraManager.CameraStatus.AUTOMATIC, rig.cameraStatus);

        RunUntil(() => Player.health <= 0, limit: 3);
        RunFrames(1);
        // The middle between the guard at x 12 and the player at x 15; both stand at z 18.
        Assert.Equal(13.5f, rig.automaticTargetPoint.X, 0.5f);
        Assert.Equal(18, rig.automaticTargetPoint.Z, 0.5f);
        // The cone must keep its colour for a while after the death, not just in the frame of the
        // last shot.
        RunSeconds(1.5f);
        var cone = Guard().Owner.GetInTree<VisionCone>(includeInactive: true)!;
        Assert.NotEqual(VisionCone.Calm, cone.Require<MeshRenderer>().Color);
    }

    [Fact]
    public void AGuardWhoLosesItsEnemySearchesWhereItWasAndGoesHome()
    {
        OpenArmed(OneGuard);
        Put(Player, 15, 18);
        RunUntil(() => Guard().currentState == Guard().stateFire);

        // Moves the player out of the line of fire but leaves a place to run to.
        Put(Player, 20, 12);
        RunUntil(() => Guard().currentState == Guard().stateGoingToLocationRunning);
        RunSeconds(0.6f);
        // By now the guard is running to (20, 12). The player vanishes to the far corner, and the
        // search must still end at the place where it was seen.
        Put(Player, 2, 2);

        ExpectPlays(Guard(), "looking-around");
        Assert.True(IsNear(Guard(), 20, 12));
        ExpectBackAtPost(Guard());
    }

    [Fact]
    public void AnUnarmedWitnessFetchesTheNearestArmedGuardOrElseCowers()
    {
        OpenArmed($$"""
            {{OneGuard}}
            - { use: guard, name: far, at: [22, 22] }
            - { use: guard, name: witness, at: [5, 18], with: { role: rich-man } }
            """);
        // The armed guard at (12, 18) is 7 units from the witness, and the one called far more
        // than 17.
        var witness = Guard("witness");

        witness.onEnemyInAttackRange(Player);
        ExpectPlays(witness, "running", "point-to");
        Assert.Equal(GuardPriority.EnemyPointedOut, Guard().currentPriority);
        Assert.Equal(GuardPriority.None, Guard("far").currentPriority);

        // With both armed guards down there is nobody to fetch, so the search for one returns null
        // and the witness cowers.
        KnockOut(Guard());
        KnockOut(Guard("far"));
        witness.getTerrified(Player);
        Assert.Null(witness.findForNearArmedAllied());
        ExpectPlays(witness, "terrified");
    }

    [Fact]
    public void ASuspectIsToldOffFromADistanceAndTheGuardWalksStraightHome()
    {
        // The guard stops about 3 units from the player, so a sight of 1 keeps it from seeing an
        // enemy there and opening fire.
        OpenArmed("- { use: guard, at: [12, 12], facing: 90, with: { sight: 1 } }");

        Guard().avatar.onListendSuspectedAllyInAttackRange(Player);

        ExpectPlays(Guard(), "point-to");
        Assert.Equal("They've seen you in a restricted area", FlashMessages.getInstance()!.message.Value);
        Assert.Equal(3, Guard().Position.DistanceTo(Player.Position), 0.6f);
        ExpectPlays(Guard(), "walking-rifle");
        // The walk leads to the post itself, with no search on the way.
        Assert.Equal(Guard().initialPosition, Guard().stateGoingToLocationWalking.targetDestination);
        ExpectBackAtPost(Guard());
    }

    [Fact]
    public void TheAimMarkerShowsOnlyOnLivingGuardsThatThePlayerCanShoot()
    {
        OpenArmed("""
            - { use: guard, name: near, at: [8, 2], facing: 90 }
            - { use: guard, name: far, at: [12, 5], facing: 90 }
            - { use: guard, name: hidden, at: [2, 8] }
            - { use: crate, at: [2, 5] }
            """);
        // The player holds no weapon yet, so even the near guard goes unmarked.
        Assert.Empty(Marked());

        // Arms the player directly, without a pickup. The next frame updates the markers.
        Player.currentWeapon = Find.Required(nameof(Cannon)).Require<Weapon>();
        RunFrames();
        Assert.Equal(["near"], Marked());

        KnockOut(Guard("near"));
        RunFrames();
        Assert.Empty(Marked());

        // Names the guards whose pointer is switched on; a marker component that exists with its
        // pointer off does not count.
        static string[] Marked() =>
            [.. Find.All<AimTargetUi>().Where(each => each.aimPointer.Active).Select(each => each.avatar!.Name)];
    }
}
