/*
 * Anchors a text vertically in its box; Top, the zero value, applies until one is set.
 */
namespace Engine.Ui;

public enum UiVerticalAlign
{
    Top,
    Middle,
    Bottom,
}
