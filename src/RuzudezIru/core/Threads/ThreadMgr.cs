using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// Hands jobs to the thread pool, at most <see cref="MAX_THREAD_COUNT"/> at once, and runs callbacks queued
/// from any thread on the main thread: the next frame, or once the scaled game clock has moved on by a delay.
/// Every job and every main-thread callback is guarded: a failure is logged and the others still run.
/// </summary>
public sealed class ThreadMgr : BaseMonoMgr<ThreadMgr>
{
    public const int MAX_THREAD_COUNT = 8;

    private static readonly WaitCallback thread_proc = ThreadProc;

    private readonly SemaphoreSlim admission = new(MAX_THREAD_COUNT, MAX_THREAD_COUNT);
    private readonly List<Action> mainThreadActions = new(16);
    private readonly List<Action> runActions = new(16);
    private readonly List<MainThreadDelayItem> delayActions = new(16);
    private readonly List<MainThreadDelayItem> dueDelayActions = new(16);
    private int runningCount;

    /// <summary>Jobs handed to the pool and not yet finished.</summary>
    public int RunningCount => Volatile.Read(ref runningCount);

    /// <summary>Any thread. Blocks the caller while <see cref="MAX_THREAD_COUNT"/> jobs run, then queues the job on the pool.</summary>
    public void RunAsyncThread(Action job)
    {
        admission.Wait();
        Interlocked.Increment(ref runningCount);
        ThreadPool.QueueUserWorkItem(thread_proc, new PoolJob(this, job));
    }

    /// <summary>Any thread. Runs the action on the main thread at the next frame.</summary>
    public void RunMainThread(Action action) => RunMainThread(0f, action);

    /// <summary>
    /// Any thread. Runs the action on the main thread in the first frame whose scaled game time is
    /// <paramref name="delay"/> seconds or more after now (read on the calling thread); a negative delay is due at the next frame.
    /// </summary>
    public void RunMainThread(float delay, Action action)
    {
        if (delay != 0f)
        {
            lock (delayActions)
                delayActions.Add(new MainThreadDelayItem(FrameClock.Time + delay, action));
            return;
        }
        lock (mainThreadActions)
            mainThreadActions.Add(action);
    }

    protected override void OnFrame()
    {
        // actions queued by these actions, or by other threads after the copy, wait for the next frame
        if (mainThreadActions.Count > 0)
        {
            runActions.Clear();
            lock (mainThreadActions)
            {
                runActions.AddRange(mainThreadActions);
                mainThreadActions.Clear();
            }
            for (int i = 0; i < runActions.Count; i++)
                Call(runActions[i]);
            runActions.Clear();
        }
        if (delayActions.Count > 0)
        {
            dueDelayActions.Clear();
            float now = FrameClock.Time;
            lock (delayActions)
                TakeDue(now);
            for (int i = 0; i < dueDelayActions.Count; i++)
                Call(dueDelayActions[i].action);
            dueDelayActions.Clear();
        }
    }

    // moves the due items, in order, to the working list and closes the gaps they leave
    private void TakeDue(float now)
    {
        int kept = 0;
        for (int i = 0; i < delayActions.Count; i++)
        {
            MainThreadDelayItem item = delayActions[i];
            if (item.time <= now)
                dueDelayActions.Add(item);
            else
                delayActions[kept++] = item;
        }
        delayActions.RemoveRange(kept, delayActions.Count - kept);
    }

    private static void Call(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            LogUtil.LogError(e);
        }
    }

    private static void ThreadProc(object? state)
    {
        var work = (PoolJob)state!;
        try
        {
            work.Job();
        }
        catch (Exception e)
        {
            // an exception left to the pool would end the process
            LogUtil.LogError(e);
        }
        finally
        {
            Interlocked.Decrement(ref work.Owner.runningCount);
            work.Owner.admission.Release();
        }
    }

    private sealed record PoolJob(ThreadMgr Owner, Action Job);
}
