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
    /// <see cref="AndroidChannel"/> when none is given. The channel also becomes the storage cipher.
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
    }

    static Channel() => ProcessState.Register(typeof(Channel), Clear);

    public static void Clear()
    {
        Current = null;
        JsonEncryptUtil.StorageCipher = DefaultStorageCipher.Instance;
    }
}
