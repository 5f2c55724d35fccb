namespace OrvexCore;

/// <summary>
/// A component manager under "[MonoManager]". The flags are markers for subclasses: the base guards nothing,
/// and a second <see cref="Init"/> or <see cref="StartUp"/> simply sets the flag again.
/// Overrides call the base version.
/// </summary>
public abstract class BaseMonoMgr<T> : SingletonMono<T>, IMgr where T : BaseMonoMgr<T>
{
    public bool IsInit { get; private set; }

    public bool IsStartUp { get; private set; }

    public bool IsDispose { get; private set; }

    public override string? GroupName => SingletonRoots.MONO_MANAGER;

    protected override void OnCreate()
    {
        base.OnCreate();
        IsDispose = false;
    }

    public virtual void Init() => IsInit = true;

    public virtual void StartUp() => IsStartUp = true;

    public virtual void DisposeBefore()
    {
        IsDispose = true;
        IsInit = false;
        IsStartUp = false;
    }
}
