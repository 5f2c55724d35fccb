/*
 * Drives enumerators as routines that run over many frames. Start runs a routine at once up to its
 * first wait; the two resume passes then pick the handles whose wait is over, and Step runs each
 * on to its next wait. Progress lives in the handle: a stack of nested enumerators, the object
 * waited on and the frame last stepped. Stopping by handle, host or object only marks handles as
 * ended, and the passes remove them later. The clock has to advance between frames, because
 * ResumeAfterFrame skips a handle already stepped under the current frame count.
 */
using System.Collections;
using Engine.Platform;
using Engine.Scene;

namespace Engine.Timing;

/// <summary>
/// Runs routines hosted by components. Resumed after the frame hooks (next-frame, timed, condition and async waits)
/// and again at the end of the frame (end-of-frame waits). A step that throws ends only its own routine.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly EngineClock clock;
    private readonly List<RoutineHandle> running = new(32);
    private readonly List<RoutineHandle> endOfFrame = new(8);

    public RoutineScheduler(EngineClock clock) => this.clock = clock;

    /// <summary>Routines still running (stopped ones leave the list at the next resume).</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (RoutineHandle h in running)
                if (h.IsRunning)
                    n++;
            return n;
        }
    }

    public RoutineHandle Start(Component host, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (!host.SceneObject.ActiveInHierarchy || host.IsDestroyed)
        {
            EngineLog.Warning($"[Routine]cannot start a routine on inactive object {host.Name}");
            // This handle has already ended and never joins the list, so a routine that yields it
            // is ready at its next check.
            var dead = new RoutineHandle(host, routine) { IsRunning = false };
            return dead;
        }
        var handle = new RoutineHandle(host, routine);
        // Listed before the first step, so that code inside that step can already find the routine
        // through the Stop methods.
        running.Add(handle);
        Step(handle);
        return handle;
    }

    public void Stop(RoutineHandle handle) => End(handle);

    /// <summary>
    /// Matches the very enumerator given to Start: calling the iterator method again makes a
    /// different object, which stops nothing.
    /// </summary>
    public void Stop(Component host, IEnumerator routine)
    {
        for (int i = 0; i < running.Count; i++)
            if (running[i].Host == host && running[i].Root == routine)
                End(running[i]);
    }

    public void StopAll(Component host)
    {
        for (int i = 0; i < running.Count; i++)
            if (running[i].Host == host)
                End(running[i]);
    }

    public void StopAllOn(SceneObject o)
    {
        for (int i = 0; i < running.Count; i++)
            if (running[i].Host.SceneObject == o)
                End(running[i]);
    }

    public void StopEverything()
    {
        foreach (RoutineHandle h in running)
            h.IsRunning = false;
        running.Clear();
        endOfFrame.Clear();
    }

    /// <summary>Resumes every routine whose wait is over (not those stepped already this frame).</summary>
    internal void ResumeAfterFrame()
    {
        int frame = clock.FrameCount;
        int count = running.Count;
        // The count is taken beforehand, so routines started during the pass wait for a later one;
        // the second test ends the loop if a step calls StopEverything and empties the list.
        for (int i = 0; i < count && i < running.Count; i++)
        {
            RoutineHandle h = running[i];
            if (!h.IsRunning || h.LastStepFrame >= frame || h.Waiting is Wait.EndOfFrameWait)
                continue;
            if (Ready(h))
                Step(h);
        }
        running.RemoveAll(static h => !h.IsRunning);
    }

    /// <summary>Resumes the routines waiting for the end of the frame.</summary>
    internal void ResumeEndOfFrame()
    {
        endOfFrame.Clear();
        // Collected first because a step may start a routine, and adding to the running list would
        // break a foreach over it. A routine that yields EndOfFrame again waits for the next call.
        foreach (RoutineHandle h in running)
            if (h.IsRunning && h.Waiting is Wait.EndOfFrameWait)
                endOfFrame.Add(h);
        foreach (RoutineHandle h in endOfFrame)
            if (h.IsRunning)
                Step(h);
        endOfFrame.Clear();
        running.RemoveAll(static h => !h.IsRunning);
    }

    /// <summary>
    /// Seconds(0.5) yielded at Time 2.0 sets WaitUntil to 2.5, and the first pass with Time at 2.5
    /// or later resumes it. A routine waiting for another handle resumes in the same pass if that
    /// one ended earlier in the list, else in the next.
    /// </summary>
    private bool Ready(RoutineHandle h) => h.Waiting switch
    {
        null => true,
        Wait.SecondsWait s => (s.RealTime ? clock.RealSeconds : clock.Time) >= h.WaitUntil,
        Wait.ConditionWait c => SafeCondition(h, c),
        IAsyncOperation op => op.IsDone,
        RoutineHandle other => !other.IsRunning,
        _ => true,
    };

    /// <summary>
    /// A condition that throws ends its routine, and the false result keeps the caller from
    /// stepping it.
    /// </summary>
    private bool SafeCondition(RoutineHandle h, Wait.ConditionWait c)
    {
        try
        {
            return c.Done;
        }
        catch (Exception e)
        {
            EngineLog.Exception(e);
            End(h);
            return false;
        }
    }

    /// <summary>
    /// Loops until the routine yields something to wait on or its stack is empty. Nested
    /// enumerators are pushed and popped inside the loop, so entering or leaving one costs no
    /// frame.
    /// </summary>
    private void Step(RoutineHandle h)
    {
        h.LastStepFrame = clock.FrameCount;
        h.Waiting = null;
        while (h.IsRunning && h.Stack.Count > 0)
        {
            IEnumerator top = h.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                EngineLog.Exception(e);
                End(h);
                return;
            }
            // The step may have stopped its own routine; End has then emptied the stack, and the
            // Pop below would throw.
            if (!h.IsRunning)
                return;
            if (!moved)
            {
                h.Stack.Pop();
                continue;
            }
            object? yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                h.Stack.Push(nested);
                continue;
            }
            h.Waiting = yielded;
            if (yielded is Wait.SecondsWait s)
                h.WaitUntil = (s.RealTime ? clock.RealSeconds : clock.Time) + s.Duration;
            return;
        }
        h.IsRunning = false;
    }

    private static void End(RoutineHandle h)
    {
        h.IsRunning = false;
        h.Stack.Clear();
        h.Waiting = null;
    }
}
