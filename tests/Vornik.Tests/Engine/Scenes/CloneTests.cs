/*
 * Checks what a cloned scene object takes along and what survives a change of parent. The private
 * Linked component has marked and unmarked members, so the copied ones can be told from those left
 * at their defaults.
 */
namespace Vornik.Tests.Engine.Scenes;

public sealed class CloneTests : WorldTest
{
    [Fact]
    public void ACloneKeepsWhatIsCarriedOverAndPointsIntoItsOwnTree()
    {
        var (original, outsider) = (new SceneObject("agent"), new SceneObject("outsider"));
        var hand = original.AddChild("hand", Vector3.UnitX);
        Open(original, outsider);
        var linked = original.Add(new Linked { Ammunition = 3, Scratch = 7, Friends = [hand, outsider] });
        linked.Partner = hand.Add(new Linked { Enabled = false });

        var clone = original.Clone(new Vector3(0, 0, 5), Rotations.Yaw(90));

        var (copy, copiedHand) = (clone.Require<Linked>(), clone.Child("hand"));
        // Scratch has no attribute and falls back to 0. The creation step already saw 3, so data
        // is copied before Create runs.
        Assert.Equal((3, 0, 3), (copy.Ammunition, copy.Scratch, copy.AmmunitionAtCreation));
        // A reference into the cloned tree moves to the copy, while one to an outsider stays.
        Assert.Equal([copiedHand, outsider], copy.Friends);
        Assert.Equal([hand, outsider], linked.Friends);
        Assert.Same(copiedHand, copy.Partner?.Owner);
        Assert.False(copy.Partner?.Enabled);
        // The hand sits at (1, 0, 0); the yaw turns that to (0, 0, -1), and adding (0, 0, 5) gives
        // (0, 0, 4).
        Assert.Equal(0, copiedHand.Position.DistanceTo(new Vector3(0, 0, 4)), 0.001f);
        Assert.NotEqual(original.Id, clone.Id);
    }

    [Fact]
    public void MovingToAnotherParentKeepsTheWorldPoseAndTheRoutines()
    {
        var parent = new SceneObject { Position = Vector3.One, Rotation = Rotations.Euler(20, 70, 0), LocalScale = new(2) };
        var child = parent.AddChild("model", Vector3.UnitZ);
        Open(parent);
        var routine = child.Add<Linked>().After(10, () => { });
        var before = child.Matrix;

        // Null makes the child a root, and the second turn puts it back under the scaled, rotated
        // parent.
        foreach (var next in (SceneObject?[])[null, parent])
        {
            child.SetParent(next);
            // Comparing a point away from the origin also catches a changed rotation or scale.
            Assert.Equal(0, Vector3.Transform(Vector3.One, before).DistanceTo(child.ToWorld(Vector3.One)), 0.001f);
        }

        Assert.True(routine.IsRunning);
    }

    private sealed class Linked : Component
    {
        [SceneData]
        public int Ammunition { get; set; }

        [CarriedOver]
        public List<SceneObject> Friends { get; set; } = [];

        [CarriedOver]
        public Linked? Partner { get; set; }

        public int Scratch { get; set; }

        public int AmmunitionAtCreation { get; private set; }

        protected override void Create() => AmmunitionAtCreation = Ammunition;
    }
}
