/*
 * Checks how the console manager turns engine log messages and unhandled exceptions into log files
 * and error reports. Init starts a run with a received file and an unhandled file, both named
 * after the device clock; messages written to the engine logger then go to the first, crashes to
 * the second, and errors also to the channel's ReportError message. The tests fix the clock and
 * the culture so that file names and lines are predictable, then read the files back from the
 * host's data folder. Process state must be reset before the clock is installed. The last class
 * checks the same wiring after a full game start-up.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Platform;
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Debug.Log;

public sealed class ConsoleMgrTests : IDisposable
{
    private const string stamp = "2021-07-29_14.05.09";
    private readonly TestHost host = new();
    /// <summary>
    /// Taken before the constructor switches to the invariant culture, so Dispose can put it back
    /// for tests that run later.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly List<string> reports = new();
    private readonly FixedDeviceClock clock = new(new DateTime(2021, 7, 29, 14, 5, 9, DateTimeKind.Utc));

    public ConsoleMgrTests()
    {
        ProcessState.Reset();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        DateTimeUtil.UseClock(clock);
        // Collects the text of each report sent to the channel; tests read it through Reports.
        ChannelDispatcher.Instance!.AddListener(ChannelRawMsg.ReportError, text => reports.Add((string)text!));
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        host.Dispose();
    }

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so it follows the current instance
    /// after a reset of the process state.
    /// </summary>
    private static ConsoleMgr Mgr => ConsoleMgr.Instance;

    private string LogDir => Path.Combine(host.DataFolder, "Log");

    /// <summary>
    /// The stamp is a parameter because a second run in the same second writes to a name ending in
    /// "_2".
    /// </summary>
    private string Read(string prefix, string at = stamp) => File.ReadAllText(Path.Combine(LogDir, prefix + at + ".log"));

    /// <summary>
    /// Runs a frame first, so reports waiting for the next step reach the listener before the list
    /// is read.
    /// </summary>
    private List<string> Reports()
    {
        host.Step();
        return reports;
    }

    /// <summary>
    /// The cases differ in what follows the message. Info drops its stack; Warning and Assert put
    /// it on the next line, which leaves an empty line when there is none; Error and Exception also
    /// add the end mark straight after the stack. So "boom" without a stack becomes "boom", a line
    /// break and "|-&gt;EndReportError".
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Info, "[ModuleMgr]InitModule", "at A()", "[14:05:09] [INFO] (Log): [ModuleMgr]InitModule\n")]
    [InlineData(LogLevel.Warning, "careful", "at A()", "[14:05:09] [WARN] (Warning): careful\nat A()\n")]
    [InlineData(LogLevel.Assert, "broken", "", "[14:05:09] [DEBUG] (Assert): broken\n\n")]
    [InlineData(LogLevel.Error, "bad", "at A()", "[14:05:09] [ERROR] (Error): bad\nat A()|->EndReportError\n")]
    [InlineData(LogLevel.Exception, "boom", "", "[14:05:09] [ERROR] (Exception): boom\n|->EndReportError\n")]
    public void Each_level_is_written_as_its_tagged_line_to_this_runs_received_file(LogLevel level, string message, string stack, string file)
    {
        Mgr.Init();

        EngineLog.Logger.Write(level, message, stack);

        Assert.Equal(file, Read(PathConst.ReceivedLogPrefix));
        // The unhandled file exists from the start but stays empty: even a message logged at
        // Exception level belongs in the received file.
        Assert.Equal("", Read(PathConst.UnhandledLogPrefix));
    }

    [Fact]
    public void A_version_wipe_of_the_data_folders_keeps_this_runs_log_files_open_and_written()
    {
        Mgr.Init();
        EngineLog.Logger.Write(LogLevel.Info, "before the wipe");

        // The wipe happens while the files are open. Finding the earlier line afterwards shows
        // that the file was neither deleted nor emptied, and the later line shows that its writer
        // still works.
        RuzudezIru.LoginLocalCache.ClearAppDir();
        EngineLog.Logger.Write(LogLevel.Info, "after the wipe");

        string received = Read(PathConst.ReceivedLogPrefix);
        Assert.Contains("before the wipe", received, StringComparison.Ordinal);
        Assert.Contains("after the wipe", received, StringComparison.Ordinal);
        Assert.Equal("", Read(PathConst.UnhandledLogPrefix));
    }

    [Fact]
    public void Errors_and_exceptions_are_reported_to_the_channel_with_their_stack_and_the_end_mark_and_nothing_else_is()
    {
        Mgr.Init();

        EngineLog.Logger.Write(LogLevel.Error, "msg");
        EngineLog.Logger.Write(LogLevel.Exception, "crash", "at B()");
        EngineLog.Logger.Write(LogLevel.Warning, "just a warning");
        // Also an Error, yet it is expected to give no report: its text tells of a failed call
        // into the channel, which is the path reports take.
        EngineLog.Logger.Write(LogLevel.Error, "[AndroidChannel]CallVoidApi Exception: no bridge");

        Assert.Equal(["ERROR: msg\n|->EndReportError", "EXCEPTION: crash\nat B()|->EndReportError"], Reports());
    }

    [Fact]
    public void Without_file_logging_no_folder_is_touched_but_errors_are_still_reported()
    {
        // Must be set before Init, which would otherwise create the folder and files.
        AppConst.IsLogToFile = false;
        Mgr.Init();

        EngineLog.Logger.Write(LogLevel.Error, "still reported");

        Assert.False(Directory.Exists(LogDir));
        Assert.Null(Mgr.LogFilePath);
        Assert.Equal(["ERROR: still reported\n|->EndReportError"], Reports());
    }

    [Fact]
    public void A_token_in_a_logged_message_is_masked_in_the_file_and_in_the_report()
    {
        Mgr.Init();

        // The masking is expected to leave the rest of the message alone: uid keeps its 7 and only
        // the token's value turns into "***".
        EngineLog.Logger.Write(LogLevel.Error, """login {"uid":7,"token":"s3cr3t"}""");

        Assert.DoesNotContain("s3cr3t", Read(PathConst.ReceivedLogPrefix));
        Assert.Contains("\"token\":\"***\"", Read(PathConst.ReceivedLogPrefix));
        Assert.Equal(["ERROR: login {\"uid\":7,\"token\":\"***\"}\n|->EndReportError"], Reports());
    }

    [Fact]
    public void A_new_process_keeps_the_run_before_deletes_older_ones_and_one_started_in_the_same_second_keeps_both()
    {
        Directory.CreateDirectory(LogDir);
        // Two earlier runs: Init should keep the newer one, of 13:00 on the 29th, and delete the
        // one of the 28th.
        foreach (string old in (string[])["2021-07-28_09.00.00", "2021-07-29_13.00.00"])
        {
            File.WriteAllText(Path.Combine(LogDir, "Received_" + old + ".log"), "old");
            File.WriteAllText(Path.Combine(LogDir, "Unhandled_" + old + ".log"), "old crash");
        }
        // Lacks the log files' prefixes, so the clean-up must leave it in place.
        File.WriteAllText(Path.Combine(LogDir, "notes.txt"), "not ours");

        Mgr.Init();
        EngineLog.Log("first run");
        Assert.True(File.Exists(Path.Combine(LogDir, "Unhandled_2021-07-29_13.00.00.log")));
        Assert.False(File.Exists(Path.Combine(LogDir, "Unhandled_2021-07-28_09.00.00.log")));
        // the next process, started within the same second
        ProcessState.Reset();
        // The same clock is installed again after the reset, so the second run gets the same stamp
        // and has to take the "_2" names.
        DateTimeUtil.UseClock(clock);
        ConsoleMgr.Instance.Init();
        EngineLog.Log("second run");

        // At the second start the first run has become the run before, so the 13:00 pair that
        // survived the first start is now gone. Both runs of this second remain.
        Assert.Equal(
            ["Received_" + stamp + ".log", "Received_" + stamp + "_2.log", "Unhandled_" + stamp + ".log", "Unhandled_" + stamp + "_2.log", "notes.txt"],
            Directory.GetFiles(LogDir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Contains("first run", Read(PathConst.ReceivedLogPrefix));
        Assert.Contains("second run", Read(PathConst.ReceivedLogPrefix, stamp + "_2"));
    }

    [Fact]
    public void A_restart_inside_the_process_keeps_the_files_of_the_run_before_the_process()
    {
        Directory.CreateDirectory(LogDir);
        File.WriteAllText(Path.Combine(LogDir, "Unhandled_2021-07-29_13.00.00.log"), "the crash before");
        Mgr.Init();
        Mgr.Dispose();
        // Moves the stamp from 14:05:09 to 14:06:09, so the restarted run gets names of its own
        // without a suffix.
        clock.Advance(60);

        ConsoleMgr.Instance.Init();

        // The 13:00 crash file survives although a newer run exists by now, because no new process
        // began: a restart must not cost the crash log of the process before.
        Assert.Equal(["Received_2021-07-29_14.05.09.log", "Received_2021-07-29_14.06.09.log", "Unhandled_2021-07-29_13.00.00.log",
            "Unhandled_2021-07-29_14.05.09.log", "Unhandled_2021-07-29_14.06.09.log"],
            Directory.GetFiles(LogDir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void An_unhandled_exception_writes_its_four_line_block_to_the_crash_file_at_once()
    {
        Mgr.Init();
        Exception crash;
        // Thrown and caught rather than just constructed, because an exception has no source or
        // stack trace until it is thrown.
        try
        {
            throw new InvalidOperationException("it broke");
        }
        catch (InvalidOperationException e)
        {
            crash = e;
        }

        host.Host.RaiseUnhandledException(crash, isTerminating: true);

        string[] lines = Read(PathConst.UnhandledLogPrefix).Split('\n');
        Assert.Equal("[14:05:09] [ERROR] (UnresolvedException): ", lines[0]);
        Assert.Equal("ExceptionMessage:it broke IsTerminating:True", lines[1]);
        Assert.StartsWith("ExceptionSource:RuzudezIru.Tests ExceptionStackTrace:", lines[2]);
        // Searched for instead of read at a fixed index, since the stack trace before it may span
        // several lines.
        Assert.Contains(lines, l => l.StartsWith("Exception:System.InvalidOperationException: it broke", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_that_cannot_be_written_gives_one_error_per_message_and_no_loop()
    {
        // Replaced before Init, so the files of this run are opened on the failing stream.
        Mgr.OpenStream = static _ => new FailingStream();
        Mgr.Init();
        // Drops what the start has logged, so the counts below cover just the two messages.
        host.Log.Clear();

        EngineLog.Log("one");
        EngineLog.Log("two");

        Assert.Equal(2, host.Log.Errors.Count(e => e.StartsWith("[ConsoleMgr]OnLogReceivedCallback Exception:", StringComparison.Ordinal)));
        // The failure is itself logged as an error and so comes back to the manager. A total of
        // two shows that it is not written, and failed, again.
        Assert.Equal(2, host.Log.Errors.Count);
        Assert.Empty(Reports());
    }

    [Fact]
    public void After_dispose_messages_and_crashes_are_ignored()
    {
        Mgr.Init();
        // The path is taken while the run is still open, so the file can be read after Dispose.
        string file = Mgr.LogFilePath!;
        Mgr.Dispose();

        EngineLog.Logger.Write(LogLevel.Error, "too late");
        host.Host.RaiseUnhandledException(new InvalidOperationException("late"), isTerminating: false);

        Assert.Equal("", File.ReadAllText(file));
        Assert.Empty(Reports());
    }

    [Fact]
    public void Lines_from_two_threads_never_interleave()
    {
        Mgr.Init();
        Thread[] writers = [new(() => Write("a")), new(() => Write("b"))];

        foreach (Thread t in writers)
            t.Start();
        foreach (Thread t in writers)
            t.Join();

        string[] lines = Read(PathConst.ReceivedLogPrefix).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Two threads write 200 lines each. The pattern then accepts a line only if it holds 40
        // equal letters after one tag, so a line mixed from both threads fails.
        Assert.Equal(400, lines.Length);
        Assert.All(lines, l => Assert.Matches(@"^\[[0-9:]+\] \[INFO\] \(Log\): (a{40}|b{40})$", l));

        static void Write(string letter)
        {
            for (int i = 0; i < 200; i++)
                EngineLog.Log(new string(letter[0], 40));
        }
    }

    private sealed class FailingStream : MemoryStream
    {
        /// <summary>
        /// Both Write overloads throw, so the failure occurs whichever one the writer uses.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("disk full");

        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("disk full");
    }
}

public sealed class ConsoleMgrStartUpTests
{
    [Fact]
    public void The_real_start_up_writes_this_runs_files_and_hears_the_hosts_crashes()
    {
        using Core.GameHost game = new Core.GameHost().Boot();
        string log = ConsoleMgr.Instance.LogFilePath!;
        string crash = ConsoleMgr.Instance.CrashFilePath!;

        game.Test.Host.RaiseUnhandledException(new InvalidOperationException("thread died"), isTerminating: false);

        // Separators are unified first, because the manager's path may use "/" where Path.Combine
        // uses the platform's own.
        Assert.StartsWith(Path.Combine(game.Test.DataFolder, "Log", PathConst.ReceivedLogPrefix), log.Replace('/', Path.DirectorySeparatorChar));
        Assert.Contains("[GlobalMgr]StartUp End", File.ReadAllText(log));
        Assert.Contains("ExceptionMessage:thread died IsTerminating:False", File.ReadAllText(crash));
    }
}
