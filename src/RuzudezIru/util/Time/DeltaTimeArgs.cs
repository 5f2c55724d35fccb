using System.Runtime.CompilerServices;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// A one-element argument list holding the frame's scaled step; the same list and box every call, the value
/// overwritten in place, so handing it on allocates nothing. Main thread only.
/// </summary>
public static class DeltaTimeArgs
{
    private static List<object>? args;
    private static object? stepBox;

    static DeltaTimeArgs() => ProcessState.Register(typeof(DeltaTimeArgs), static () =>
    {
        args = null;
        stepBox = null;
    });

    public static void Init()
    {
        stepBox = 0f;
        args = new List<object>(1) { stepBox };
    }

    /// <summary>The shared list, its one element overwritten with this frame's scaled step in seconds.</summary>
    public static List<object> GetArgs()
    {
        if (args == null || stepBox == null)
            Init();
        Unsafe.Unbox<float>(stepBox!) = FrameClock.DeltaTime;
        return args!;
    }
}
