using Engine.Assets;
using Engine.Scene;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// The component on "[Launcher]": switches logging, makes the log viewer and the event system, reads the app
/// information, then calls back once. Everything runs inside <see cref="Init"/>.
/// </summary>
public sealed class EngineLauncher : Component
{
    public const string LOG_VIEWER_TEMPLATE_PATH = "Preset/LogViewer/LogViewer";

    private Action? onLaunched;

    public static EngineLauncher? Instance { get; private set; }

    static EngineLauncher() => ProcessState.Register(typeof(EngineLauncher), static () => Instance = null);

    /// <summary>Null when the viewer is switched off or its template is missing.</summary>
    public LogViewer? reporter { get; private set; }

    /// <summary><paramref name="launched"/> is called once, at the end, then forgotten.</summary>
    public void Init(Action? launched)
    {
        InitAssistSetting();
        LogUtil.LogFormat("[EngineLauncher]Awake Time:{0}", FrameClock.UnscaledTime);
        Instance = this;
        onLaunched = launched;
        LaunchEngineEventSystem();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void InitAssistSetting()
    {
        SerializeUtil.Init();
        LogUtil.EnableLog(AssistSetting.EnableLog, SerializeUtil.DefaultSerialize);
        if (!AssistSetting.UseLogViewer)
            return;
        SceneObject? template = Resources.Load<SceneObject>(LOG_VIEWER_TEMPLATE_PATH);
        if (template == null)
        {
            LogUtil.LogError("[EngineLauncher]LogViewer Template Missing: " + LOG_VIEWER_TEMPLATE_PATH);
            return;
        }
        SceneObject copy = SceneObject.Instantiate(template, Transform, keepWorld: false);
        copy.Name = LogViewer.OBJECT_NAME;
        copy.SetActive(AssistSetting.EnableLog);
        reporter = copy.GetComponent<LogViewer>() ?? copy.AddComponent<LogViewer>();
        reporter.GestureCount = AssistSetting.LogViewerCircles;
        LogUtil.Log("[EngineLauncher]LogViewer Ready");
    }

    private void LaunchEngineEventSystem()
    {
        var eventRoot = new SceneObject(FrameworkRoots.EVENT_SYSTEM_ROOT_NAME);
        eventRoot.AddComponent<EngineEventSystem>();
        SceneObjectUtil.SetParent(eventRoot, OrvexFrame.Instance?.SceneObject, false);
        LogUtil.Log("[EngineLauncher]Launcher EngineEventSystem");
        ParseAppInfo();
        FinishLaunch();
    }

    private static void ParseAppInfo()
    {
        AppInfo.Init();
        LogUtil.LogFormat("[EngineLauncher]ParseAppInfo Time:{0}", FrameClock.UnscaledTime);
        // a release build keeps only warnings and errors unless the settings ask for its logs
        if (AppInfoData.IsRelease && !AppSettings.Current.ReleaseLogs)
            LogUtil.EnableLog(false, LogUtil.SerializeFunc);
    }

    private void FinishLaunch()
    {
        Action? launched = onLaunched;
        onLaunched = null;
        launched?.Invoke();
    }
}
