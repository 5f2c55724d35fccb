namespace OrvexCore;

/// <summary>
/// Model messages, dispatched on <see cref="ModelDispatcher"/>. The family counts ids 1-4, which nothing sends or
/// listens for, so it names none.
/// </summary>
public static class ModelMsg
{
    public const uint BaseId = 0;

    public static readonly string familyName = nameof(ModelMsg);
}
