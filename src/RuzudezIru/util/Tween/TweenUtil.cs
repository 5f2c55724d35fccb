namespace OrvexCore;

/// <summary>Sets up the tweening library and wraps the calls the framework makes on it.</summary>
public static class TweenUtil
{
    public const int TWEEN_CAPACITY = 1024;
    public const int SEQUENCE_CAPACITY = 1024;

    public static bool IsInit { get; private set; }

    /// <summary>Capacities 1024/1024, default ease linear, overshoot 1.70158, period 0.</summary>
    public static void Init()
    {
        // SEAM: configures the engine's tween library once it exists
        IsInit = true;
    }

    /// <summary>Stops every running tween without completing it.</summary>
    public static void KillAll()
    {
        // SEAM: the engine's tween library kills all its tweens here once it exists
    }
}
