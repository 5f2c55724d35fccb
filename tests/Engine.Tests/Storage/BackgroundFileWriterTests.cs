/*
 * Checks how BackgroundFileWriter merges waiting contents, reports failed writes and makes a frame
 * wait for a running write. Its write callback, Write, signals started and then blocks on release,
 * so a test can hold the writer inside one write and line up more behind it. A test that does this
 * resets release, submits, waits on started, acts, then sets release again. Outcomes gather in
 * writes and confirmed, which are read only after Flush.
 */
using System.Buffers;
using System.Text;
using Engine.Storage;
using Engine.Testing;

namespace Engine.Tests.Storage;

public sealed class BackgroundFileWriterTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");
    private readonly List<string> writes = new();
    private readonly List<long> confirmed = new();
    /// <summary>
    /// Starts open, so writes pass straight through unless a test resets it.
    /// </summary>
    private readonly ManualResetEventSlim release = new(initialState: true);
    private readonly ManualResetEventSlim started = new();

    public void Dispose()
    {
        release.Set();
        host.Dispose();
    }

    [Fact]
    public void Contents_handed_over_during_a_write_replace_each_other_and_the_newest_is_written_next()
    {
        using BackgroundFileWriter writer = Writer();
        // Must come before the submit, or the first write could finish before "b" and "c" arrive.
        release.Reset();
        Submit(writer, "a", 1);
        // the first write holds the worker: what follows waits, the newest replacing the one before
        started.Wait();
        Submit(writer, "b", 2);
        Submit(writer, "c", 3);
        release.Set();

        writer.Flush();

        // "c" took the place of "b" while "a" was held, so tag 2 is never confirmed either.
        Assert.Equal(["a", "c"], writes);
        Assert.Equal([1L, 3L], confirmed);
        Assert.False(writer.IsBusy);
    }

    [Fact]
    public void A_failed_write_is_reported_for_its_file_and_a_later_good_one_clears_it()
    {
        using BackgroundFileWriter writer = Writer();
        Submit(writer, "full disk", 1);
        writer.Flush();

        Assert.True(Saves.Reporter.LastSaveFailed);
        Assert.Contains("record.bytes", Saves.Reporter.LastFailure);
        Assert.Empty(confirmed);

        Submit(writer, "good", 2);
        writer.Flush();
        Assert.False(Saves.Reporter.LastSaveFailed);
        Assert.Equal([2L], confirmed);
    }

    [Fact]
    public void A_write_is_reported_in_the_next_frame_however_long_it_takes()
    {
        using BackgroundFileWriter writer = Writer();
        release.Reset();
        Submit(writer, "full disk", 1);
        started.Wait();
        Assert.False(Saves.Reporter.LastSaveFailed);
        // the write outlasts the frame's start: the frame waits for it rather than reporting a frame later
        ThreadPool.QueueUserWorkItem(_ => release.Set());

        host.Step();
        Assert.True(Saves.Reporter.LastSaveFailed);
        Assert.False(writer.IsBusy);
    }

    private BackgroundFileWriter Writer() => new("record.bytes", Write, confirmed.Add);

    private void Write(ReadOnlySpan<byte> content)
    {
        string text = Encoding.UTF8.GetString(content);
        started.Set();
        release.Wait();
        // The content doubles as the switch for failure: this text throws before anything is
        // recorded.
        if (text == "full disk")
            throw new IOException("no space left on the device");
        lock (writes)
            writes.Add(text);
    }

    private static void Submit(BackgroundFileWriter writer, string text, long tag) =>
        writer.Submit(text, static (buffer, t) => buffer.Write(Encoding.UTF8.GetBytes(t)), tag);
}
