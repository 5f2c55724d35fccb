/*
 * Stands in for the framework's teardown in tests: it disposes nothing and only notes each call's
 * name and frame, so order and timing can be checked.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.App;

/// <summary>Records each dispose call with the frame it ran in.</summary>
internal sealed class RecordingTeardown : IFrameworkTeardown
{
    public List<string> Calls { get; } = [];

    public List<int> Frames { get; } = [];

    public void DisposeAllUI() => Add("UIMgr.DisposeAllUI");

    public void DisposeAllModules() => Add("ModuleMgr.DisposeAll");

    public void DisposeAllManagers() => Add("GlobalMgr.DisposeAll");

    public void DisposeGlobalMgr() => Add("GlobalMgr.Dispose");

    /// <summary>
    /// Both lists grow together, so entry i of Frames belongs to entry i of Calls.
    /// </summary>
    private void Add(string call)
    {
        Calls.Add(call);
        Frames.Add(Engine.Timing.FrameClock.FrameCount);
    }
}
