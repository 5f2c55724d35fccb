namespace OrvexCore;

/// <summary>A callback with the argument it is to be called with, for schedulers that take a plain action.</summary>
public sealed class DelayedArgCall<T>
{
    private readonly Action<T> callback;
    private readonly T arg;

    public DelayedArgCall(Action<T> callback, T arg)
    {
        ArgumentNullException.ThrowIfNull(callback);
        this.callback = callback;
        this.arg = arg;
    }

    /// <summary>Calls the callback with the stored argument; a failure reaches the caller.</summary>
    public void Invoke() => callback(arg);
}
