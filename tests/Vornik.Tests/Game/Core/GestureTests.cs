/*
 * Feeds mouse and touch input to a TouchEventManager and compares the gestures it reports. The
 * test class is itself the listener: its callbacks write a line of text to heard, apart from
 * zooming, which sets zoom. Listen has to come before the input, and UseTouchScreen before Listen
 * where fingers are used. Mouse and Fingers run frames themselves, so the gestures have been
 * handled when they return.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Core;

public sealed class GestureTests : WorldTest, ITouchEventListener
{
    private readonly List<string> heard = [];
    private float zoom;

    [Fact]
    public void TheMouseClicksDragsAndTurnsAndADragEndsInNoClick()
    {
        var recogniser = Listen();
        Mouse(MouseButton.Left, new(100, 100));
        Mouse(MouseButton.Left, new(100, 100), new(130, 100));
        // A turn is reported as start minus end: 200 - 190 = 10 and 200 - 205 = -5.
        Mouse(MouseButton.Right, new(200, 200), new(190, 205));
        Mouse(MouseButton.Left, new(50, 60));
        // The click at (1, 1) comes while the listener is disabled and so is missing from the list
        // below.
        recogniser.eventListenerEnable = false;
        Mouse(MouseButton.Left, new(1, 1));

        Assert.Equal(["click <100, 100>", "drag <100, 100> <130, 100>", "turn <10, -5>", "click <50, 60>"], heard);
    }

    [Fact]
    public void APressOnAPanelIsNoGestureEvenIfThePanelClosesUnderIt()
    {
        Listen();
        var canvas = Scene.Add(Panels.Canvas("canvas", PanelLayer.Menu).Owner);
        canvas.AddChild(new SceneObject("panel").With(new UiRect { BlocksPointer = true }));
        Host.Input.MoveTo(new Vector2(100, 100));
        Host.Input.Press();
        RunFrames(2);
        // The press began over the panel and the release finds it gone, yet no click may follow.
        // The turn afterwards shows that the recogniser takes gestures again.
        canvas.Active = false;
        Host.Input.Release();
        Mouse(MouseButton.Right, new(200, 200), new(190, 200));

        Assert.Equal(["turn <10, 0>"], heard);
    }

    // At 420 dots an inch, 72 pixels make a running sum of 12, and 78 one of 13.
    [Theory]
    [InlineData(72, "click <172, 100>")]
    [InlineData(78, "drag <100, 100> <178, 100>")]
    public void AFingerIsATapUntilItHasGoneFarEnough(float pixels, string gesture)
    {
        UseTouchScreen(420);
        Listen();
        var end = new Vector2(100 + pixels, 100);
        Fingers(new Touch(0, TouchPhase.Began, new(100, 100)));
        Fingers(new Touch(0, TouchPhase.Moved, end));
        Fingers(new Touch(0, TouchPhase.Ended, end));

        Assert.Equal([gesture], heard);
    }

    [Fact]
    public void TwoFingersRotateLeftFirstPinchAndCancelTheTap()
    {
        UseTouchScreen();
        Listen();
        Fingers(new Touch(0, TouchPhase.Began, new(500, 100)));
        // Finger 0 is the right one here, yet the twist names the left position first, so the
        // order goes by place and not by finger number. The gap grows from 500 - 100 = 400 to 536
        // - 64 = 472, and spreading gives a negative zoom.
        Fingers(
            new(0, TouchPhase.Moved, new(536, 110), new(36, 10)),
            new(1, TouchPhase.Moved, new(64, 110), new(-36, 10)));
        Assert.Equal(-0.05f, zoom, 1e-4f);
        // Lifting the first finger would be a tap had the second not joined, so heard must hold
        // the twist alone.
        Fingers(new Touch(0, TouchPhase.Ended, new(536, 110)));

        Assert.Equal(["twist <64, 110> <536, 110>"], heard);
    }

    void ITouchEventListener.onClickUp(Vector2 at) => heard.Add($"click {Text(at)}");

    void ITouchEventListener.onDraging(Vector2 from, Vector2 to) => heard.Add($"drag {Text(from)} {Text(to)}");

    void ITouchEventListener.onRotating(Vector2 direction) => heard.Add($"turn {Text(direction)}");

    void ITouchEventListener.onRotating(Vector2 leftMove, Vector2 left, Vector2 rightMove, Vector2 right) =>
        heard.Add($"twist {Text(left)} {Text(right)}");

    void ITouchEventListener.onZooming(float factor) => zoom = factor;

    /// <summary>
    /// The casts drop the fraction, so the expected texts hold whole pixels.
    /// </summary>
    private static string Text(Vector2 point) => $"<{(int)point.X}, {(int)point.Y}>";

    /// <summary>Makes the host a touch device with a screen of the present size.</summary>
    private void UseTouchScreen(int dotsPerInch = 320) => Host.Device = Host.Device with
    {
        Kind = DeviceKind.Touch,
        Display = new DisplayMetrics((int)Host.ScreenSize.X, (int)Host.ScreenSize.Y, dotsPerInch),
    };

    private TouchEventManager Listen()
    {
        var recogniser = Place(new TouchEventManager());
        RunFrames();
        recogniser.addListener(this);
        return recogniser;
    }

    /// <summary>
    /// Without an end point the release happens where the press was, which makes a click.
    /// </summary>
    private void Mouse(MouseButton button, Vector2 from, Vector2? to = null)
    {
        Host.Input.MoveTo(from);
        Host.Input.Press(button);
        Host.Input.MoveTo(to ?? from);
        Host.Input.Release(button);
        RunUntil(() => Host.Input.IsEmpty);
    }

    /// <summary>
    /// The touches of one call are handed over together, so two fingers given in one call act at
    /// the same time.
    /// </summary>
    private void Fingers(params Touch[] touches)
    {
        Host.Input.Touch(touches);
        RunFrames();
    }
}
