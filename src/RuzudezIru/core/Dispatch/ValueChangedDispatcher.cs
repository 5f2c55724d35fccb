namespace OrvexCore;

/// <summary>
/// The string-keyed dispatcher of changes of <typeparamref name="T"/> values, keyed by value name. Not emptied by the
/// dispatcher reset.
/// </summary>
public sealed class ValueChangedDispatcher<T> : TieredDispatcher<ValueChangedDispatcher<T>, string, ValueChangedEvent<T>>
{
    /// <summary>The one event reused for every change, so that raising allocates nothing.</summary>
    public readonly ValueChangedEvent<T> sharedEvent = new();

    private int raising;

    private ValueChangedDispatcher()
    {
    }

    /// <summary>
    /// Dispatches the change of the value <paramref name="name"/>; nothing when the two values are equal. A change
    /// raised from inside a listener gets an event of its own, so the outer change's later listeners keep its values.
    /// Returns whether a change was raised.
    /// </summary>
    public bool Raise(string name, T oldValue, T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(oldValue, newValue))
            return false;
        ValueChangedEvent<T> e = raising == 0 ? sharedEvent : new ValueChangedEvent<T>();
        e.oldValue = oldValue;
        e.newValue = newValue;
        raising++;
        try
        {
            Dispatch(name, e);
        }
        finally
        {
            raising--;
        }
        return true;
    }
}
