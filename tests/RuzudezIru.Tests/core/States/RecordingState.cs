using OrvexCore;

namespace RuzudezIru.Tests.Core.States;

/// <summary>A state that writes every call, with its arguments, into a shared journal.</summary>
internal sealed class RecordingState : IState
{
    private readonly List<string> journal;
    private readonly string name;

    public RecordingState(string name, List<string> journal, uint id = 0)
    {
        this.name = name;
        this.journal = journal;
        StateId = id;
    }

    public uint StateId { get; }

    /// <summary>Read inside OnLeave: what the owner reports as current at that moment.</summary>
    public Func<IState?>? CurrentProbe { get; set; }

    public IState? CurrentSeenOnLeave { get; private set; }

    public Exception? ThrowOnEnter { get; set; }

    public void OnRegister(object owner) => journal.Add($"{name}.OnRegister");

    public void OnRemove(object owner) => journal.Add($"{name}.OnRemove");

    public void OnEnter(IState? previous, object? param1 = null, object? param2 = null)
    {
        journal.Add($"{name}.OnEnter({Name(previous)}, {param1 ?? "null"}, {param2 ?? "null"})");
        if (ThrowOnEnter != null)
            throw ThrowOnEnter;
    }

    public void OnLeave(IState? next, object? param1 = null, object? param2 = null)
    {
        CurrentSeenOnLeave = CurrentProbe?.Invoke();
        journal.Add($"{name}.OnLeave({Name(next)}, {param1 ?? "null"}, {param2 ?? "null"})");
    }

    public void OnUpdate() => journal.Add($"{name}.OnUpdate");

    public void OnFixedUpdate() => journal.Add($"{name}.OnFixedUpdate");

    public void OnLateUpdate() => journal.Add($"{name}.OnLateUpdate");

    public override string ToString() => name;

    public static string Name(IState? s) => s?.ToString() ?? "null";
}
