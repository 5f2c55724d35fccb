namespace OrvexCore;

/// <summary>The old and the new value of a named value that changed. Read it during the call; do not keep it.</summary>
public sealed class ValueChangedEvent<T>
{
    public T oldValue;
    public T newValue;

    public ValueChangedEvent()
    {
        oldValue = default!;
        newValue = default!;
    }

    public ValueChangedEvent(T oldValue, T newValue)
    {
        this.oldValue = oldValue;
        this.newValue = newValue;
    }
}
