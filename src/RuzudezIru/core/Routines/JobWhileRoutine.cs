using System.Collections;
using Engine.Timing;

namespace OrvexCore;

/// <summary>Waits while <c>funtion</c> returns true, then calls <c>action</c> if set.</summary>
internal sealed class JobWhileRoutine : IEnumerator
{
    private readonly Func<bool> funtion;
    private readonly Action? action;
    private object? current;
    private int state; // 0 not started, 1 waiting, -1 finished

    public JobWhileRoutine(Func<bool> funtion, Action? action)
    {
        this.funtion = funtion;
        this.action = action;
    }

    public object? Current => current;

    public bool MoveNext()
    {
        if (state == 0)
        {
            state = 1;
            current = Wait.While(funtion);
            return true;
        }
        if (state == 1)
        {
            state = -1;
            current = null;
            action?.Invoke();
        }
        return false;
    }

    public void Reset() => throw new NotSupportedException();
}
