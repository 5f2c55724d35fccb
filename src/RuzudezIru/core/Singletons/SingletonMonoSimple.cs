using Engine.Scene;

namespace OrvexCore;

/// <summary>A component singleton that only registers the component the engine made; <see cref="Instance"/> never creates.</summary>
public abstract class SingletonMonoSimple<T> : Component where T : Component
{
    private static T? instance;

    static SingletonMonoSimple() => ProcessState.Register(typeof(SingletonMonoSimple<T>), static () => instance = null);

    /// <summary>The registered component, or null.</summary>
    public static T? Instance => instance;

    protected override void OnCreated() => instance = this as T;

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
