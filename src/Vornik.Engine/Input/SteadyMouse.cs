namespace Vornik.Engine.Input;

/// <summary>
/// Passes a real mouse on to the game. While the left button is down the pointer counts as still until it has moved a
/// few pixels, so that an unsteady click is not a drag.
/// </summary>
public sealed class SteadyMouse(InputQueue queue)
{
    private const float DragDistance = 5;

    private readonly HashSet<MouseButton> held = [];
    private Vector2 reported;
    private bool isStill;

    public void MoveTo(Vector2 position)
    {
        isStill &= Vector2.Distance(position, reported) < DragDistance;
        if (isStill || position == reported) return;

        reported = position;
        queue.MoveTo(position);
    }

    /// <summary>Tells a button's state now, and whether it came up at any time since it was last told.</summary>
    public void Report(MouseButton button, bool isDown, bool cameUp)
    {
        if (cameUp)
        {
            Set(button, true);
            Set(button, false);
        }

        Set(button, isDown);
    }

    private void Set(MouseButton button, bool isDown)
    {
        if (!(isDown ? held.Add(button) : held.Remove(button))) return;

        if (button == MouseButton.Left) isStill = isDown;
        if (isDown)
            queue.Press(button);
        else
            queue.Release(button);
    }
}
