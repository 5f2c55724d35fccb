namespace OrvexCore;

/// <summary>Waits until <c>funtion</c> returns true, then calls <c>action(obj)</c> if set.</summary>
internal sealed class JobUntilRoutine<T> : ConditionJobRoutine
{
    private readonly Action<T>? action;
    private readonly T obj;

    public JobUntilRoutine(Func<bool> funtion, Action<T>? action, T obj)
        : base(funtion, until: true)
    {
        this.action = action;
        this.obj = obj;
    }

    protected override void OnDone() => action?.Invoke(obj);
}
