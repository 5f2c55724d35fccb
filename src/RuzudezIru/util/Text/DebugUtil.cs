using System.Diagnostics;
using System.Text;
using Engine.Platform;

namespace OrvexCore;

/// <summary>Debug texts for logs: collection forms, stack traces, and copying to the clipboard.</summary>
public static class DebugUtil
{
    public static string ToString<T>(T[]? array) => CollectionText.ToString(array);

    public static string ToString<TKey, TValue>(IDictionary<TKey, TValue>? map) => CollectionText.ToString(map);

    /// <summary>Logs the caller's stack trace between "[DebugUtil]ExtractStackTrace:" and "END".</summary>
    public static void ExtractStackTrace()
    {
        string trace = new StackTrace(1, true).ToString().TrimEnd();
        LogUtil.LogFormat("[DebugUtil]ExtractStackTrace:\n{0}\nEND", trace);
    }

    /// <summary>Logs the calling frame's description, file, method, line and column (empty where unknown).</summary>
    public static void CurrStackTrace()
    {
        var frame = new StackFrame(1, true);
        var text = new StringBuilder();
        text.Append("当前堆栈跟踪级别:").Append(frame.ToString().TrimEnd()).Append('\n');
        text.Append("文件:").Append(frame.GetFileName()).Append('\n');
        text.Append("方法:").Append(frame.GetMethod()?.Name).Append('\n');
        text.Append("行号:").Append(frame.GetFileLineNumber()).Append('\n');
        text.Append("列号:").Append(frame.GetFileColumnNumber());
        LogUtil.LogFormat("[DebugUtil]CurrStackTrace:\n{0}\nEND", text.ToString());
    }

    /// <summary>Puts <paramref name="text"/> on the host's system clipboard; a host without one logs a warning.</summary>
    public static void CopyToClipboard(string text) => SystemClipboard.SetText(text);
}
