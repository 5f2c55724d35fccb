namespace OrvexCore;

/// <summary>The stack operations boxed once, so a switch hands them on without boxing again.</summary>
internal static class StackStateOps
{
    public static readonly object Push = StackStateOp.Push;
    public static readonly object Pop = StackStateOp.Pop;
    public static readonly object Stop = StackStateOp.Stop;

    /// <summary>The operation carried in <paramref name="param1"/>; anything else is a caller's fault.</summary>
    public static StackStateOp From(object? param1) =>
        param1 is StackStateOp op
            ? op
            : throw new InvalidCastException("a stack state needs a StackStateOp as first parameter, got " + (param1?.GetType().Name ?? "null"));
}
