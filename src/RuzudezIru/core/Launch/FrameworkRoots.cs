using System.Collections.Immutable;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// The framework's root scene objects and their names. The slots only refer to objects the scene owns; they are
/// not cleared when an object is destroyed, so readers test them with <see cref="EngineObject.Alive"/>.
/// </summary>
public static class FrameworkRoots
{
    public const string FRAME_ROOT_NAME = "[OrvexFrame]";
    public const string LAUNCHER_ROOT_NAME = "[Launcher]";
    public const string EVENT_SYSTEM_ROOT_NAME = "[EngineEventSystem]";
    public const string APPLICATION_ROOT_NAME = "[Application]";
    public const string PLATFORM_OS_ROOT_NAME = "[PlatformOS]";
    public const string CHANNEL_ROOT_NAME = "[Channel]";
    public const string ENGINE_SINGLETON_ROOT_NAME = "[EngineSingleton]";
    public const string MONO_MANAGER_ROOT_NAME = "[MonoManager]";
    public const string DISPATCHER_ROOT_NAME = "[Dispatcher]";
    public const string LOADER_ROOT_NAME = "[Loader]";
    public const string SINGLETON_ROOT_NAME = "[Singleton]";
    public const string WORLD_SPACE_ROOT_NAME = "[WorldSpace]";
    public const string CAMERA_ROOT_NAME = "[Camera]";
    public const string UI_ROOT_NAME = "[UI]";
    public const string UI_CACHE_ROOT_NAME = "[UICache]";
    public const string GAME_PLAY_ROOT_NAME = "[GamePlay]";
    public const string TWEEN_ROOT_NAME = Engine.Tweening.TweenManager.ROOT_NAME;
    public const string DELAY_CALL_ROOT_NAME = Engine.Tweening.DelayCallScheduler.ROOT_NAME;

    /// <summary>The suffix the engine gives to instantiated copies.</summary>
    public const string CLONE_SUFFIX = "(Clone)";

    /// <summary>Every name text, in declaration order.</summary>
    public static readonly ImmutableArray<string> Names =
    [
        FRAME_ROOT_NAME, LAUNCHER_ROOT_NAME, EVENT_SYSTEM_ROOT_NAME, APPLICATION_ROOT_NAME, PLATFORM_OS_ROOT_NAME,
        CHANNEL_ROOT_NAME, ENGINE_SINGLETON_ROOT_NAME, MONO_MANAGER_ROOT_NAME, DISPATCHER_ROOT_NAME, LOADER_ROOT_NAME,
        SINGLETON_ROOT_NAME, WORLD_SPACE_ROOT_NAME, CAMERA_ROOT_NAME, UI_ROOT_NAME, UI_CACHE_ROOT_NAME,
        GAME_PLAY_ROOT_NAME, TWEEN_ROOT_NAME, DELAY_CALL_ROOT_NAME, CLONE_SUFFIX,
    ];

    /// <summary>"[OrvexFrame]_v1.0.2_2021/7/29": the root name, the framework version and its date.</summary>
    public static string FrameRootObjectName => FRAME_ROOT_NAME + "_" + FrameworkVersion.VERSION + "_" + FrameworkVersion.DATE;

    public static SceneObject? FrameRoot { get; set; }

    public static SceneObject? LauncherRoot { get; set; }

    public static SceneObject? EventSystemRoot { get; set; }

    public static SceneObject? ApplicationRoot { get; set; }

    public static SceneObject? PlatformOSRoot { get; set; }

    public static SceneObject? ChannelRoot { get; set; }

    public static SceneObject? EngineSingletonRoot { get; set; }

    public static SceneObject? MonoManagerRoot { get; set; }

    public static SceneObject? DispatcherRoot { get; set; }

    public static SceneObject? LoaderRoot { get; set; }

    /// <summary>Never filled.</summary>
    public static SceneObject? SingletonRoot { get; set; }

    public static SceneObject? WorldSpaceRoot { get; set; }

    public static SceneObject? CameraRoot { get; set; }

    public static SceneObject? UIRoot { get; set; }

    public static SceneObject? UICacheRoot { get; set; }

    /// <summary>Top level in the first scene, not kept across scenes.</summary>
    public static SceneObject? GamePlayRoot { get; set; }

    static FrameworkRoots() => ProcessState.Register(typeof(FrameworkRoots), Clear);

    /// <summary>Empties every slot (a new process).</summary>
    internal static void Clear()
    {
        FrameRoot = LauncherRoot = EventSystemRoot = ApplicationRoot = PlatformOSRoot = ChannelRoot = null;
        EngineSingletonRoot = MonoManagerRoot = DispatcherRoot = LoaderRoot = SingletonRoot = null;
        WorldSpaceRoot = CameraRoot = UIRoot = UICacheRoot = GamePlayRoot = null;
    }
}
