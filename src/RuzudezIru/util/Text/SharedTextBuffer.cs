using System.Globalization;
using System.Text;

namespace OrvexCore;

/// <summary>Formatting into one shared, fully allocated buffer of 2048 characters. Main thread only.</summary>
public static class SharedTextBuffer
{
    private const int capacity = 2048;

    private static readonly StringBuilder buffer = new(capacity);

    /// <summary>
    /// The formatted text as a new string (it stays valid after later calls); "" when the format or the
    /// argument list is missing.
    /// </summary>
    public static string Format(string? format, params object?[]? args)
    {
        if (format == null || args == null)
            return "";
        Clear();
        buffer.AppendFormat(CultureInfo.CurrentCulture, format, args);
        return buffer.ToString();
    }

    /// <summary>Empties the buffer, touching its full capacity once so the storage stays allocated.</summary>
    public static void Clear()
    {
        buffer.Length = 0;
        buffer.Append(' ', buffer.Capacity);
        buffer.Length = 0;
    }

    static SharedTextBuffer() => ProcessState.Register(typeof(SharedTextBuffer), Reset);

    public static void Reset() => buffer.Clear();

    public static string Text() => buffer.ToString();
}
