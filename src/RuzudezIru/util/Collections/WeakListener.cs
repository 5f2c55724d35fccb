using System.Reflection;

namespace OrvexCore;

/// <summary>
/// One listener of a <see cref="WeakEvent{T}"/>: its method and a weak reference to its target, so the event never
/// keeps the target alive.
/// </summary>
public sealed class WeakListener
{
    private readonly WeakReference? target;
    private readonly MethodInfo method;
    private readonly bool isStatic;

    public WeakListener(Delegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        isStatic = listener.Target == null;
        target = isStatic ? null : new WeakReference(listener.Target);
        method = listener.Method;
    }

    /// <summary>Not static and its target has been collected.</summary>
    public bool IsDead => !isStatic && !(target?.IsAlive ?? false);

    /// <summary>Same target object and same method as <paramref name="listener"/>.</summary>
    public bool Matches(Delegate listener) =>
        ReferenceEquals(target?.Target, listener.Target) && method.Equals(listener.Method);

    /// <summary>
    /// Calls the method on the target; the listener's own error reaches the caller unwrapped. Does nothing when
    /// the target has gone since the last check.
    /// </summary>
    public void Invoke(object?[] args)
    {
        object? instance = isStatic ? null : target?.Target;
        if (!isStatic && instance == null)
            return;
        method.Invoke(instance, BindingFlags.DoNotWrapExceptions, binder: null, args, culture: null);
    }
}
