/*
 * Checks pausing and resuming through GameMgr against the time scale, the audio system, the
 * session flag and the recorded messages, on the host that the base fixture boots.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Scenes;

public sealed class GameMgrTests : FrameworkFixture
{
    [Fact]
    public void Pause_keeps_the_time_scale_in_force_and_resume_restores_it()
    {
        GameMgr mgr = GameMgr.Instance;
        AudioSystem audio = EngineHost.Current!.Audio;
        // Half speed and not 1, so that a resume which merely set the scale to 1 would fail below.
        FrameClock.TimeScale = 0.5f;

        mgr.Pause();
        Assert.Equal((true, true, true, 0f), (mgr.IsPause, NetSessionFlags.IsPaused, audio.Paused, FrameClock.TimeScale));
        Assert.True(Rec.IndexOf("log [GameMgr]Pause") < Rec.IndexOf("GamePaused "));
        // A second pause must not store the 0 now in force as the scale to restore.
        mgr.Pause();
        mgr.Resume();

        Assert.Equal((false, false, false, 0.5f), (mgr.IsPause, NetSessionFlags.IsPaused, audio.Paused, FrameClock.TimeScale));
        Assert.Equal(1, Rec.Count("log [GameMgr]Pause"));
        Assert.Equal(1, Rec.Count("GameResumed "));
        mgr.Resume();
        Assert.Equal(1, Rec.Count("GameResumed "));
        Assert.Equal(0.5f, FrameClock.TimeScale);
    }
}
