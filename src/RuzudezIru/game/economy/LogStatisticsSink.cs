/*
 * Sends statistics events to the game's log: Track has the stateless Line build the text, which
 * can also be called without logging.
 */
using System.Text;
using OrvexCore;

namespace RuzudezIru;

/// <summary>Writes each event as one log line: "[QVStatistics]" + name + " " + key=value pairs.</summary>
public sealed class LogStatisticsSink : IStatisticsSink
{
    public const string TAG = "[QVStatistics]";

    public static string Line(string eventName, IReadOnlyList<KeyValuePair<string, object?>> properties)
    {
        var line = new StringBuilder(TAG).Append(eventName);
        // List order is kept; a null value appends nothing, leaving "key=", and an empty list
        // leaves just tag and name.
        foreach (KeyValuePair<string, object?> p in properties)
            line.Append(' ').Append(p.Key).Append('=').Append(p.Value);
        return line.ToString();
    }

    public void Track(string eventName, IReadOnlyList<KeyValuePair<string, object?>> properties) => LogUtil.Log(Line(eventName, properties));
}
