/*
 * Tells which property of its owner a gear drives.
 */
namespace Engine.Ui;

public enum UiGearType
{
    Display,
    XY,
    Size,
    Look,
    Color,
    Text,
    Icon,
}
