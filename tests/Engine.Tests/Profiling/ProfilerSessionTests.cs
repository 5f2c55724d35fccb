/*
 * Checks the static Profiler against a running test host: when marker sections are written to the
 * log file, how a file that cannot be opened is reported, and where memory figures come from. The
 * tests set the static switches, step the host or read back through it, and dispose the host
 * afterwards.
 */
using Engine.Platform;
using Engine.Profiling;
using Engine.Testing;

namespace Engine.Tests.Profiling;

public sealed class ProfilerSessionTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sections_go_to_the_log_file_only_while_the_profiler_and_its_binary_log_are_on()
    {
        string file = Path.Combine(host.DataFolder, "profile.log");
        var marker = new ProfilerMarker("Tick");
        Profiler.LogFile = file;
        Profiler.EnableBinaryLog = true;
        // The file and the binary log are set but the profiler is still off, so this pair must
        // leave no lines.
        marker.Begin();
        marker.End();
        Profiler.Enabled = true;
        host.Step();
        marker.Begin();
        marker.End();
        host.Step();
        Profiler.EnableBinaryLog = false;
        // Recording has been switched off again, so the file keeps just the middle pair although
        // the profiler itself stays enabled.
        marker.Begin();
        marker.End();
        host.Step();

        Assert.True(Profiler.Enabled);
        Assert.Equal(["1\tB\tTick", "1\tE\tTick"], File.ReadAllLines(file));
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_is_logged_and_nothing_is_recorded()
    {
        Profiler.Enabled = true;
        Profiler.EnableBinaryLog = true;
        // The folder "missing" is never created, so the open fails. That must end in one logged
        // error and no recording, not in an exception.
        Profiler.LogFile = Path.Combine(host.DataFolder, "missing", "profile.log");

        Assert.False(host.Host.Profiling.IsRecording);
        Assert.Single(host.Log.Errors, e => e.StartsWith("[Profiler]cannot open the log file", StringComparison.Ordinal));
    }

    [Fact]
    public void Memory_figures_come_from_the_hosts_probe()
    {
        host.Host.MemoryProbe = new FixedProbe(new MemoryStats(512L << 20, 300L << 20, 64L << 20, 40L << 20));

        MemoryStats stats = Profiler.ReadMemory();

        // Unused memory is derived from the first two figures: 512 - 300 = 212 MiB.
        Assert.Equal(212L << 20, stats.TotalUnusedReserved);
        Assert.Equal(40L << 20, stats.ManagedUsed);
    }

    private sealed class FixedProbe(MemoryStats stats) : IMemoryProbe
    {
        public MemoryStats Read() => stats;
    }
}
