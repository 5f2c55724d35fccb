using System.Globalization;
using System.Text;
using Engine.Hosting;
using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// Catches every log message (any thread) and every unhandled exception. With <see cref="IsWriteLog"/> on it writes
/// them to this run's "Log/Received_&lt;start&gt;.log" and "Log/Unhandled_&lt;start&gt;.log", flushed per line, and
/// keeps the files of the run before (older ones are deleted), so a crash can still be read after the restart. In
/// every build each error and exception goes to the platform channel as an error report. Secrets are masked in all
/// of it. Each file is written under its own lock; a line logged from inside the handler (its own failure) is not
/// handled again, so a file that cannot be written gives one error line per message and no loop.
/// </summary>
public sealed partial class ConsoleMgr : BaseMgr<ConsoleMgr>
{
    public const string START_TIME_FORMAT = "yyyy-MM-dd_HH.mm.ss";
    public const string REPORT_END = "|->EndReportError";

    // the bridge's own failure lines: reporting them through the failing bridge would report itself once per frame
    private const string channel_failure_prefix = "[AndroidChannel]Call";

    [ThreadStatic]
    private static bool handling;

    private readonly StringBuilder logBuilder = new(4096);
    private readonly StringBuilder crashBuilder = new(4096);
    private readonly object logGate = new();
    private readonly object crashGate = new();
    private readonly LogListener logListener;
    private readonly EventHandler<UnhandledExceptionArgs> crashListener;
    private StreamWriter? logWriter;
    private StreamWriter? crashWriter;
    private ChannelDispatcher? reports;
    private EngineHost? crashSource;
    private bool closed;

    static ConsoleMgr() => ProcessState.Register(typeof(ConsoleMgr), static () =>
    {
        handling = false;
        lock (ownStamps)
            ownStamps.Clear();
    });

    public ConsoleMgr()
    {
        logListener = OnLogReceivedCallback;
        crashListener = OnUnresolvedExceptionCallback;
    }

    /// <summary>Files are written: the app constants' flag, set from the channel's debug flag at start-up.</summary>
    public static bool IsWriteLog => AppConst.IsLogToFile;

    /// <summary>This run's "Received_" file; null when none is written.</summary>
    public string? LogFilePath { get; private set; }

    public string? CrashFilePath { get; private set; }

    public override void Init()
    {
        base.Init();
        closed = false;
        if (IsWriteLog)
            OpenFiles(DateTimeUtil.Now.ToString(START_TIME_FORMAT, CultureInfo.InvariantCulture));
        // the dispatcher is made here, on the main thread; reports come from any thread
        reports = ChannelDispatcher.Instance;
        EngineLog.Logger.AddListener(logListener);
        crashSource = EngineHost.Current;
        if (crashSource != null)
            crashSource.UnhandledException += crashListener;
    }

    public override void Dispose()
    {
        closed = true;
        EngineLog.Logger.RemoveListener(logListener);
        if (crashSource != null)
            crashSource.UnhandledException -= crashListener;
        crashSource = null;
        lock (logGate)
        {
            logBuilder.Clear();
            Close(ref logWriter);
        }
        lock (crashGate)
        {
            crashBuilder.Clear();
            Close(ref crashWriter);
        }
        base.Dispose();
    }

    public void OnLogReceivedCallback(LogLevel type, string message, string stackTrace)
    {
        if (closed || IsDispose || handling)
            return;
        handling = true;
        string text = "";
        try
        {
            text = Text(type, message ?? "", stackTrace ?? "");
            if (type is LogLevel.Error or LogLevel.Exception && !(message ?? "").StartsWith(channel_failure_prefix, StringComparison.Ordinal))
                reports?.Dispatch(ChannelRawMsg.ReportError, (type == LogLevel.Error ? "ERROR: " : "EXCEPTION: ") + JsonLogMask.Apply(text));
            if (!IsWriteLog)
                return;
            lock (logGate)
            {
                if (logWriter == null)
                    return;
                logBuilder.Clear();
                logBuilder.Append('[').Append(DateTimeUtil.Now.ToLongTimeString()).Append("] [").Append(LevelTag(type))
                    .Append("] (").Append(TypeName(type)).Append("): ").Append(JsonLogMask.Apply(text));
                logWriter.WriteLine(logBuilder);
                logWriter.Flush();
            }
        }
        catch (Exception e)
        {
            LogUtil.LogErrorFormat("[ConsoleMgr]OnLogReceivedCallback Exception:{0}\nLogType: {1} Log: {2}", e, TypeName(type), JsonLogMask.Apply(text));
        }
        finally
        {
            handling = false;
        }
    }

    public void OnUnresolvedExceptionCallback(object? sender, UnhandledExceptionArgs args)
    {
        if (closed || IsDispose || !IsWriteLog || args?.Exception is not Exception e || handling)
            return;
        handling = true;
        try
        {
            lock (crashGate)
            {
                if (crashWriter == null)
                    return;
                crashBuilder.Clear();
                crashBuilder.Append('[').Append(DateTimeUtil.Now.ToLongTimeString()).Append("] [ERROR] (UnresolvedException): \n")
                    .Append("ExceptionMessage:").Append(e.Message).Append(" IsTerminating:").Append(args.IsTerminating ? "True" : "False").Append('\n')
                    .Append("ExceptionSource:").Append(e.Source).Append(" ExceptionStackTrace:").Append(e.StackTrace).Append('\n')
                    .Append("Exception:").Append(e);
                crashWriter.WriteLine(JsonLogMask.Apply(crashBuilder.ToString()));
                crashWriter.Flush();
            }
        }
        catch (Exception failure)
        {
            LogUtil.LogErrorFormat("[ConsoleMgr]OnUnresolvedExceptionCallback Exception:{0}", failure);
        }
        finally
        {
            handling = false;
        }
    }

    /// <summary>Error and exception: message, line break, stack, end mark; warning and assert: message, line break, stack; log: the message.</summary>
    private static string Text(LogLevel type, string message, string stackTrace) => type switch
    {
        LogLevel.Error or LogLevel.Exception => message + "\n" + stackTrace + REPORT_END,
        LogLevel.Warning or LogLevel.Assert => message + "\n" + stackTrace,
        _ => message,
    };

    private static string LevelTag(LogLevel type) => type switch
    {
        LogLevel.Error or LogLevel.Exception => "ERROR",
        LogLevel.Assert => "DEBUG",
        LogLevel.Warning => "WARN",
        LogLevel.Info => "INFO",
        _ => "",
    };

    private static string TypeName(LogLevel type) => type switch
    {
        LogLevel.Error => "Error",
        LogLevel.Assert => "Assert",
        LogLevel.Warning => "Warning",
        LogLevel.Info => "Log",
        LogLevel.Exception => "Exception",
        _ => "",
    };

    private static void Close(ref StreamWriter? writer)
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // the lines were flushed as they came; nothing is lost by a failing close
        }
        writer = null;
    }
}
