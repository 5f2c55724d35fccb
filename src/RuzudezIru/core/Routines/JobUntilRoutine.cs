namespace OrvexCore;

/// <summary>Waits until <c>funtion</c> returns true, then calls <c>action</c> if set.</summary>
internal sealed class JobUntilRoutine : ConditionJobRoutine
{
    private readonly Action? action;

    public JobUntilRoutine(Func<bool> funtion, Action? action)
        : base(funtion, until: true)
    {
        this.action = action;
    }

    protected override void OnDone() => action?.Invoke();
}
