using System.Globalization;
using System.Text.Json;

namespace Desktop.Tests;

/// <summary>
/// What the record-kill child confirmed kept, run after run: the last confirmed version with its record, checked
/// against what the next run reads back.
/// </summary>
internal sealed class ConfirmedRecord
{
    private string? record;

    public long Version { get; private set; }

    public int Confirmed { get; private set; }

    /// <summary>Writes found done though the kill cut off their confirmation.</summary>
    public int Unconfirmed { get; private set; }

    /// <summary>Takes a "kept &lt;version&gt; &lt;record&gt; end" line; a line the kill cut off is no confirmation.</summary>
    public void Confirm(string line, RecordChildRun run)
    {
        if (line.StartsWith("failed ", StringComparison.Ordinal))
        {
            run.Problem(line);
            return;
        }
        if (!line.StartsWith("kept ", StringComparison.Ordinal) || !line.EndsWith(" end", StringComparison.Ordinal))
            return;
        string[] parts = line[..^" end".Length].Split(' ', 3);
        Version = long.Parse(parts[1], CultureInfo.InvariantCulture);
        record = parts[2];
        Confirmed++;
    }

    /// <summary>
    /// The record read back holds the last confirmed version with exactly its values, or the one write after it
    /// that finished while its confirmation was cut off (its score is its version, as every write's). Returns the
    /// version read back, which is the confirmed one from now on.
    /// </summary>
    public long CheckReadBack(string json, RecordChildRun run)
    {
        using JsonDocument read = JsonDocument.Parse(json);
        long version = read.RootElement.GetProperty("data_ver").GetInt64();
        if (version == Version && Version > 0 && json != record)
            run.Problem("version " + version + " came back with other values:\n  kept   " + record + "\n  loaded " + json);
        else if (version == Version + 1 && read.RootElement.GetProperty("exp").GetInt64() != version)
            run.Problem("the unconfirmed version " + version + " holds the values of another: " + json);
        else if (version != Version && version != Version + 1)
            run.Problem("version " + version + " came back after " + Version + " was confirmed");
        if (version == Version + 1)
            Unconfirmed++;
        Version = version;
        record = json;
        return version;
    }
}
