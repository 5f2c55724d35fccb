using Engine.DevGui;
using Engine.Platform;

namespace OrvexCore;

/// <summary>The storage folders: the application's, the persistent data, the packaged resources, the temporary folder, and this run's log file.</summary>
public sealed class PathInformationWindow : ScrollableDebuggerWindow
{
    protected override void OnDrawScrollableWindow(Gui gui)
    {
        gui.Label("<b>Path Information</b>");
        gui.BeginVertical(boxed: true);
        DrawItem(gui, "Data Path", AppContext.BaseDirectory);
        DrawItem(gui, "Persistent Data Path", PlatformInfo.PersistentDataPath);
        DrawItem(gui, "Streaming Assets Path", Engine.Hosting.EngineHost.Current?.Options.ResourcesRoot ?? "");
        DrawItem(gui, "Temporary Cache Path", Path.GetTempPath());
        DrawItem(gui, "Console Log Path", ConsoleMgr.Instance.LogFilePath ?? "");
        gui.EndVertical();
    }
}
