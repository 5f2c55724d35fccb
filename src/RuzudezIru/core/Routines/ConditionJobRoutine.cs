using System.Collections;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// Yields one condition wait, then calls <see cref="OnDone"/> once on the next step. Until-waits end when the
/// condition returns true, while-waits when it returns false.
/// </summary>
internal abstract class ConditionJobRoutine : IEnumerator
{
    private readonly Func<bool> funtion;
    private readonly bool until;
    private object? current;
    private int state; // 0 not started, 1 waiting, -1 finished

    protected ConditionJobRoutine(Func<bool> funtion, bool until)
    {
        this.funtion = funtion;
        this.until = until;
    }

    public object? Current => current;

    public bool MoveNext()
    {
        if (state == 0)
        {
            state = 1;
            current = until ? Wait.Until(funtion) : Wait.While(funtion);
            return true;
        }
        if (state == 1)
        {
            state = -1;
            current = null;
            OnDone();
        }
        return false;
    }

    public void Reset() => throw new NotSupportedException();

    protected abstract void OnDone();
}
