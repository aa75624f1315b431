/*
 * Names the mouse buttons; the first finger also acts as Left.
 */
namespace Vornik.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
