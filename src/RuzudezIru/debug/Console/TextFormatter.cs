using System.Globalization;
using System.Text;

namespace OrvexCore;

/// <summary>
/// Composite formatting ("{0}", "{1:F2}", ...) in the invariant culture through one reused builder per thread
/// (1024 characters to start); safe on any thread. Throws on a missing format ("Format is invalid.") or list
/// ("Args is invalid.").
/// </summary>
public static class TextFormatter
{
    private const int capacity = 1024;

    [ThreadStatic]
    private static StringBuilder? cached;

    // only the calling thread's builder goes; the others are cleared on their next use anyway
    static TextFormatter() => ProcessState.Register(typeof(TextFormatter), static () => cached = null);

    public static string Format<T>(string format, T arg0)
    {
        StringBuilder b = Start(format);
        b.AppendFormat(CultureInfo.InvariantCulture, format, arg0);
        return b.ToString();
    }

    public static string Format<T0, T1>(string format, T0 arg0, T1 arg1)
    {
        StringBuilder b = Start(format);
        b.AppendFormat(CultureInfo.InvariantCulture, format, arg0, arg1);
        return b.ToString();
    }

    public static string Format<T0, T1, T2>(string format, T0 arg0, T1 arg1, T2 arg2)
    {
        StringBuilder b = Start(format);
        b.AppendFormat(CultureInfo.InvariantCulture, format, arg0, arg1, arg2);
        return b.ToString();
    }

    public static string Format(string format, params object?[] args)
    {
        if (args == null)
            throw new ArgumentNullException(nameof(args), "Args is invalid.");
        StringBuilder b = Start(format);
        b.AppendFormat(CultureInfo.InvariantCulture, format, args);
        return b.ToString();
    }

    private static StringBuilder Start(string format)
    {
        if (format == null)
            throw new ArgumentNullException(nameof(format), "Format is invalid.");
        StringBuilder b = cached ??= new StringBuilder(capacity);
        b.Clear();
        return b;
    }
}
