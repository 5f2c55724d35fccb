using System.Collections;
using Engine.Scene;

namespace Engine.Timing;

/// <summary>A running routine; <see cref="IsRunning"/> turns false when it ends, throws or is stopped.</summary>
public sealed class RoutineHandle
{
    internal readonly Stack<IEnumerator> Stack = new(2);
    internal object? Waiting;
    internal double WaitUntil;
    internal int LastStepFrame;

    internal RoutineHandle(Component host, IEnumerator root)
    {
        Host = host;
        Root = root;
        Stack.Push(root);
    }

    public Component Host { get; }

    public IEnumerator Root { get; }

    public bool IsRunning { get; internal set; } = true;
}
