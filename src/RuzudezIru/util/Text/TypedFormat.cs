using System.Globalization;
using System.Text;

namespace OrvexCore;

/// <summary>
/// Composite formatting ("{0}", "{1,5:f2}") of typed arguments without boxing them, through one shared builder
/// of 50 characters; a longer result is formatted again in a builder of its own. Main thread only.
/// </summary>
public static class TypedFormat
{
    private const int shared_capacity = 50;

    private static readonly StringBuilder shared = new(shared_capacity, shared_capacity);

    static TypedFormat() => ProcessState.Register(typeof(TypedFormat), static () => shared.Clear());

    public static string Format<T1>(string format, T1 arg1) =>
        Run(format, 1, arg1, default(NoArg), default(NoArg), default(NoArg));

    public static string Format<T1, T2>(string format, T1 arg1, T2 arg2) =>
        Run(format, 2, arg1, arg2, default(NoArg), default(NoArg));

    public static string Format<T1, T2, T3>(string format, T1 arg1, T2 arg2, T3 arg3) =>
        Run(format, 3, arg1, arg2, arg3, default(NoArg));

    public static string Format<T1, T2, T3, T4>(string format, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Run(format, 4, arg1, arg2, arg3, arg4);

    private static string Run<T1, T2, T3, T4>(string format, int count, T1 a1, T2 a2, T3 a3, T4 a4)
    {
        shared.Clear();
        try
        {
            CompositeWriter.Write(shared, format, count, a1, a2, a3, a4);
            return shared.ToString();
        }
        catch (ArgumentOutOfRangeException)
        {
            // past the shared builder's 50 characters: the same text, built without a limit
            var own = new StringBuilder(format.Length * 2);
            CompositeWriter.Write(own, format, count, a1, a2, a3, a4);
            return own.ToString();
        }
        finally
        {
            shared.Clear();
        }
    }

    private readonly struct NoArg;

    private static class CompositeWriter
    {
        public static void Write<T1, T2, T3, T4>(StringBuilder output, string format, int count, T1 a1, T2 a2, T3 a3, T4 a4)
        {
            int i = 0;
            while (i < format.Length)
            {
                char c = format[i];
                if (c == '{' && i + 1 < format.Length && format[i + 1] == '{')
                {
                    output.Append('{');
                    i += 2;
                }
                else if (c == '}' && i + 1 < format.Length && format[i + 1] == '}')
                {
                    output.Append('}');
                    i += 2;
                }
                else if (c == '{')
                {
                    i = WriteItem(output, format, i + 1, count, a1, a2, a3, a4);
                }
                else if (c == '}')
                {
                    throw BadFormat(format);
                }
                else
                {
                    output.Append(c);
                    i++;
                }
            }
        }

        /// <summary>Writes one "{index[,alignment][:format]}" item starting after its "{"; returns the index after its "}".</summary>
        private static int WriteItem<T1, T2, T3, T4>(StringBuilder output, string format, int i, int count, T1 a1, T2 a2, T3 a3, T4 a4)
        {
            int close = format.IndexOf('}', i);
            if (close < 0)
                throw BadFormat(format);
            ReadOnlySpan<char> item = format.AsSpan(i, close - i);
            int colon = item.IndexOf(':');
            string? itemFormat = colon >= 0 ? item[(colon + 1)..].ToString() : null;
            ReadOnlySpan<char> head = colon >= 0 ? item[..colon] : item;
            int comma = head.IndexOf(',');
            int alignment = 0;
            if (comma >= 0 && !int.TryParse(head[(comma + 1)..].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out alignment))
                throw BadFormat(format);
            ReadOnlySpan<char> indexText = (comma >= 0 ? head[..comma] : head).Trim();
            if (!int.TryParse(indexText, NumberStyles.None, CultureInfo.InvariantCulture, out int index) || index >= count)
                throw BadFormat(format);
            switch (index)
            {
                case 0: Append(output, a1, alignment, itemFormat); break;
                case 1: Append(output, a2, alignment, itemFormat); break;
                case 2: Append(output, a3, alignment, itemFormat); break;
                default: Append(output, a4, alignment, itemFormat); break;
            }
            return close + 1;
        }

        private static void Append<T>(StringBuilder output, T value, int alignment, string? itemFormat)
        {
            // the handler formats value types through their own TryFormat, without boxing
            var handler = new StringBuilder.AppendInterpolatedStringHandler(0, 1, output, CultureInfo.CurrentCulture);
            handler.AppendFormatted(value, alignment, itemFormat);
            output.Append(CultureInfo.CurrentCulture, ref handler);
        }

        private static FormatException BadFormat(string format) => new("[TypedFormat]bad format text \"" + format + "\"");
    }
}
