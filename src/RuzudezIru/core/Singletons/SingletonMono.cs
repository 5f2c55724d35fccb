using Engine.Hosting;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// A component singleton that makes its own scene object, named after the class, on the first read of
/// <see cref="Instance"/> and hangs it under "[EngineSingleton]" inside the group object <see cref="GroupName"/>.
/// The engine owns the scene object; the class only refers to the component.
/// </summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>
{
    private static volatile T? instance;

    // the host whose quit notice reached an instance of T; a new host is a new run
    private static EngineHost? quitHost;

    private readonly string? groupName = null;

    // the scene object belongs to its host and goes with it; the reset only forgets it
    static SingletonMono() => ProcessState.Register(typeof(SingletonMono<T>), static () =>
    {
        instance = null;
        quitHost = null;
    });

    /// <summary>
    /// The live instance, made on the main thread when there is none. Null once the app is quitting, and null
    /// (nothing made) when read off the main thread or with no engine host running before the instance exists.
    /// </summary>
    public static T? Instance
    {
        get
        {
            T? current = instance;
            if (Alive(current))
                return current;
            if (IsQuitting)
                return null;
            EngineHost? host = EngineHost.Current;
            if (host == null)
                return null;
            if (Environment.CurrentManagedThreadId != host.MainThreadId)
            {
                // scene objects are made on the main thread only
                LogUtil.LogWarning("[" + typeof(T).Name + "]Instance read off the main thread before it exists");
                return null;
            }
            return CreateInstance();
        }
    }

    /// <summary>True once the quit notice reached an instance of T in the running host.</summary>
    protected static bool IsQuitting => quitHost != null && quitHost == EngineHost.Current;

    /// <summary>The group object under "[EngineSingleton]"; null hangs the object directly under it.</summary>
    public virtual string? GroupName => groupName;

    /// <summary>Runs once, right after the new object has been placed in its group.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Forgets the instance; the scene object stays until something destroys it.</summary>
    public virtual void Dispose()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected sealed override void OnAppQuitting()
    {
        quitHost = EngineHost.Current;
        T? current = instance;
        if (Alive(current))
            Destroy(current!.SceneObject);
    }

    private static T CreateInstance()
    {
        var owner = new SceneObject(typeof(T).Name);
        var created = (T)owner.AddComponent(typeof(T));
        instance = created;
        AttachToGroup(owner, created.GroupName);
        created.OnCreate();
        return created;
    }

    private static void AttachToGroup(SceneObject owner, string? groupName)
    {
        SceneObject? root = SingletonRoots.EngineSingletonRoot;
        if (root == null)
            return;
        if (string.IsNullOrEmpty(groupName))
        {
            owner.Transform.SetParent(root.Transform, keepWorld: false);
            return;
        }
        SceneObject? group = root.Transform.FindChild(groupName)?.SceneObject;
        if (!Alive(group))
        {
            group = new SceneObject(groupName);
            SingletonRoots.RecordGroup(groupName, group);
            group.Transform.SetParent(root.Transform, keepWorld: false);
        }
        owner.Transform.SetParent(group!.Transform, keepWorld: false);
    }
}
