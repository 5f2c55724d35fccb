using Engine.DevGui;

namespace OrvexCore;

/// <summary>The fixed buttons of the GM and settings pages: the log viewer shown or hidden, the console minimised or switched off.</summary>
public static class DebuggerFixedButtons
{
    public const string TITLE = "【常驻命令按钮组】";
    public const string OPEN_REPORTER = "Open Reporter";
    public const string HIDE_REPORTER = "Hide Reporter";
    public const string MINIMIZE = "Minimize Debugger";
    public const string EXIT = "Exit Debugger";
    public const string CONSOLE_INVALID = "Debugger component is invalid.";

    public static void Draw(Gui gui, DebuggerConsoleMB? console)
    {
        gui.Label(TITLE, 200f);
        if (gui.Button(OPEN_REPORTER, 0f, 30f))
            EngineLauncher.Instance?.reporter?.Show();
        gui.Space(5f);
        if (gui.Button(HIDE_REPORTER, 0f, 30f))
            EngineLauncher.Instance?.reporter?.Hide();
        gui.Space(5f);
        if (gui.Button(MINIMIZE, 0f, 30f))
            console?.SetIsShowFullWindow(false);
        gui.Space(5f);
        if (gui.Button(EXIT, 0f, 30f) && console != null)
            console.Enabled = false;
    }

    /// <summary>The running console for a page's Initialize; logs <see cref="CONSOLE_INVALID"/> when there is none.</summary>
    public static DebuggerConsoleMB? TakeConsole()
    {
        DebuggerConsoleMB? console = DebuggerConsoleMB.Debugger;
        if (console == null)
            LogUtil.LogError(CONSOLE_INVALID);
        return console;
    }
}
