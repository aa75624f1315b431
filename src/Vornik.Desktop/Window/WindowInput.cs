using Raylib_cs;
using MouseButton = Vornik.Engine.Input.MouseButton;

namespace Vornik.Desktop.Window;

/// <summary>Reads the window's mouse and keys into a queue, losing no click or key press however short.</summary>
internal sealed class WindowInput(InputQueue queue)
{
    // Raylib keeps only a button's latest state, so a click within one frame leaves no trace in it. But it counts a
    // button as down while its touch twin is, and a real release clears that twin: setting the twin before the
    // events are read turns it into a latch.
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private static readonly Dictionary<KeyboardKey, ArrowKey> Arrows = new()
    {
        [KeyboardKey.Left] = ArrowKey.Left,
        [KeyboardKey.Right] = ArrowKey.Right,
        [KeyboardKey.Up] = ArrowKey.Up,
        [KeyboardKey.Down] = ArrowKey.Down,
    };

    private readonly SteadyMouse mouse = new(queue);
    private readonly HashSet<ArrowKey> heldKeys = [];

    /// <summary>Call just before the window reads its events.</summary>
    public static void SetLatches()
    {
        foreach (var button in Buttons) Play(TouchDown, button);
    }

    /// <summary>Call just after the window has read its events.</summary>
    public void Collect()
    {
        var pointer = Raylib.GetMousePosition();
        mouse.MoveTo(pointer with { Y = Raylib.GetScreenHeight() - pointer.Y });
        foreach (var button in Buttons)
        {
            bool cameUp = !IsDown(button);
            Play(TouchUp, button);
            mouse.Report(button, IsDown(button), cameUp);
        }

        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0) queue.Scroll(notches);
        CollectKeys();
    }

    private void CollectKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var key and not KeyboardKey.Null)
        {
            if (!Arrows.TryGetValue(key, out var arrow)) continue;
            if (!heldKeys.Add(arrow)) queue.Release(arrow);
            queue.Press(arrow);
        }

        foreach (var (key, arrow) in Arrows)
        {
            if (!Raylib.IsKeyDown(key) && heldKeys.Remove(arrow)) queue.Release(arrow);
        }
    }

    private static bool IsDown(MouseButton button) => Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button);

    private static unsafe void Play(uint type, MouseButton button)
    {
        var happening = new AutomationEvent { Type = type };
        happening.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(happening);
    }
}
