/*
 * Directions that arrow keys become; None means no move is sent.
 */
namespace Engine.Input;

public enum MoveDirection
{
    None,
    Left,
    Up,
    Right,
    Down,
}
