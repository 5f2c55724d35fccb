namespace OrvexCore;

/// <summary>
/// Messages queued on <see cref="MainThreadDispatcher"/> from any thread and delivered at its next frame step.
/// </summary>
public static class MainThreadMsg
{
    public const uint BaseId = 0;

    public static readonly string familyName = nameof(MainThreadMsg);

    // declared before the ids: static fields are initialised in declaration order
    private static uint idCounter = BaseId;

    public static readonly uint ApplicationFocusGained = Next();
    public static readonly uint ApplicationResumed = Next();

    private static uint Next() => ++idCounter;
}
