namespace OrvexCore;

/// <summary>Waits while <c>funtion</c> returns true, then calls <c>action(obj)</c> if set.</summary>
internal sealed class JobWhileRoutine<T> : ConditionJobRoutine
{
    private readonly Action<T>? action;
    private readonly T obj;

    public JobWhileRoutine(Func<bool> funtion, Action<T>? action, T obj)
        : base(funtion, until: false)
    {
        this.action = action;
        this.obj = obj;
    }

    protected override void OnDone() => action?.Invoke(obj);
}
