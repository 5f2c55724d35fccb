/*
 * Draws the web player page, whose single row always shows an empty address.
 */
using Engine.DevGui;

namespace OrvexCore;

public sealed class WebPlayerInformationWindow : InformationWindow
{
    protected override string Title => "<b>Web Player Information</b>";

    protected override void DrawRows(Gui gui) => DrawItem(gui, "Absolute URL", "");
}
