using System.Globalization;
using System.Text;
using Engine.Platform;
using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// The debug assistant, the first manager started: switches the framework log, writes the device report, and
/// makes the debugger console and the performance overlay when the app constants ask for them. The console is a
/// development-build tool: a release build never makes one. Both live as children of this manager's object and
/// are only switched on and off once made.
/// </summary>
public sealed class AssistDebugMgr : BaseMonoMgr<AssistDebugMgr>
{
    public const string CONSOLE_OBJECT = "AssistConsole";
    public const string PROFILER_OBJECT = "AssistAppProfiler";

    private DebuggerConsoleMB? debuggerConsole;
    private AssistAppProfilerMB? assistAppProfiler;

    public DebuggerConsoleMB? DebuggerConsole => Alive(debuggerConsole) ? debuggerConsole : null;

    public AssistAppProfilerMB? AssistAppProfiler => Alive(assistAppProfiler) ? assistAppProfiler : null;

    public override void Init()
    {
        base.Init();
        InitLog();
        LogDeviceInfo();
        CheckDebuggerConsole();
        CheckAssistAppProfiler();
    }

    /// <summary>The framework log as the settings and the build allow (a release build keeps its ordinary lines only when asked).</summary>
    public void InitLog() => LogUtil.EnableLog(AssistSetting.IsLogOn, SerializeUtil.DefaultSerialize);

    public void LogDeviceInfo()
    {
        var b = new StringBuilder(512);
        ScreenInfo? screen = ScreenInfo.Current;
        b.Append("[AssistDebugMgr]DeviceInfo\n");
        Line(b, "CPU硬件:{0}\n", SystemInfo.ProcessorType);
        Line(b, "CPU核心数量:{0}\n", SystemInfo.ProcessorCount);
        Line(b, "CPU频率:{0}MHz\n", SystemInfo.ProcessorFrequency);
        Line(b, "GPU硬件:{0}\n", MainThreadUtil.GraphicsDeviceName);
        Line(b, "GPU渲染模式:{0}\n", MainThreadUtil.GraphicsDeviceType);
        b.AppendFormat(CultureInfo.InvariantCulture, "屏幕分辨率:{0}x{1}\n", screen?.Width ?? 0, screen?.Height ?? 0);
        Line(b, "屏幕分辨率安全区域:{0}\n", (screen?.SafeArea ?? default).ToString());
        Line(b, "系统内存:{0}MB\n", SystemInfo.SystemMemorySize);
        Line(b, "是否是小端字节序:{0}\n", SystemInfo.IsLittleEndian ? "True" : "False");
        Line(b, "电池电量:{0}\n", SystemInfo.BatteryLevel);
        Line(b, "电池状态:{0}", SystemInfo.BatteryStatus.ToString());
        LogUtil.Log(b.ToString());
    }

    public void CheckDebuggerConsole()
    {
        if (AppConst.IsAssistDebugOn && AppConst.IsAssistConsoleOn)
            CreateDebuggerConsole();
    }

    public void CheckAssistAppProfiler()
    {
        if (AppConst.IsAssistDebugOn && AppConst.IsAppProfilerOn)
            CreateAssistAppProfiler();
    }

    public void CreateDebuggerConsole()
    {
        if (DebuggerConsole != null)
            return;
        if (Channel.IsRelease)
        {
            LogUtil.LogWarning("[AssistDebugMgr]No AssistConsole in a release build");
            return;
        }
        LogUtil.Log("[AssistDebugMgr]Init AssistConsole");
        var child = new SceneObject(CONSOLE_OBJECT);
        child.Transform.SetParent(Transform, keepWorld: false);
        debuggerConsole = child.AddComponent<DebuggerConsoleMB>();
    }

    public void CreateAssistAppProfiler()
    {
        if (AssistAppProfiler != null)
            return;
        LogUtil.Log("[AssistDebugMgr]Init AssistAppProfiler");
        var child = new SceneObject(PROFILER_OBJECT) { Layer = Math.Max(0, LayerMask.NameToLayer("UI")) };
        child.Transform.SetParent(Transform, keepWorld: false);
        assistAppProfiler = child.AddComponent<AssistAppProfilerMB>();
    }

    /// <summary>Switches the console made before; with none, true makes one and false does nothing (so closing never opens it).</summary>
    public void EnabledDebuggerConsole(bool enable)
    {
        if (DebuggerConsole is DebuggerConsoleMB console)
            console.Enabled = enable;
        else if (enable)
            CreateDebuggerConsole();
    }

    /// <summary>The same for the overlay.</summary>
    public void EnabledAssistAppProfiler(bool enable)
    {
        if (AssistAppProfiler is AssistAppProfilerMB overlay)
            overlay.Enabled = enable;
        else if (enable)
            CreateAssistAppProfiler();
    }

    private static void Line<T>(StringBuilder b, string format, T value) => b.AppendFormat(CultureInfo.InvariantCulture, format, value);
}
