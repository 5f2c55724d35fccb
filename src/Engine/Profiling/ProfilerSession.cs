using System.Globalization;

namespace Engine.Profiling;

/// <summary>
/// The host's profiler switches and its log file. While <see cref="Enabled"/> and <see cref="EnableBinaryLog"/> are
/// on and <see cref="LogFile"/> names a file, every section begin and end is appended to the file as a line
/// "frame, B or E, name" (tab-separated) and the file is flushed once per frame. Sections may come from any thread;
/// the writer is used under one lock. A file that cannot be opened or written is logged once and recording stops.
/// </summary>
public sealed class ProfilerSession : IDisposable
{
    private readonly object gate = new();
    private readonly Func<int> frame;
    private StreamWriter? writer;
    private bool enabled;
    private bool binaryLog;
    private string logFile = "";

    internal ProfilerSession(Func<int> frame) => this.frame = frame;

    public bool Enabled
    {
        get => enabled;
        set
        {
            lock (gate)
            {
                enabled = value;
                Reopen();
            }
        }
    }

    public bool EnableBinaryLog
    {
        get => binaryLog;
        set
        {
            lock (gate)
            {
                binaryLog = value;
                Reopen();
            }
        }
    }

    /// <summary>The file sections are written to; "" for none. A change closes the old file.</summary>
    public string LogFile
    {
        get => logFile;
        set
        {
            lock (gate)
            {
                if (logFile == (value ?? ""))
                    return;
                Close();
                logFile = value ?? "";
                Reopen();
            }
        }
    }

    /// <summary>True while sections go to <see cref="LogFile"/>.</summary>
    public bool IsRecording => writer != null;

    internal void Record(string name, bool begin)
    {
        if (writer == null)
            return;
        lock (gate)
        {
            if (writer == null)
                return;
            try
            {
                writer.Write(frame().ToString(CultureInfo.InvariantCulture));
                writer.Write(begin ? "\tB\t" : "\tE\t");
                writer.WriteLine(name);
            }
            catch (IOException e)
            {
                Fail(e);
            }
        }
    }

    /// <summary>Once per frame (the host's end of frame): what was recorded reaches the file.</summary>
    internal void Flush()
    {
        if (writer == null)
            return;
        lock (gate)
        {
            try
            {
                writer?.Flush();
            }
            catch (IOException e)
            {
                Fail(e);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    private void Reopen()
    {
        bool wanted = enabled && binaryLog && logFile.Length > 0;
        if (!wanted)
        {
            Close();
            return;
        }
        if (writer != null)
            return;
        try
        {
            writer = new StreamWriter(new FileStream(logFile, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Platform.EngineLog.Error("[Profiler]cannot open the log file " + logFile + ": " + e.Message);
            writer = null;
        }
    }

    private void Fail(IOException e)
    {
        Platform.EngineLog.Error("[Profiler]writing the log file " + logFile + " failed: " + e.Message);
        Close();
        binaryLog = false;
    }

    private void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // what could not be flushed is lost; the file is closed either way
        }
        writer = null;
    }
}
