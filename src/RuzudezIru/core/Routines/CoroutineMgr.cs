using System.Collections;

namespace OrvexCore;

/// <summary>
/// Long-lived host for routines that belong to no particular component: they survive scene changes and stop
/// when the manager goes. Start and stop them with the component's own <c>StartRoutine</c> and <c>StopRoutine</c>.
/// </summary>
public sealed class CoroutineMgr : BaseMonoMgr<CoroutineMgr>
{
    public void StopAllRoutine() => StopAllRoutines();

    /// <summary>Calls <paramref name="func"/> in the n-th following frame; inside this call when n is 0 or less.</summary>
    public void WaitForFrames(int frames, Action func) => StartRoutine(new WaitFramesRoutine(frames, func));

    /// <summary>A routine, not started, that waits until <paramref name="funtion"/> is true and then calls <paramref name="action"/>.</summary>
    public IEnumerator StartJobUntil(Func<bool> funtion, Action? action) => new JobUntilRoutine(funtion, action);

    public IEnumerator StartJobUntil<T>(Func<bool> funtion, Action<T>? action, T obj) => new JobUntilRoutine<T>(funtion, action, obj);

    /// <summary>A routine, not started, that waits while <paramref name="funtion"/> is true and then calls <paramref name="action"/>.</summary>
    public IEnumerator StartJobWhile(Func<bool> funtion, Action? action) => new JobWhileRoutine(funtion, action);

    public IEnumerator StartJobWhile<T>(Func<bool> funtion, Action<T>? action, T obj) => new JobWhileRoutine<T>(funtion, action, obj);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopAllRoutines();
    }
}
