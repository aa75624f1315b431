/*
 * Lets the figure from Doll collapse, be thrown, dragged and copied, and checks that it stays in
 * one piece, stays out of the floor and comes to rest. AssertSettles is the common ending: it
 * calls Doll.Fall, waits until the bodies sleep and then checks the pose, using AssertWhole for
 * the joints. The constructor lays the floor, except that the test of parallel worlds builds one
 * in each world.
 */
namespace Vornik.Tests.Engine.Physics;

public sealed class RagdollTests : PhysicsTest
{
    public RagdollTests() => Floor();

    [Fact]
    public void BonesStayPutUntilTheirCollidersAreOnAndAgainOnceTheyAreOff()
    {
        var model = Scene.Add(Doll.Standing());
        RunSeconds(1);
        // A stretch of 0 demands that the bones are exactly where they were built.
        AssertWhole(model, 0);
        Assert.Equal(0.5f, model.Child("hips").Position.Y);

        Doll.Fall(model);
        RunSeconds(0.2f);
        // Switches the colliders off in mid-fall. The figure must stop where it is, with no
        // stretch left in its joints, and be able to fall again later.
        model.GetAllInTree<Collider>().ForEach(collider => collider.Enabled = false);
        var caught = model.Child("hips").Position;
        RunSeconds(1);
        Assert.Equal(caught, model.Child("hips").Position);
        AssertWhole(model, 0);
        AssertSettles(model);
    }

    /// <summary>
    /// At 5 the wall is out of reach. At 0.12 with no turn, one arm starts at x 0.2, inside the
    /// wall, and must still end up on the near side.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, false)]
    [InlineData(0.12f, 0f, false)]
    [InlineData(0.25f, 90f, false)]
    [InlineData(0.25f, 230f, false)]
    [InlineData(0.12f, 0f, true)]
    [InlineData(0.25f, 230f, true)]
    public void ItFallsWholeAndSettlesOnItsOwnSideOfAWall(float wallAt, float yaw, bool stopsOnlyBones)
    {
        Box(new(wallAt + 0.25f, 0.8f, 0), new(0.5f, 1.6f, 9)).StopsOnlyBones = stopsOnlyBones;
        var model = Doll.Standing().Clone(default, Rotations.Yaw(yaw));
        AssertSettles(model);
        Assert.All(model.Tree(), bone => Assert.True(bone.Position.X < wallAt && bone.Position.Length() < 1.3f));
    }

    [Fact]
    public void OneThatIsWedgedInSceneryStillComesToRest()
    {
        // The two boxes leave a gap of 0.1, while the hips are 0.28 wide, so the figure starts
        // stuck in both and cannot reach a free pose.
        Box(new(-0.55f, 0.8f, 0), new(1, 1.6f, 9));
        Box(new(0.55f, 0.8f, 0), new(1, 1.6f, 9));
        var bones = Doll.Fall(Scene.Add(Doll.Standing()));
        RunSeconds(8);
        Assert.All(bones, bone => Assert.True(!bone.IsAwake && bone.Position.Length() < 2.5f));
    }

    [Fact]
    public void ABlastThrowsItAgainstAThinWallAndNotThrough()
    {
        Wall(1);
        var model = Scene.Add(Doll.Standing());
        var bones = Doll.Fall(model);
        bones.ForEach(bone => bone.AddExplosionForce(1500, new(-2, 0.5f, 0), 5, 1));
        RunSeconds(0.25f);
        // Shows that the blast really threw the figure towards the wall; otherwise staying in
        // front of it would prove little.
        Assert.True(bones[0].Position.X > 0.6f);
        AssertSettles(model);
        Assert.All(bones, bone => Assert.True(bone.Position.X < 1));
    }

    [Theory]
    [InlineData("hips/spine", false)]
    [InlineData("hips/thigh/shin", false)]
    [InlineData("hips/spine", true)]
    public void ItIsDraggedByOneBoneAboveTheFloorAndIsNotLeftBehindACorner(string path, bool isCaught)
    {
        if (isCaught)
            Wall(2);
        var model = Scene.Add(Doll.Standing());
        AssertSettles(model);
        var pulled = model.Child(path).Require<RigidBody>();
        pulled.Drag = pulled.Mass * 10;
        var hand = new Vector3(0, 0.4f, 0);
        for (int frame = 0; frame < 360; frame++)
        {
            hand.X += Time.Delta;
            pulled.MovePosition(hand);
            RunFrames();
            // A joint under pull may give by 0.08, four times what is allowed at rest.
            AssertWhole(model, 0.08f);
            // The first frames are left out while the bone is lifted from the floor to the hand.
            // With a wall in the way it may lag for longer, so there the distance is checked after
            // the loop alone.
            if (frame > 30 && !isCaught)
                AssertNear(hand, pulled.Position, 0.15f);
        }

        AssertNear(hand, pulled.Position, 0.15f);
        AssertSettles(model);
    }

    [Fact]
    public void ACopyWhoseBonesAreHeapedOnOnePointUnfoldsCalmly()
    {
        var model = Scene.Add(Doll.Standing());
        AssertSettles(model);
        var copy = model.Clone();
        // Puts all bones on one point, so the joints start far from their rest offsets. Pulling
        // them back must not fling the figure away, which the last check limits to 0.8.
        copy.Tree().ForEach(bone => bone.Position = new(5, 1, 0));
        AssertSettles(copy);
        AssertNear(new(5, 0, 0), copy.Child("hips").Position, 0.8f);
    }

    [Fact]
    public void AHeapFallsTheSameWayInWorldsThatRunSideBySide()
    {
        var ends = new Vector3[8][];
        var threads = Enumerable.Range(0, ends.Length).Select(i => new Thread(() => ends[i] = Heap())).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        // The positions are compared without tolerance, so any influence of one world on another,
        // or of the order of threads, would show.
        Assert.All(ends, end => Assert.Equal(ends[0], end));
        Assert.All(ends[0], position => Assert.InRange(position.Y, 0, 1));

        static Vector3[] Heap()
        {
            using var world = new World(new HeadlessHost());
            world.Scene.Add(new SceneObject().With(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(9, 1, 9) }));
            // The figures start 0.7 above one another and slightly aside, so they drop into a
            // heap. Making the list here puts all four into the scene before the first frame.
            var bones = Enumerable.Range(0, 4)
                .SelectMany(i => Doll.Fall(world.Scene.Add(Doll.Standing(new(i * 0.1f, i * 0.7f, 0))))).ToList();
            for (int i = 0; i < 200; i++)
                world.RunFrame();
            return [.. bones.Select(bone => bone.Position)];
        }
    }

    private void AssertSettles(SceneObject model)
    {
        var bones = Doll.Fall(model);
        // Gives the bodies time to start moving, so that the wait below does not end before the
        // fall has begun.
        RunSeconds(0.1f);
        RunUntil(() => !bones.Exists(bone => bone.IsAwake), 6);
        AssertWhole(model, 0.02f);
        Assert.InRange(bones[0].Position.Y, 0.05f, 0.3f);
        foreach (var shin in bones.Where(bone => bone.Name == "shin"))
        {
            var bend = shin.Owner.LocalRotation;
            // For a turn about x, the angle is twice the arctangent of X / W: at 90 degrees both
            // are 0.707, which gives 2 * 45. The knee allows 0 to 130, and the check grants 5 more
            // at either end.
            Assert.InRange(float.RadiansToDegrees(2 * MathF.Atan(bend.X / bend.W)), -5, 135);
        }
    }

    private static void AssertWhole(SceneObject model, float stretch)
    {
        // A newly built figure supplies the rest offsets, paired by the order of the tree. The
        // first two entries, the model and the hips, are skipped because no joint ties them to a
        // parent.
        foreach (var (bone, rest) in model.Tree().Zip(Doll.Standing().Tree()).Skip(2))
        {
            AssertNear(rest.LocalPosition, bone.LocalPosition, stretch);
            Assert.True(bone.Require<Collider>().Bounds.Min.Y > -0.03f, $"The {bone} is in the floor.");
        }
    }
}
