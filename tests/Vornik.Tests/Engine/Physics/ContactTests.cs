/*
 * Checks which contacts are reported, to whom and in what order, and where loose bodies come to
 * rest. Witness components write down what their objects are told while frames run; a test moves,
 * launches or switches something between runs and then compares the record. Shell builds the small
 * sphere of the flight tests, which either StraightFlight or its own velocity carries along.
 */
namespace Vornik.Tests.Engine.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void ATriggerTellsBothSidesOfEntryStayAndExitEvenWhenTheyAreDisabled()
    {
        Floor();
        var sensor = Box(new(2, 0.4f, 0), Vector3.One, "sensor", isTrigger: true).Owner.Add<Witness>();
        // This variable is the Witness, so the listener is switched off and not its collider.
        // Trigger messages have to reach it all the same.
        sensor.Enabled = false;
        var walker = Walker().Owner.Add<Witness>();
        RunFrames(6);
        Assert.Empty(sensor.Heard);

        // The sensor begins at x 1.5 and the walker's radius is 0.25. At 1.3 it reaches 1.55 and
        // is inside; at 1.2 it reaches 1.45 and is out.
        walker.Position = new(1.3f, 0, 0);
        RunFrames(12);
        walker.Position = new(1.2f, 0, 0);
        RunFrames(6);
        Assert.Equal(["enter walker", "exit walker"], sensor.Heard);
        Assert.Equal(["hit floor", "enter sensor", "exit sensor"], walker.Heard);
        // Twelve frames bring nine stays, so a stay is not told once per frame.
        Assert.Equal(9, sensor.Stays);
    }

    /// <summary>
    /// Two overlapping triggers go unreported while neither has a body. A kinematic one that does
    /// not move is enough, and the entry is told within the first frame.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void VolumesAtRestMeetInTheFirstFrameIfOneHasABody(bool hasBody, int contacts)
    {
        var objective = new SceneObject("objective").With(new BoxCollider { IsTrigger = true }, new Witness());
        if (hasBody)
            objective.Add(new RigidBody { IsKinematic = true });
        var key = new SceneObject("key") { Position = new(0.9f, 0, 0), Rotation = Rotations.Euler(10, 40, 0) };
        Open(objective, key.With(new BoxCollider { IsTrigger = true }));
        RunFrames();
        Assert.Equal(contacts, objective.Require<Witness>().Heard.Count);
    }

    [Fact]
    public void AColliderThatIsSwitchedOffStopsStayingAndEntersAnewWhenItIsBack()
    {
        var zone = Box(default, Vector3.One, isTrigger: true).Owner.Add<Witness>();
        var walker = Walker();
        // A second walker stands on the same spot but ignores the zone, so it must add no entry of
        // its own.
        Walker().Ignore(zone.Require<Collider>());
        RunFrames(2);
        walker.Enabled = false;
        int stays = zone.Stays;
        RunFrames(6);
        Assert.Equal(stays, zone.Stays);
        walker.Enabled = true;
        RunFrames(2);
        // Switching the collider off ends the contact without an exit message, yet the return
        // counts as a new entry.
        Assert.Equal(["enter walker", "enter walker"], zone.Heard);
    }

    /// <summary>
    /// The differing distances shift the wall against the shell's fixed steps, so the hit cannot
    /// depend on one pose happening to fall inside a wall 0.05 thick.
    /// </summary>
    [Theory]
    [InlineData(3.0f)]
    [InlineData(3.13f)]
    [InlineData(3.27f)]
    public void AShellMovedByItsPoseMeetsThinThingsAndIsOnTheNearSideWhenItHits(float wallAt)
    {
        Wall(wallAt);
        Box(new(wallAt - 1, 1, 0), new(0.02f, 1, 1), "shield", isTrigger: true);
        var shell = Shell(new RigidBody { UseGravity = false });
        shell.Owner.Add<StraightFlight>();
        RunUntil(() => shell.FirstHit is not null, 1);

        Assert.Equal(["enter shield", "exit shield", "hit wall"], shell.Heard);
        var (collision, position) = shell.FirstHit!.Value;
        AssertNear(new(wallAt, 1, 0), collision.Point);
        AssertNear(-Vector3.UnitX, collision.Normal);
        // The shell's radius is 0.05, so it touches the wall with its centre at wallAt - 0.05. The
        // range allows 0.03 to either side and excludes the far side.
        Assert.InRange(position.X, wallAt - 0.08f, wallAt - 0.02f);
    }

    [Fact]
    public void WhatStopsOnlyBonesLetsShellsWalkersAndLooseBodiesThroughUnmet()
    {
        Floor();
        Wall(3).StopsOnlyBones = true;
        var shell = Shell(new RigidBody { UseGravity = false });
        shell.Owner.Add<StraightFlight>();
        var box = Box(new(2.5f, 0.2f, 2), new(0.4f, 0.4f, 0.4f));
        box.Owner.Add(new RigidBody { Velocity = new(4, 0, 0) });
        var walker = Walker(new(2, 0, -2));
        walker.Move(new(3, 0, 0));
        RunSeconds(0.5f);

        Assert.Empty(shell.Heard);
        Assert.True(shell.Position.X > 5, $"The shell stopped at {shell.Position}.");
        // A box held by the wall would have its centre at 3 - 0.2 = 2.8. Beyond 3.25 it has left
        // the wall's far face behind.
        Assert.True(box.Position.X > 3.3f, $"The box stopped at {box.Position}.");
        AssertNear(new(5, 0, -2), walker.Position);
    }

    [Fact]
    public void AThrownShellLandsWhereItsArcEndsAndComesToRest()
    {
        Floor();
        var body = new RigidBody { Velocity = new(5, 5, 0) };
        var shell = Shell(body);
        RunUntil(() => shell.FirstHit is not null, 2);
        // The centre falls from 1 to 0.05. Thrown up at 5 under a gravity of 9.8, that takes about
        // 1.18 s, in which it travels 5 * 1.18 = 5.9 along x.
        AssertNear(new(5.9f, 0, 0), shell.FirstHit!.Value.Collision.Point, 0.2f);
        RunUntil(() => !body.IsAwake, 6);
        Assert.InRange(body.Position.X, 5.9f, 8);
        Assert.Equal(0.05f, body.Position.Y, 0.02f);
    }

    [Fact]
    public void ABoxLiesFlatOnATerrainAndFallsWhenWhatItLayOnIsGone()
    {
        Place(new HeightFieldCollider { Heights = new float[9, 9] }, new(-4, 0, -4));
        var shelf = Box(new(0, 1, 0), Vector3.One);
        var crate = Box(new(0, 2.2f, 0), new(0.4f, 0.4f, 0.4f)).Owner.Add<RigidBody>();
        crate.Rotation = Rotations.Euler(20, 10, 5);
        RunSeconds(4);
        Assert.False(crate.IsAwake);
        // The shelf's top is at 1.5 and half the crate is 0.2, so a crate lying flat rests at 1.7.
        Assert.Equal(1.7f, crate.Position.Y, 0.02f);

        // The crate is asleep by now, so taking its support away has to wake it, or it would hang
        // in the air.
        shelf.Position = new(3, 1, 0);
        RunSeconds(4);
        Assert.False(crate.IsAwake);
        Assert.Equal(0.2f, crate.Position.Y, 0.02f);
    }

    private Witness Shell(RigidBody body) =>
        Place(new SphereCollider { Radius = 0.05f }, Vector3.UnitY, "shell").Owner.With(body).Add<Witness>();

    private sealed class StraightFlight : Component
    {
        private float distance;

        /// <summary>
        /// Sets the pose itself instead of a velocity, so a wall does not halt the flight and
        /// contacts must be found along the way between poses.
        /// </summary>
        protected override void FixedStep() => Position = new(distance += 20 * Time.FixedDelta, 1, 0);
    }
}
