using Engine.Scene;
using Engine.Timing;

namespace OrvexPlugin;

/// <summary>
/// Calls <see cref="taskFunc"/> with its scene object once <see cref="duration"/> seconds of scaled time have passed
/// since it started (or at once for 0). Disabling disarms it; only <see cref="Run"/> arms it again.
/// </summary>
public sealed class EffectTaskMB : Component
{
    /// <summary>Seconds of scaled time.</summary>
    public float duration = 2f;

    /// <summary>Kept for the designer; not read.</summary>
    public bool isFollowObj = true;

    /// <summary>The task; none is allowed and then nothing is called.</summary>
    public Action<SceneObject>? taskFunc;

    private bool isRunning;
    private float elapsed;

    public bool IsRunning => isRunning;

    /// <summary>Scaled seconds counted since the task was armed.</summary>
    public float Elapsed => elapsed;

    /// <summary>Starts counting again from 0 (or calls the task at once for duration 0).</summary>
    public void Run()
    {
        elapsed = 0f;
        Begin();
    }

    public void Reset()
    {
        elapsed = 0f;
        isRunning = false;
    }

    protected override void OnStarted() => Begin();

    protected override void OnFrame()
    {
        if (!isRunning)
            return;
        elapsed += FrameClock.DeltaTime;
        if (elapsed < duration)
            return;
        isRunning = false;
        taskFunc?.Invoke(SceneObject);
    }

    protected override void OnDisabled() => Reset();

    private void Begin()
    {
        if (duration == 0f)
        {
            isRunning = false;
            taskFunc?.Invoke(SceneObject);
        }
        else
            isRunning = true;
    }
}
