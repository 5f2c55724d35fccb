using Engine.Scene;

namespace OrvexCore;

/// <summary>The platform the app believes it runs on, and the "[PlatformOS]" root. Main thread only.</summary>
public static class PlatformOS
{
    public static PlatformOSKind platformKind { get; private set; }

    public static PlatformOSInfo? platformOS { get; private set; }

    public static SceneObject? rootObject { get; private set; }

    public static PlatformOSCallBackApi? callbackApi { get; private set; }

    static PlatformOS() => ProcessState.Register(typeof(PlatformOS), static () =>
    {
        platformKind = default;
        platformOS = null;
        rootObject = null;
        callbackApi = null;
    });

    public static void PreInit()
    {
    }

    /// <summary>
    /// Makes a new "[PlatformOS]" root under the framework root and takes <paramref name="descriptor"/>, or an
    /// <see cref="AndroidPlatformOS"/> when none is given (so the answer is Android on the desktop too).
    /// </summary>
    public static void Init(PlatformOSInfo? descriptor)
    {
        Release();
        LogUtil.Log("[PlatformOS]Init");
        var root = new SceneObject(FrameworkRoots.PLATFORM_OS_ROOT_NAME);
        FrameworkRoots.PlatformOSRoot = root;
        rootObject = root;
        SceneObjectUtil.SetParent(root, FrameworkRoots.FrameRoot, false);
        callbackApi = root.AddComponent<PlatformOSCallBackApi>();
        platformOS = descriptor ?? new AndroidPlatformOS();
        platformKind = platformOS.Kind;
    }

    public static void Release() => platformOS = null;

    public static PlatformOSKind GetPlatform() => platformKind;
}
