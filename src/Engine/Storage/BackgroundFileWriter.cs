using System.Buffers;
using Engine.Hosting;
using Engine.Platform;

namespace Engine.Storage;

/// <summary>
/// Writes one file off the main thread. The main thread fills the newest content into a buffer of the writer's own
/// (two buffers, swapped, so handing content over allocates nothing once they have grown); a worker thread made on the
/// first write runs the write, which throws on failure and keeps the file's own safety (temp file, then move). Contents
/// handed over while a write runs replace each other: the newest is written next. Each outcome goes, in order, to
/// <see cref="Saves"/> and to the optional callback on the main thread: at the input step of the frame after the
/// content was handed over (the writer settles there, waiting for a write still running, so the frame an outcome is
/// reported in never depends on the worker's speed), or at once from <see cref="Flush"/>, which waits for everything
/// handed over (the last save before the quit). <see cref="Submit{TState}"/>, <see cref="Flush"/> and
/// <see cref="Dispose"/>: main thread only.
/// </summary>
public sealed class BackgroundFileWriter : IDisposable, IEngineSystem
{
    private readonly string file;
    private readonly Action<ReadOnlySpan<byte>> write;
    private readonly Action<long>? written;
    private readonly object gate = new();
    private readonly List<(long Tag, Exception? Error)> outcomes = new(4);
    private readonly List<(long Tag, Exception? Error)> reporting = new(4);
    private readonly EngineHost? host;
    private ArrayBufferWriter<byte> next = new(4096);
    private ArrayBufferWriter<byte> current = new(4096);
    private long nextTag;
    private long currentTag;
    private Thread? worker;
    private bool pending;
    private bool writing;
    private bool stopping;
    private bool unsettled;

    /// <param name="file">The file the outcomes are reported for.</param>
    /// <param name="write">Writes the content it is given; runs on the worker and throws when the write fails.</param>
    /// <param name="written">Told on the main thread, with the content's tag, after each write that succeeded.</param>
    public BackgroundFileWriter(string file, Action<ReadOnlySpan<byte>> write, Action<long>? written = null)
    {
        this.file = file;
        this.write = write;
        this.written = written;
        host = EngineHost.Current;
        host?.AddSystem(EnginePhase.Input, this);
    }

    /// <summary>True while content handed over is not yet written.</summary>
    public bool IsBusy
    {
        get
        {
            lock (gate)
                return pending || writing;
        }
    }

    /// <summary>
    /// Hands over new content: <paramref name="fill"/> writes it into the writer's buffer now, on this thread; the
    /// write follows on the worker. <paramref name="tag"/> comes back with the outcome.
    /// </summary>
    public void Submit<TState>(TState state, Action<IBufferWriter<byte>, TState> fill, long tag)
    {
        ObjectDisposedException.ThrowIf(stopping, this);
        ReportOutcomes();
        lock (gate)
        {
            next.ResetWrittenCount();
            fill(next, state);
            nextTag = tag;
            pending = true;
            worker ??= StartWorker();
            Monitor.PulseAll(gate);
        }
        unsettled = true;
    }

    /// <summary>Waits until everything handed over is written, then reports the outcomes.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while (pending || writing)
                Monitor.Wait(gate);
        }
        unsettled = false;
        ReportOutcomes();
    }

    /// <summary>The input step: what was handed over in the frame before is written (waited for) and reported.</summary>
    void IEngineSystem.Run(EngineHost engine)
    {
        if (unsettled)
            Flush();
    }

    /// <summary>Flushes, then ends the worker.</summary>
    public void Dispose()
    {
        if (stopping)
            return;
        Flush();
        host?.RemoveSystem(EnginePhase.Input, this);
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        worker?.Join();
    }

    private Thread StartWorker()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = "save " + Path.GetFileName(file) };
        thread.Start();
        return thread;
    }

    private void Run()
    {
        while (true)
        {
            lock (gate)
            {
                while (!pending && !stopping)
                    Monitor.Wait(gate);
                if (!pending)
                    return;
                (next, current) = (current, next);
                currentTag = nextTag;
                pending = false;
                writing = true;
            }
            Exception? error = null;
            try
            {
                write(current.WrittenSpan);
            }
            catch (Exception e)
            {
                error = e;
            }
            lock (gate)
            {
                outcomes.Add((currentTag, error));
                writing = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    private void ReportOutcomes()
    {
        lock (gate)
        {
            reporting.AddRange(outcomes);
            outcomes.Clear();
        }
        for (int i = 0; i < reporting.Count; i++)
        {
            (long tag, Exception? error) = reporting[i];
            if (error == null)
            {
                Saves.Reporter.Succeeded(file);
                written?.Invoke(tag);
            }
            else if (error is IOException or UnauthorizedAccessException)
            {
                Saves.Reporter.Failed(file, error);
            }
            else
            {
                // not a fault of the disk: said as what it is, and the file counts as not saved
                EngineLog.Exception(error);
                Saves.Reporter.Failed(file, new IOException(error.Message, error));
            }
        }
        reporting.Clear();
    }
}
