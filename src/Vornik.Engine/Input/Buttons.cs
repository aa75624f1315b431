/*
 * Names the mouse buttons and arrow keys that input events carry.
 */
namespace Vornik.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

public enum ArrowKey
{
    Left,
    Right,
    Up,
    Down,
}
