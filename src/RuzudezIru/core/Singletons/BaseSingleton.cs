namespace OrvexCore;

/// <summary>A plain, lazily made single instance of <typeparamref name="T"/>; main thread only.</summary>
public abstract class BaseSingleton<T> : IDisposable where T : class, new()
{
    private static T? instance;

    static BaseSingleton() => ProcessState.Register(typeof(BaseSingleton<T>), ResetInstance);

    public static T Instance => instance ??= new T();

    /// <summary>Forgets the instance; the next <see cref="Instance"/> makes a new one.</summary>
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
        (current as IDisposable)?.Dispose();
    }
}
