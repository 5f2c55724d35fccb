/*
 * Runs one offline profiler dump from start to finish on a simulated host. StartDump puts a
 * DumpRunner on a root object; the runner counts down five seconds, records for five more, reports
 * the file and then removes itself. The test plays the part of the game loop, emitting one
 * profiler marker per frame and collecting the texts shown on the way.
 */
using Engine.Profiling;
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Debug.Assist;

public sealed class ProfilerDumpTests : IDisposable
{
    private readonly TestHost host = new();

    public ProfilerDumpTests()
    {
        ProcessState.Reset();
        // The file name carries a time stamp taken from this clock, so a fixed clock makes the
        // expected path exact.
        DateTimeUtil.UseClock(new FixedDeviceClock(new DateTime(2021, 7, 29, 13, 5, 9, DateTimeKind.Utc)));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_dump_counts_down_records_five_seconds_into_its_file_shows_it_and_removes_itself_and_a_second_start_does_nothing()
    {
        Assert.True(ProfilerOfflineDostorer.StartDump());
        Assert.False(ProfilerOfflineDostorer.StartDump());
        host.Step();
        DumpRunner runner = ProfilerOfflineDostorer.Root.GetComponent<DumpRunner>()!;
        var shown = new List<string>();
        var marker = new ProfilerMarker("Frame");

        // The loop ends when the runner has destroyed itself; the bound of 22 simulated seconds
        // keeps a runner that does not finish from hanging the test.
        for (int frame = 0; frame < 60 * 22 && Engine.Scene.EngineObject.Alive(runner); frame++)
        {
            // A text is added when it differs from the previous one, which reduces hundreds of
            // frames to the sequence of distinct messages.
            if (shown.Count == 0 || shown[^1] != runner.Text)
                shown.Add(runner.Text);
            marker.Begin();
            marker.End();
            host.Step();
        }

        string file = Path.Combine(host.DataFolder, "Profiler", "ProfilerDostorer_20210729130509.log");
        Assert.Equal(
        [
            "<color=blue>5s后开始保存Profiler日志</color>", "<color=blue>4s后开始保存Profiler日志</color>",
            "<color=blue>3s后开始保存Profiler日志</color>", "<color=blue>2s后开始保存Profiler日志</color>",
            "<color=blue>1s后开始保存Profiler日志</color>", "<color=red>5s后结束保存Profiler日志</color>",
            "<color=red>4s后结束保存Profiler日志</color>", "<color=red>3s后结束保存Profiler日志</color>",
            "<color=red>2s后结束保存Profiler日志</color>", "<color=red>1s后结束保存Profiler日志</color>", "保存完毕:" + file,
        ], shown);
        Assert.False(Engine.Scene.EngineObject.Alive(runner));
        Assert.True(Profiler.Enabled);
        Assert.False(Profiler.EnableBinaryLog);
        int recorded = File.ReadAllLines(file).Length;
        // Two lines per marker over 60 frames and 5 seconds make 600; the margin of 4 allows for
        // two frames more or less at the edges of the recording.
        Assert.InRange(recorded, 2 * 60 * 5 - 4, 2 * 60 * 5 + 4);
        // A finished dump frees the way for another, unlike the second start above, which came
        // while one was running.
        Assert.True(ProfilerOfflineDostorer.StartDump());
    }
}
