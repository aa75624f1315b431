/*
 * Plays real character models through frames and checks what they do to the body: feet that do not
 * slide, joints that do not snap, a victim that falls and gets up, and a crowd that allocates
 * nothing. Each test builds its own actors and steps the world, or the animator directly, by whole
 * frames, reading bone positions or rotations between steps. The fall hands the model from the
 * animator to physics and back through one helper, which keeps the two from driving it together.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Content.Kit;

[Collection(nameof(MeasuredAlone))]
public sealed class CharacterTests : WorldTest
{
    public static TheoryData<string> Gaits => [.. CharacterGraph.Gaits.Keys];

    [Theory]
    [MemberData(nameof(Gaits))]
    public void APlantedFootStaysWhereItIs(string gait)
    {
        var stage = new SceneObject("film").With(new Animator(AnimatorGraph.Empty.Hold(
            "Walk", Clip.Empty.Walks(0, "actor", gait, [Vector3.Zero, new(12, 0, 0)]))));
        // The actor joins the stage only after the film is built; the clip names it by the path
        // "actor", and the foot is followed through the same child.
        var foot = stage.AddChild(Actors.Actor()).Child("model/" + Bone.Foot_L.Path());
        Open(stage);
        RunSeconds(0.5f);

        List<float> slips = [];
        for (var frame = 0; frame < 120; frame++)
        {
            // A frame counts only if the toe is under 4 mm both before and after it, so landing
            // and lifting frames do not pass for slipping.
            var (before, wasDown) = (Toe(), Toe().Y < 0.004f);
            RunFrames();
            if (wasDown && Toe().Y < 0.004f)
                slips.Add(Toe().FlatDistanceTo(before));
        }

        Assert.True(slips.Count > 15, $"The foot was down for {slips.Count} frames.");
        Assert.True(slips.Average() < 0.003f, $"It slid {slips.Average()} a frame.");

        Vector3 Toe() => foot.ToWorld(new(0, -Skeleton.AnkleY, 0.11f));
    }

    [Fact]
    public void NoAnimationSnapsAJointOrSinksIntoTheGround()
    {
        List<string> faults = [];
        foreach (var name in CharacterGraph.Plain.Parameters)
        {
            var model = CharacterModel.Posed(Skin.Soldier, name);
            var animator = model.Require<Animator>();
            // A looping state gets two frames more than its length, so that the jump from its last
            // pose back to its first is checked too.
            var frames = Time.FramesIn(animator.CurrentState.Length) + (animator.CurrentState.Loops ? 2 : 0);
            SceneObject[] bones = [.. Skeleton.Bones.Skip(1).Select(bone => model.Child(bone.Path()))];
            for (var frame = 0; frame < frames; frame++)
            {
                var before = Array.ConvertAll(bones, bone => bone.LocalRotation);
                animator.Advance(Time.Delta);
                // The condition is written as a negated "good" one, so that a rotation or height
                // that is not a number also counts as a fault.
                faults.AddRange(bones
                    .Where((bone, i) => !(bone.LocalRotation.AngleTo(before[i]) < 50 && bone.Position.Y > 0.02f))
                    .Select(bone => $"{name}: {bone.Name} at frame {frame}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void AVictimFallsFlatAndWakesLyingDown()
    {
        var agent = new SceneObject("agent");
        var model = agent.AddChild(CharacterModel.Create(Skin.Soldier, CharacterGraph.Build(_ => (animator, _) =>
        {
            // Nothing else in this test turns the ragdoll on, so physics takes over the fall only
            // if the graph runs this callback.
            animator.SetOnly();
            SetRagdoll(animator, true);
        })));
        Open(agent);
        // The floor is one unit thick and centred half a unit down, which puts its top at height
        // 0.
        Place(new BoxCollider { Size = new(9, 1, 9) }, -Vector3.UnitY / 2);
        var (animator, head) = (model.Require<Animator>(), model.Child(Bone.Head.Path()));

        animator.SetOnly("punching-victim");
        RunSeconds(4);
        Assert.All(Skeleton.Bones.Skip(1), bone => Assert.InRange(model.Child(bone.Path()).Position.Y, 0, 0.36f));

        // The animator takes the body back here; two frames later the head must still be low, so
        // waking does not pop it upright.
        SetRagdoll(animator, false);
        RunFrames(2);
        Assert.InRange(head.Position.Y, 0, 0.3f);

        animator.SetOnly("standing-up");
        RunSeconds(2);
        Assert.Equal(Bone.Head.Rest().Y, head.Position.Y, 0.03f);
        Assert.All(Skeleton.Bones.Skip(2), bone =>
            Assert.Equal(0, model.Child(bone.Path()).LocalPosition.DistanceTo(bone.Offset()), 0.002f));
    }

    [Fact]
    public void ACrowdAnimatesWithoutAllocating()
    {
        Open([.. Enumerable.Range(0, 25).Select(_ => Actors.Actor(animation: "walking"))]);
        RunSeconds(1);

        // The stretch is played once uncounted and then measured, so it must leave the crowd fit
        // to be played again.
        Assert.Equal(0, Allocations.Steady(RunAndSwitch));
    }

    private void RunAndSwitch()
    {
        // Thirty frames of each animation put one switch inside the stretch and another where it
        // repeats, so blending is measured as well as steady play.
        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var animator in Scene.All<Animator>())
                animator.SetOnly(frame < 30 ? "running" : "punching");
            RunFrames();
        }
    }

    /// <summary>
    /// Animator and physics take turns: colliders and gravity are on exactly when the animator is
    /// off.
    /// </summary>
    private static void SetRagdoll(Animator animator, bool isRagdoll)
    {
        animator.Enabled = !isRagdoll;
        animator.Owner.GetAllInTree<Collider>().ForEach(collider => collider.Enabled = isRagdoll);
        animator.Owner.GetAllInTree<RigidBody>().ForEach(body => body.UseGravity = isRagdoll);
    }
}
