/*
 * Kinds of package item; UiPackage.ParseType reads unrecognised type names as Component.
 */
namespace Engine.Ui;

public enum UiItemType
{
    Component,
    Image,
    Font,
    MovieClip,
    Sound,
}
