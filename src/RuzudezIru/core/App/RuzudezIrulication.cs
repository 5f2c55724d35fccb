using System.Collections;
using System.Numerics;
using Engine.Platform;
using Engine.Scene;
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The game's application object: records a new install, runs the start-up in a fixed order and then enters the
/// game. With the defaults it renders at the native screen size at 60 frames per second.
/// </summary>
public sealed class RuzudezIrulication : OCApplication
{
    public const string NEW_INSTALL_KEY = "App_isNewInstall";

    private const float low_definition_scale = 0.9f;

    private static RuzudezIrulication? instance;

    private bool hdMode = true;
    private bool hfrMode = true;

    /// <summary>Made on first use under the framework root; null while the app quits and none exists.</summary>
    public static RuzudezIrulication? Instance
    {
        get
        {
            if (instance != null)
                return instance;
            if (IsAppQuit)
                return null;
            var o = new SceneObject(FrameworkRoots.APPLICATION_ROOT_NAME);
            FrameworkRoots.ApplicationRoot = o;
            SceneObjectUtil.SetParent(o, FrameworkRoots.FrameRoot, false);
            instance = o.AddComponent<RuzudezIrulication>();
            return instance;
        }
    }

    /// <summary>True when this process found no install mark; a restart keeps the value.</summary>
    public bool IsNewInstall { get; private set; }

    /// <summary>Render at the native screen size rather than 90 % of it; stored.</summary>
    public bool IsHDMode
    {
        get => hdMode;
        set
        {
            hdMode = value;
            PrefsUtil.WriteBool(PrefsKeys.Application_isHDMode, value);
            ApplyHDMode(value);
        }
    }

    /// <summary>60 instead of 45 frames per second; stored.</summary>
    public bool IsHFRMode
    {
        get => hfrMode;
        set
        {
            hfrMode = value;
            PrefsUtil.WriteBool(PrefsKeys.Application_isHFRMode, value);
            ApplyHFRMode(value);
        }
    }

    public override void Init()
    {
        base.Init();
        IsNewInstall = !PrefsUtil.HasKey(NEW_INSTALL_KEY);
        if (IsNewInstall)
            PrefsUtil.WriteInt(NEW_INSTALL_KEY, 1);
    }

    public override void Enable()
    {
        AppFacade.RunBeforeEnable();
        base.Enable();
        PlatformChannelBoot.Init();
        InitEngineLibraries();
        InitConstants();
        if (AppConst.IsApplyEngineSettings)
            ApplyEngineSettings();
        AppModuleSetup.RegisterManagers();
        UIModuleSetup.RegisterManagers();
        AppModuleSetup.RegisterModules();
        UIModuleSetup.RegisterModules();
        CommonGlobal.Instance.Init();
        AppFacade.RunBeforeStartUp();
        GlobalMgr.Instance.StartUp();
        UIModuleSetup.AfterStartUp();
        ReadVersionInfo();
        if (AppConst.IsApplyEngineSettings)
            ApplyDisplayModes();
        StartUpGameMain();
    }

    /// <summary>Asks for <paramref name="width"/> x <paramref name="height"/> at the end of this frame, cameras off meanwhile.</summary>
    public void SetResolution(float width, float height, bool fullScreen) =>
        StartRoutine(SetResolutionRoutine(width, height, fullScreen));

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    static RuzudezIrulication() => ProcessState.Register(typeof(RuzudezIrulication), ResetInstance);

    /// <summary>Forgets the instance (a new process, in tests).</summary>
    internal static void ResetInstance() => instance = null;

    private static void InitEngineLibraries()
    {
        TweenUtil.Init();
        // every move, scale, fade and delayed call goes back to the pool once killed: moves allocate no tweens
        TweenUtil.SetRecyclableByDefault();
        DelayCallUtil.Init();
    }

    private static void InitConstants()
    {
        AppConst.FillAtStart();
        ResFolderRules.Init();
        GameColors.Init();
    }

    private static void ApplyEngineSettings()
    {
        EngineSettings settings = EngineSettings.Current;
        settings.PhysicsAutoSimulation = true;
        settings.PhysicsAutoSyncTransforms = true;
        settings.Physics2DAutoSimulation = true;
        settings.Physics2DAutoSyncTransforms = true;
        EngineLog.Logger.Enabled = AppConst.IsEngineLogOn;
        EngineLog.Logger.FilterLevel = LogLevel.Info;
        settings.SleepTimeout = EngineSettings.SLEEP_NEVER;
        settings.RunInBackground = true;
        FrameClock.VSyncCount = 0;
        settings.LodBias = 1f;
        settings.AntiAliasing = 0;
        FrameClock.TargetFrameRate = AppConst.NORMAL_FRAME_RATE;
        AppConst.UpdateFrameTime();
    }

    private static void ReadVersionInfo()
    {
        AppConst.CopyVersionInfo();
        DeviceEnv.ClearServerAddresses();
    }

    private void ApplyDisplayModes()
    {
        LoadHDMode();
        LoadHFRMode();
    }

    private void StartUpGameMain()
    {
        LogUtil.Log("[Application]StartUpGameMain");
        if (IsRestart)
            GameMgr.EnterMain();
        else
            GameMgr.InitialMain();
    }

    private void LoadHDMode()
    {
        hdMode = PrefsUtil.ReadBool(PrefsKeys.Application_isHDMode, true);
        ApplyHDMode(hdMode);
    }

    private void ApplyHDMode(bool on)
    {
        Vector2 native = ScreenMetrics.NativeScreenSize;
        ScreenMetrics.RenderSize = on ? native : native * low_definition_scale;
        Vector2 size = ScreenMetrics.RenderSize;
        SetResolution(size.X, size.Y, true);
    }

    private void LoadHFRMode()
    {
        hfrMode = PrefsUtil.ReadBool(PrefsKeys.Application_isHFRMode, true);
        ApplyHFRMode(hfrMode);
    }

    private static void ApplyHFRMode(bool on)
    {
        FrameClock.TargetFrameRate = on ? AppConst.HIGH_FRAME_RATE : AppConst.NORMAL_FRAME_RATE;
        FrameClock.VSyncCount = 0;
        EngineSettings.Current.LodBias = 1f;
        AppConst.UpdateFrameTime();
    }

    private static IEnumerator SetResolutionRoutine(float width, float height, bool fullScreen)
    {
        yield return Wait.EndOfFrame;
        IAppDisplay display = AppDisplay.Current;
        IReadOnlyList<ICameraSwitch>? cameras = display.GetAllCameras();
        if (cameras == null)
            yield break;
        for (int i = 0; i < cameras.Count; i++)
            cameras[i].Enabled = false;
        display.SetResolution((int)width, (int)height, fullScreen);
        display.FullScreen = true;
        yield return Wait.EndOfFrame;
        for (int i = 0; i < cameras.Count; i++)
            cameras[i].Enabled = true;
    }
}
