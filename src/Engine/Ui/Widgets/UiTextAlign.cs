/*
 * Splits a text box's spare width: none, half or all of it goes left of the layout.
 */
namespace Engine.Ui;

public enum UiTextAlign
{
    Left,
    Center,
    Right,
}
