using OrvexCore;

namespace RuzudezIru.Tests.Core.Modules;

/// <summary>A manager that logs each life-cycle step as "tag.Step" and throws in the step named by <c>FailIn</c>.</summary>
internal sealed class RecordingMgr(string tag) : IMgr
{
    public ModuleHooks Hooks { get; } = new(tag);

    public void Init() => Hooks.Run(nameof(Init));

    public void StartUp() => Hooks.Run(nameof(StartUp));

    public void DisposeBefore() => Hooks.Run(nameof(DisposeBefore));

    public void Dispose() => Hooks.Run(nameof(Dispose));
}
