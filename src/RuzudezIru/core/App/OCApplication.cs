using System.Collections.Immutable;
using System.Collections;
using Engine.Hosting;
using Engine.Input;
using Engine.Platform;
using Engine.Scene;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// The framework's application object on "[Application]": starts and enables the framework, turns the engine's
/// focus, pause and quit notices and the Android home and back keys into application events, and restarts the
/// framework over two frames without restarting the process. Main thread only.
/// </summary>
public class OCApplication : Component
{
    private static readonly ImmutableArray<string> kept_child_names =
    [
        FrameworkRoots.LAUNCHER_ROOT_NAME, FrameworkRoots.EVENT_SYSTEM_ROOT_NAME,
        FrameworkRoots.APPLICATION_ROOT_NAME, FrameworkRoots.ENGINE_SINGLETON_ROOT_NAME,
    ];

    private static readonly ImmutableArray<string> kept_root_names = [FrameworkRoots.TWEEN_ROOT_NAME, FrameworkRoots.DELAY_CALL_ROOT_NAME];

    private bool restarting;

    /// <summary>Set when the app begins to quit; never cleared.</summary>
    public static bool IsAppQuit { get; private set; }

    /// <summary>What <see cref="DisposeFramework"/> disposes; tests put a recording one here.</summary>
    internal static IFrameworkTeardown Teardown { get; set; } = FrameworkTeardown.Instance;

    public bool IsRestart { get; private set; }

    public int RestartCount { get; private set; }

    public bool IsAppFocus { get; private set; }

    public bool IsAppPause { get; private set; }

    /// <summary>Server time in milliseconds when focus was last lost; 0 before.</summary>
    public long LastFocusFlaseTime { get; private set; }

    public virtual void Init()
    {
        LogUtil.Log("[Application]Init " + AppEnv.AppName);
        IsAppFocus = true;
    }

    public virtual void Enable()
    {
        LogUtil.Log("[Application]Enable " + AppEnv.AppName);
        CreateEngineSingletonRoot();
    }

    /// <summary>
    /// Stops the tweens and destroys the objects that are not kept now, disposes the framework at the end of this
    /// frame and enables this object again at the end of the next. A call while a restart runs is ignored.
    /// </summary>
    public virtual void Restart()
    {
        if (restarting)
        {
            LogUtil.Log("[Application]Restart Ignored: Restart Running");
            return;
        }
        LogUtil.Log("[Application]Restart");
        IsRestart = true;
        RestartCount++;
        StartRoutine(RestartRoutine());
    }

    /// <summary>Asks the engine to quit; the quit notice follows at its next frame.</summary>
    public virtual void Quit() => EngineHost.Current?.RequestQuit();

    protected virtual void OnClickAppHome()
    {
        AppDispatcher.Instance.Dispatch(AppMsg.ClickAppHome, null);
        LogUtil.Log("[Application]OnClickAppHome");
    }

    protected virtual void OnClickAppEscape()
    {
        AppDispatcher.Instance.Dispatch(AppMsg.ClickAppEscape, null);
        LogUtil.Log("[Application]OnClickAppEscape");
    }

    protected override void OnAppFocus(bool focused) => OnFocusChanged(focused);

    protected override void OnAppPause(bool paused) => OnPauseChanged(paused);

    protected override void OnAppQuitting() => OnQuitting();

    protected override void OnFrame()
    {
        if (!HandlesAndroidKeys())
            return;
        if (GameInput.GetKeyDown(KeyCode.Home))
            OnClickAppHome();
        if (GameInput.GetKeyDown(KeyCode.Escape))
            OnClickAppEscape();
    }

    /// <summary>Losing focus is announced at once; regaining it is queued for the next main-thread step.</summary>
    internal void OnFocusChanged(bool focus)
    {
        LogUtil.Log("[Application]OnApplicationFocus: " + (focus ? "True" : "False"));
        IsAppFocus = focus;
        if (focus)
        {
            MainThreadDispatcher.Instance?.Dispatch(MainThreadMsg.ApplicationFocusGained, true);
            return;
        }
        LastFocusFlaseTime = DateTimeUtil.ServerNow();
        AppDispatcher.Instance.Dispatch(AppMsg.ApplicationFocusLost, false);
    }

    /// <summary>Pausing is announced at once; resuming is queued for the next main-thread step.</summary>
    internal void OnPauseChanged(bool pause)
    {
        LogUtil.Log("[Application]OnApplicationPause: " + (pause ? "True" : "False"));
        IsAppPause = pause;
        if (pause)
            AppDispatcher.Instance.Dispatch(AppMsg.ApplicationPaused, true);
        else
            MainThreadDispatcher.Instance?.Dispatch(MainThreadMsg.ApplicationResumed, false);
    }

    internal void OnQuitting()
    {
        LogUtil.Log("[Application]OnApplicationQuit");
        IsAppQuit = true;
        AppDispatcher.Instance.Dispatch(AppMsg.ApplicationQuit, null);
        DisposeFramework();
    }

    static OCApplication() => ProcessState.Register(typeof(OCApplication), ResetStatics);

    /// <summary>Back to a new process's state (tests).</summary>
    internal static void ResetStatics()
    {
        IsAppQuit = false;
        Teardown = FrameworkTeardown.Instance;
    }

    private void CreateEngineSingletonRoot()
    {
        FrameworkRoots.ApplicationRoot = SceneObject;
        var singletonRoot = new SceneObject(FrameworkRoots.ENGINE_SINGLETON_ROOT_NAME);
        FrameworkRoots.EngineSingletonRoot = singletonRoot;
        SceneObjectUtil.SetParent(singletonRoot, FrameworkRoots.FrameRoot, false);
    }

    private bool HandlesAndroidKeys() =>
        PlatformInfo.Platform == RuntimePlatform.Android || AppSettings.Current.SimulateAndroidKeys;

    private IEnumerator RestartRoutine()
    {
        restarting = true;
        TweenUtil.KillAll();
        DestroyNonKeptObjects();
        yield return Wait.EndOfFrame;
        DisposeFramework();
        AppObjectUtil.DestroySafe(FrameworkRoots.EngineSingletonRoot);
        ResetGameTime();
        yield return Wait.EndOfFrame;
        restarting = false;
        Enable();
    }

    /// <summary>
    /// Keeps the framework root with its launcher, event system, application and singleton children, and the tween
    /// and delayed-call roots; every other object goes at the end of the frame, inactive ones too, since the next
    /// enable makes them again.
    /// </summary>
    private static void DestroyNonKeptObjects()
    {
        foreach (SceneObject root in EngineHost.Require().World.GetRoots())
        {
            if (root == FrameworkRoots.FrameRoot)
            {
                for (int i = 0; i < root.Transform.ChildCount; i++)
                {
                    SceneObject child = root.Transform.GetChild(i).SceneObject;
                    if (kept_child_names.IndexOf(child.Name) < 0)
                        AppObjectUtil.DestroySafe(child);
                }
            }
            else if (kept_root_names.IndexOf(root.Name) < 0)
            {
                AppObjectUtil.DestroySafe(root);
            }
        }
    }

    /// <summary>
    /// A pause or a zero time scale dies with the managers that set it; the new start runs its scaled waits (the
    /// scene switch among them) at scale 1 and unpaused, or it would never reach the game.
    /// </summary>
    private static void ResetGameTime()
    {
        FrameClock.TimeScale = 1f;
        NetSessionFlags.IsPaused = false;
    }

    private static void DisposeFramework()
    {
        Teardown.DisposeAllUI();
        Teardown.DisposeAllModules();
        Teardown.DisposeAllManagers();
        Teardown.DisposeGlobalMgr();
    }
}
