/*
 * Names the arrow keys that input events carry and InputState holds.
 */
namespace Vornik.Engine.Input;

public enum ArrowKey
{
    Left,
    Right,
    Up,
    Down,
}
