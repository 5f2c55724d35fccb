/*
 * Counts MoveNext calls and runs a callback once when the requested number of waits has passed.
 */
using System.Collections;

namespace OrvexCore;

/// <summary>Calls <c>func</c> after <c>frames</c> frames; at once, inside the start, for 0 or less.</summary>
internal sealed class WaitFramesRoutine : IEnumerator
{
    private readonly int frames;
    private readonly Action func;
    private int i;
    private int state; // 0 not started, 1 waiting, -1 finished

    public WaitFramesRoutine(int frames, Action func)
    {
        this.frames = frames;
        this.func = func;
    }

    public object? Current => null;

    public bool MoveNext()
    {
        switch (state)
        {
            case 0:
                i = 0;
                break;
            case 1:
                i++;
                break;
            default:
                return false;
        }
        // With frames = 2, the first and second calls see i = 0 and 1 and wait; the third sees 2
        // and runs func.
        if (i >= frames)
        {
            // Set before func, so a throw or a nested MoveNext can't run it twice.
            state = -1;
            func();
            return false;
        }
        state = 1;
        return true;
    }

    public void Reset() => throw new NotSupportedException();
}
