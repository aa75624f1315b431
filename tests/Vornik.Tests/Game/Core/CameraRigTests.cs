/*
 * Drives the camera rig of an open stage by mouse and by goAutomaticalyTo, and compares its
 * position, yaw and pitch with expected numbers. The constructor opens the stage and lets a second
 * pass, so that a test does not measure the rig during its start. Mouse gestures that must move
 * the pointer go through Drag, which feeds them in small steps.
 */
namespace Vornik.Tests.Game.Core;

public sealed class CameraRigTests : StageTest
{
    private readonly BaseCamaraManager rig;

    public CameraRigTests()
    {
        OpenStage();
        rig = Find.Required<BaseCamaraManager>();
        RunSeconds(1);
    }

    /// <summary>
    /// Angle between the view direction and its projection onto the ground: 0 is level and 90 is
    /// vertical.
    /// </summary>
    private static float Pitch => Camera.Main!.Forward.AngleTo(Camera.Main.Forward.Flat());

    [Theory]
    [InlineData(800, 450)]
    [InlineData(250, 300)]
    public void WhatIsDraggedStaysUnderThePointerBeItFloorOrVoid(float x, float y)
    {
        var (from, to) = (new Vector2(x, y), new Vector2(x - 100, y - 60));
        // Taken before the drag, because the same ground point must afterwards project to within a
        // pixel of the pointer's end.
        var held = rig.getPointOnGround(from);
        Drag(MouseButton.Left, from, to);

        Assert.InRange(Vector2.Distance(Camera.Main!.ToScreen(held).AsVector2(), to), 0, 1);
        Assert.InRange(Player.Position.DistanceTo(new Vector3(2, 0, 2)), 0, 0.01f);
    }

    [Fact]
    public void AQuarterOfTheWindowIsAQuarterTurnAndTheTiltStaysWithinItsLimits()
    {
        Drag(MouseButton.Right, new(800, 300), new(800 - 320, 300));
        Assert.Equal(90, rig.Forward.Yaw(), 0.1f);

        // A sweep of 690 pixels is long enough to run into the limit, so the pitch stops near 78
        // one way and near 55 on the way back.
        Drag(MouseButton.Right, new(640, 700), new(640, 10));
        Assert.Equal(78, Pitch, 1f);
        Drag(MouseButton.Right, new(640, 10), new(640, 700));
        Assert.Equal(55, Pitch, 2f);
    }

    [Fact]
    public void APausedStageHoldsTheCameraAndAGlideBeyondTheBoundsEndsAtThem()
    {
        var home = rig.Position;
        Stage.Pause();
        Drag(MouseButton.Left, new(800, 450), new(600, 300));
        Assert.Equal(home, rig.Position);

        // The test does not resume the stage first: the pause holds back the drag but not this
        // glide.
        rig.goAutomaticalyTo(new Vector3(500, 9, 5), 1);
        RunUntil(() => rig.cameraStatus == BaseCamaraManager.CameraStatus.NORMAL);
        Assert.InRange(rig.Position.DistanceTo(new Vector3(Stage.xGroundBounds, 0, 5)), 0, 0.2f);
    }

    // Each frame covers the same fraction of what is left of the way, also while a click is held still.
    [Fact]
    public void AGlideCoversItsFractionOfTheWayInEveryFrameAlsoUnderAClick()
    {
        var target = new Vector3(12, 0, 12);
        rig.goAutomaticalyTo(target, 1);
        RunSeconds(0.2f);
        Host.Input.MoveTo(new(640, 360));
        Host.Input.Press();
        for (int frame = 0; frame < Time.FramesIn(0.3f); frame++)
        {
            float before = (target - rig.Position).Flat().Length();
            RunFrames();
            // If velocity times Delta were 0.05, 10 units left would become 9.5 and then 9.025.
            Assert.Equal(before * (1 - rig.translationVelocity * Time.Delta), (target - rig.Position).Flat().Length(), 0.001f);
        }

        Host.Input.Release();
    }

    private void Drag(MouseButton button, Vector2 from, Vector2 to)
    {
        Host.Input.MoveTo(from);
        Host.Input.Press(button);
        for (int step = 1; step <= 20; step++)
        {
            // Waiting for the queue to empty keeps the moves apart, so 100 pixels arrive as 20
            // moves of 5 and not as one jump.
            RunUntil(() => Host.Input.IsEmpty);
            Host.Input.MoveTo(Vector2.Lerp(from, to, step / 20f));
        }

        Host.Input.Release(button);
        RunUntil(() => Host.Input.IsEmpty);
    }
}
