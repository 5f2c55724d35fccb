namespace OrvexCore;

/// <summary>Waits while <c>funtion</c> returns true, then calls <c>action</c> if set.</summary>
internal sealed class JobWhileRoutine : ConditionJobRoutine
{
    private readonly Action? action;

    public JobWhileRoutine(Func<bool> funtion, Action? action)
        : base(funtion, until: false)
    {
        this.action = action;
    }

    protected override void OnDone() => action?.Invoke();
}
