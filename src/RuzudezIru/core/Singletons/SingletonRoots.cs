using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Where component singletons find "[EngineSingleton]" and record the group objects they make.
/// The one place that talks to the framework's root registry.
/// </summary>
internal static class SingletonRoots
{
    internal const string ENGINE_SINGLETON = "[EngineSingleton]";
    internal const string MONO_MANAGER = "[MonoManager]";
    internal const string DISPATCHER = "[Dispatcher]";
    internal const string LOADER = "[Loader]";

    private static SceneObject? engineSingletonRoot;

    static SingletonRoots() => ProcessState.Register(typeof(SingletonRoots), static () =>
    {
        engineSingletonRoot = null;
        MonoManagerRoot = null;
        DispatcherRoot = null;
        LoaderRoot = null;
    });

    /// <summary>The live "[EngineSingleton]" object, or null when it was never made or is destroyed.</summary>
    internal static SceneObject? EngineSingletonRoot
    {
        get
        {
            SceneObject? recorded = FrameworkRoots.EngineSingletonRoot;
            if (EngineObject.Alive(recorded))
                return recorded;
            // without a launched framework (the bases used on their own) the root is found by name
            if (!EngineObject.Alive(engineSingletonRoot))
                engineSingletonRoot = SceneObject.Find(ENGINE_SINGLETON);
            return engineSingletonRoot;
        }
    }

    internal static SceneObject? MonoManagerRoot { get; private set; }

    internal static SceneObject? DispatcherRoot { get; private set; }

    internal static SceneObject? LoaderRoot { get; private set; }

    /// <summary>Records a new group object when its name is one of the three known groups; other names are not recorded.</summary>
    internal static void RecordGroup(string groupName, SceneObject group)
    {
        switch (groupName)
        {
            case MONO_MANAGER:
                MonoManagerRoot = group;
                FrameworkRoots.MonoManagerRoot = group;
                break;
            case DISPATCHER:
                DispatcherRoot = group;
                FrameworkRoots.DispatcherRoot = group;
                break;
            case LOADER:
                LoaderRoot = group;
                FrameworkRoots.LoaderRoot = group;
                break;
        }
    }
}
