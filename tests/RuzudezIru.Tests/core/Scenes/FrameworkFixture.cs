using Engine.Testing;
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Scenes;

/// <summary>
/// A booted test host with the timer manager running and the framework's process state fresh before and after,
/// plus a recorder of the start-up messages and log lines.
/// </summary>
public abstract class FrameworkFixture : IDisposable
{
    protected FrameworkFixture()
    {
        ProcessState.Reset();
        // the UI fixtures give the scene tests views to open and close
        Host = new TestHost(new TestHostOptions
        {
            ResourcesRoot = Ui.UiTestBase.FixturesRoot,
            ScreenWidth = 720,
            ScreenHeight = 1280,
        }).Boot("Test");
        TimerMgr.Instance!.Init();
        Rec = new StartUpRecorder();
    }

    protected TestHost Host { get; }

    internal StartUpRecorder Rec { get; }

    protected static float Now => FrameClock.Time;

    /// <summary>Frames of <paramref name="dt"/> until <paramref name="seconds"/> have passed.</summary>
    protected void Run(float seconds, float dt = 0.01f)
    {
        float end = Now + seconds;
        while (Now < end - 1e-5f)
            Host.StepBy(dt);
    }

    public virtual void Dispose()
    {
        Rec.Dispose();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
