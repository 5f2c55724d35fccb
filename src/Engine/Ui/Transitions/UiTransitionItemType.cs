/*
 * Tags what a transition item changes or triggers; XY is the zero default.
 */
namespace Engine.Ui;

public enum UiTransitionItemType
{
    XY,
    Size,
    Scale,
    Pivot,
    Alpha,
    Rotation,
    Visible,
    Color,
    Sound,
    Shake,
    Transition,
    Text,
    Icon,
}
