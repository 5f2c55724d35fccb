using System.Collections;
using System.Globalization;
using Engine.DevGui;
using Engine.Platform;
using Engine.Profiling;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// One offline profiler dump, shown in large text: five seconds of countdown, five seconds of recording into
/// "Profiler/ProfilerDostorer_yyyyMMddHHmmss.log" under the persistent data folder (the folder made first), ten
/// seconds showing the file, then the runner removes itself. Real seconds: a paused game still dumps.
/// </summary>
public sealed class DumpRunner : GuiComponent
{
    public const string WAIT_TEXT = "<color=blue>{0}s后开始保存Profiler日志</color>";
    public const string RECORD_TEXT = "<color=red>{0}s后结束保存Profiler日志</color>";
    public const string DONE_TEXT = "保存完毕:{0}";
    public const int COUNT = 5;
    public const float SHOW_SECONDS = 10f;

    private int count;

    public string Text { get; private set; } = "";

    /// <summary>The dump's file once recording began; empty before.</summary>
    public string File { get; private set; } = "";

    protected override void OnStarted() => StartRoutine(Run());

    protected override void OnGui(Gui gui) => gui.Label(TextFormatter.Format("<size=50>{0}</size>", Text));

    private IEnumerator Run()
    {
        yield return CountDown(WAIT_TEXT);
        string folder = Path.Combine(PlatformInfo.PersistentDataPath, "Profiler");
        string file = Path.Combine(folder, "ProfilerDostorer_" + DateTimeUtil.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture) + ".log");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError("[ProfilerOfflineDostorer]Cannot create " + folder + ": " + e.Message);
            Destroy(this);
            yield break;
        }
        File = file;
        Profiler.LogFile = file;
        Profiler.Enabled = true;
        Profiler.EnableBinaryLog = true;
        yield return CountDown(RECORD_TEXT);
        Profiler.EnableBinaryLog = false;
        Text = TextFormatter.Format(DONE_TEXT, file);
        yield return Wait.RealSeconds(SHOW_SECONDS);
        Destroy(this);
    }

    // shows count, count - 1, ... 1, a second each
    private IEnumerator CountDown(string format)
    {
        for (count = COUNT; count > 0; count--)
        {
            Text = TextFormatter.Format(format, count);
            yield return Wait.RealSeconds(1f);
        }
    }
}
