namespace OrvexCore;

/// <summary>
/// A plain manager singleton made with its default constructor on the first read of <see cref="Instance"/>.
/// Flags as for component managers; <see cref="Dispose"/> forgets the instance and leaves the flags.
/// </summary>
public abstract class BaseMgr<T> : IMgr, IDisposable where T : BaseMgr<T>, new()
{
    private static T? instance;

    static BaseMgr() => ProcessState.Register(typeof(BaseMgr<T>), ResetInstance);

    public static T Instance
    {
        get
        {
            if (instance == null)
            {
                instance = new T();
                instance.OnCreate();
            }
            return instance;
        }
    }

    public bool IsInit { get; private set; }

    public bool IsStartUp { get; private set; }

    public bool IsDispose { get; private set; }

    protected virtual void OnCreate() => IsDispose = false;

    public virtual void Init() => IsInit = true;

    public virtual void StartUp() => IsStartUp = true;

    public virtual void DisposeBefore()
    {
        IsDispose = true;
        IsInit = false;
        IsStartUp = false;
    }

    /// <summary>Forgets the instance (when it is this one); the next <see cref="Instance"/> makes a new one.</summary>
    public virtual void Dispose()
    {
        if (instance == this)
            instance = null;
        GC.SuppressFinalize(this);
    }

    private static void ResetInstance()
    {
        T? current = instance;
        instance = null;
        current?.Dispose();
    }
}
