/*
 * Checks that VibrationUtil passes vibrate and cancel calls on to the installed channel only while
 * vibration is switched on, and that the switch is saved as a preference. Process state is reset
 * before the recording channel is installed and again after each test.
 */
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Prefs;

public sealed class VibrationUtilTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly RecordingChannel channel = new();

    public VibrationUtilTests()
    {
        ProcessState.Reset();
        Channel.Init(channel);
    }

    public void Dispose()
    {
        host.Dispose();
        ProcessState.Reset();
    }

    [Theory]
    [InlineData(true, 100L, 50, true)]
    [InlineData(true, 0L, 50, false)]
    [InlineData(true, 100L, 0, false)]
    [InlineData(false, 100L, 50, false)]
    public void Vibrate_reaches_the_channel_only_when_on_and_both_values_are_set(bool on, long ms, int amplitude, bool reaches)
    {
        VibrationUtil.SetOpenVibration(on);

        VibrationUtil.Vibrate(ms, amplitude);
        VibrationUtil.CancelVibrate();

        // A zero duration or amplitude stops the vibration but not the cancel, which depends on
        // the switch alone: the row with 0 ms records no vibration and one cancel.
        Assert.Equal(reaches ? [(ms, amplitude)] : [], channel.Vibrations);
        Assert.Equal(on ? 1 : 0, channel.Cancels);
        // On is saved as 1 and off as 2, so the fallback of 0 would reveal a missing write.
        Assert.Equal(on ? 1 : 2, Engine.Storage.Prefs.GetInt(PrefsKeys.Common_isOpenVibration, 0));
    }

    [Fact]
    public void The_desktop_channel_logs_its_cancel()
    {
        var desktop = new BaseChannel();
        host.Log.Clear();

        desktop.virateCancel();

        Assert.Equal(["[BaseChannel]取消震动"], host.Log.Infos);
    }

    private sealed class RecordingChannel : BaseChannel
    {
        public List<(long, int)> Vibrations { get; } = [];

        public int Cancels { get; private set; }

        public override void vibrate(long milliseconds, int amplitude) => Vibrations.Add((milliseconds, amplitude));

        public override void virateCancel() => Cancels++;
    }
}
