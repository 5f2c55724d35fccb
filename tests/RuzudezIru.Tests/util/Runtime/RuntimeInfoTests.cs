/*
 * Checks RuntimeInfo's frame rate text, thread test, lag test and vibration call while the test
 * host is stepped by hand. Host comes from HostTest, and each test steps it or changes its clock
 * before reading the static properties.
 */
using Engine.Platform;
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Util.Runtime;

public sealed class RuntimeInfoTests : HostTest
{
    [Fact]
    public void FpsText_at_a_steady_sixtieth_of_a_second_is_60_and_0_before_any_frame()
    {
        Assert.Equal("0", RuntimeInfo.FpsText);

        Host.Step(5);

        Assert.Equal("60", RuntimeInfo.FpsText);
        Assert.Equal(6, RuntimeInfo.LoadBatchSize);
        Assert.Equal(RuntimeInfo.ProcessorCount + 1, RuntimeInfo.ProcessorCountPlusOne);
    }

    [Fact]
    public void The_main_thread_is_the_engines_and_a_worker_is_not()
    {
        Assert.True(RuntimeInfo.IsMainThread);

        // Starts as true so that the final assertion also proves the worker ran; Join makes its
        // write visible before the read.
        bool onWorker = true;
        var worker = new Thread(() => onWorker = RuntimeInfo.IsMainThread);
        worker.Start();
        worker.Join();

        Assert.False(onWorker);
    }

    [Fact]
    public void Time_is_behind_when_real_time_runs_ahead_of_the_scaled_clock()
    {
        Host.Step();
        Assert.False(RuntimeInfo.IsTimeBehind);

        // Scaled time now stands still while four more steps pass in real time.
        Host.Clock.TimeScale = 0f;
        Host.Step(4);
        Assert.True(RuntimeInfo.IsTimeBehind);
    }

    [Fact]
    public void Vibrate_holds_to_the_vibration_switch_and_never_fails()
    {
        VibrationUtil.SetOpenVibration(false);
        RuntimeInfo.Vibrate();
        Assert.Equal(0, Handheld.VibrationRequests);

        VibrationUtil.SetOpenVibration(true);
        RuntimeInfo.Vibrate();
        Assert.Equal(1, Handheld.VibrationRequests);
    }
}
