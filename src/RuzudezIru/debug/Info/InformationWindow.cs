using System.Globalization;
using Engine.DevGui;

namespace OrvexCore;

/// <summary>
/// An information page: a bold title, then one boxed row per fact, every value read again at each GUI pass.
/// A fact the platform cannot tell shows as empty text; its row stays.
/// </summary>
public abstract class InformationWindow : ScrollableDebuggerWindow
{
    protected abstract string Title { get; }

    protected sealed override void OnDrawScrollableWindow(Gui gui)
    {
        gui.Label(Title);
        gui.BeginVertical(boxed: true);
        DrawRows(gui);
        gui.EndVertical();
    }

    protected abstract void DrawRows(Gui gui);

    protected static string Text(bool value) => value ? "True" : "False";

    protected static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    protected static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    protected static string F2(float value) => value.ToString("F2", CultureInfo.InvariantCulture);
}
