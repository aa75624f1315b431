/*
 * Tests the Walkthrough base class by running small walkthroughs written for the purpose, each
 * showing one behaviour: clicking far points, restarting, failing on a logged error and giving up
 * a wait. Run answers null when a walkthrough goes through and the text of the failure otherwise,
 * so the tests compare that answer. The nested classes set up their scene in Prepare and act in
 * Play.
 */
using Vornik.Workbench;

namespace Vornik.Tests.Workbench;

public sealed class WalkthroughTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    [Fact]
    public void AClickDragsTheCameraUntilItsPointIsOnScreen() => Assert.Null(Run(new FarClick()));

    [Fact]
    public void ARestartKeepsTheDataFolderAndNothingElse() => Assert.Null(Run(new Restarting()));

    [Fact]
    public void ALoggedErrorFailsItAndSaysWhere()
    {
        string? failure = Run(new Stumbling());

        Assert.Contains("In scene \"empty\"", failure);
        Assert.Contains("wait until the door opens", failure);
        Assert.Contains("the hinge broke", failure);
    }

    [Fact]
    public void AWaitGivesUp() => Assert.Contains("Waited 2 s in vain until it rains.", Run(new Waiting()));

    private static string? Run(Walkthrough walkthrough) => walkthrough.Run(seed: 1, Screen, _ => { });

    private abstract class InEmptyScene : Walkthrough
    {
        protected override string FirstScene => "empty";

        /// <summary>
        /// The recipe yields no objects, so whatever the scene holds is added by Play.
        /// </summary>
        protected override void Prepare() => World.Scenes[FirstScene] = _ => [];
    }

    private sealed class FarClick : InEmptyScene
    {
        protected override void Play()
        {
            var rig = new SceneObject { Position = new Vector3(0, 16, -11), Rotation = Rotations.Euler(55, 0, 0) };
            var pan = World.Scene.Add(rig.With(new Camera { IsMain = true })).Add<Pan>();

            // Two points far apart on the ground, so that the camera has to be dragged there and
            // then back past its start.
            foreach (var point in (Vector3[])[new(40, 0, 25), new(-10, 0, -30)])
            {
                Click(point);
                Assert.Equal(0, Vector3.Distance(point, pan.Clicks[^1]), 2);
            }

            // A drag that ended as a click would add to this count.
            Assert.Equal(2, pan.Clicks.Count);
        }
    }

    private sealed class Restarting : Walkthrough
    {
        /// <summary>
        /// This scene has objects of its own, since Play needs a root to watch across the restart.
        /// </summary>
        protected override string FirstScene => "engine-tour";

        protected override void Prepare() => Host.Data.WriteText("note", "kept");

        protected override void Play()
        {
            var before = World.Scene.Roots[0];
            Restart(FirstScene);
            // The note was written before the first scene opened and must survive, while the old
            // root must be gone although the same scene is opened again.
            Assert.Equal(("kept", false), (Host.Data.ReadText("note"), before.Exists));
        }
    }

    private sealed class Stumbling : InEmptyScene
    {
        protected override void Play()
        {
            // The error comes up while the wait below is still running. That wait would end well
            // after two seconds, so the failure can only come from the error.
            World.Scene.Add(new SceneObject()).Add<Camera>().After(1, () => throw new IOException("the hinge broke"));
            WaitUntil("the door opens", () => Time.Now > 2);
        }
    }

    private sealed class Waiting : InEmptyScene
    {
        protected override void Play() => WaitUntil("it rains", () => false, seconds: 2);
    }

    /// <summary>Keeps the ground under a dragging pointer, and notes where the ground was clicked.</summary>
    private sealed class Pan : Component
    {
        private Vector3 grip;
        private bool hasDragged;

        public List<Vector3> Clicks { get; } = [];

        protected override void Step()
        {
            var ray = Require<Camera>().RayThrough(World.Input.Pointer);
            // Follows the ray to height zero: from a height of 16 with a downward slope of -0.8,
            // it goes 20 lengths of the direction.
            var ground = ray.Origin - ray.Direction * ray.Origin.Y / ray.Direction.Y;
            if (World.Input.WasPressed(MouseButton.Left))
                (grip, hasDragged) = (ground, false);
            // Moving by the difference brings the gripped ground back under the pointer. It also
            // marks the press as a drag, so that its release is not noted as a click.
            if (World.Input.IsPointerDrag)
                (Position, hasDragged) = (Position + grip - ground, true);
            if (World.Input.WasReleased(MouseButton.Left) && !hasDragged)
                Clicks.Add(ground);
        }
    }
}
