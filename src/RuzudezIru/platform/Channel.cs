using Engine.Scene;

namespace OrvexCore;

/// <summary>The active platform channel, published at every application enable. Main thread only.</summary>
public static class Channel
{
    public const string ROOT_NAME = "[Channel]";

    /// <summary>Null before <see cref="Init"/>.</summary>
    public static BaseChannel? Current { get; private set; }

    public static ServerMode Mode { get; private set; } = ServerMode.LocalDebug;

    public static SceneObject? Root { get; private set; }

    /// <summary>The build is a release build (the app information says so); the desktop channel's build type is always debug.</summary>
    public static bool IsRelease => AppInfoData.IsRelease;

    /// <summary>The developer aids of <see cref="AppSettings.DeveloperMode"/> are on: the setting, and never in a release build.</summary>
    public static bool IsDeveloperMode => AppSettings.Current.DeveloperMode && !IsRelease;

    public static void PreInit()
    {
    }

    /// <summary>
    /// Makes a new "[Channel]" root under the framework root and starts <paramref name="channel"/> on it, or an
    /// <see cref="AndroidChannel"/> when none is given. The channel also becomes the storage cipher, sets the circles
    /// that open the log viewer (<see cref="AppConst.RELEASE_LOG_VIEWER_CIRCLES"/> in a release build, else the
    /// setting) and whether the log is written to a file (its debug flag).
    /// </summary>
    public static void Init(BaseChannel? channel)
    {
        Clear();
        LogUtil.Log("[Channel]Init");
        var rootObject = new SceneObject(ROOT_NAME);
        FrameworkRoots.ChannelRoot = rootObject;
        SceneObjectUtil.SetParent(rootObject, FrameworkRoots.FrameRoot, false);
        Root = rootObject;
        Current = channel ?? new AndroidChannel();
        Current.Init(rootObject);
        Mode = Current.debug ? ServerMode.LocalDebug : ServerMode.NetRelease;
        JsonEncryptUtil.StorageCipher = Current;
        LogViewer? viewer = EngineLauncher.Instance?.reporter;
        if (viewer != null)
            viewer.GestureCount = Current.buildType == 0 ? AppConst.RELEASE_LOG_VIEWER_CIRCLES : AssistSetting.LogViewerCircles;
        AppConst.IsLogToFile = Current.debug;
    }

    static Channel() => ProcessState.Register(typeof(Channel), Clear);

    public static void Clear()
    {
        Current = null;
        JsonEncryptUtil.StorageCipher = DefaultStorageCipher.Instance;
    }
}
