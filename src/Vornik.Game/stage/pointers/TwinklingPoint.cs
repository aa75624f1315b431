/*
 * Makes a mark blink from the first release of the left button, or from a call of activeTwinkling,
 * and destroys it once countDownTime has passed since then.
 */
namespace Vornik.Game.Stage;

/// <summary>A mark on the floor that blinks out and vanishes after the next click.</summary>
public class TwinklingPoint : Component
{
    private const float Swing = 0.3f;
    private const float RadiansPerSecond = 15;

    [SceneData] public float countDownTime = 1;
    public float timeCount;
    public Renderer renderer = null!;
    public bool isActiveTwinkling;

    public void activeTwinkling() => isActiveTwinkling = true;

    protected override void Start() => renderer = Require<Renderer>();

    protected override void Step()
    {
        isActiveTwinkling |= World.Input.WasReleased(MouseButton.Left);
        if (!isActiveTwinkling) return;
        timeCount += Time.Delta;
        // Alpha swings between 0.4 and 1, beginning near 1, with one blink about every 0.42
        // seconds (a full turn of 6.28 radians / 15).
        renderer.Color = renderer.Color.WithAlpha(1 - Swing + Swing * MathF.Cos(RadiansPerSecond * timeCount));
        if (timeCount >= countDownTime) Owner.Destroy();
    }
}
