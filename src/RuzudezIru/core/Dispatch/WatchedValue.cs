namespace OrvexCore;

/// <summary>
/// A value with one change listener. Setting a value equal to the current one does nothing; a different value is
/// stored first, then the listener gets the old and the new value. Not thread-safe.
/// </summary>
public sealed class WatchedValue<T>
{
    private readonly Action<T, T>? onChanged;
    private T current;

    public WatchedValue(T initial, Action<T, T>? onChanged)
    {
        current = initial;
        this.onChanged = onChanged;
    }

    public T Value
    {
        get => current;
        set
        {
            if (EqualityComparer<T>.Default.Equals(current, value))
                return;
            T old = current;
            current = value;
            onChanged?.Invoke(old, value);
        }
    }
}
