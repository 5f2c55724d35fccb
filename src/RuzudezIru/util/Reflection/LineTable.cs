using System.Text;

namespace OrvexCore;

/// <summary>
/// A UTF-8 file of "key=value=value" lines as a lookup: the part before the first "=" maps to the parts after it.
/// Lines are trimmed; blank lines are skipped; a repeated key fails the load.
/// </summary>
public sealed class LineTable : IDisposable
{
    private List<string>? lines = [];
    private Dictionary<string, string[]>? values = new(StringComparer.Ordinal);

    public LineTable(string path) => Load(path);

    /// <summary>
    /// Adds the file's lines. A missing or unreadable file or a repeated key logs the error and rethrows it;
    /// lines read before the failure stay.
    /// </summary>
    public void Load(string path)
    {
        List<string> lineList = lines ?? throw new ObjectDisposedException(nameof(LineTable));
        Dictionary<string, string[]> map = values!;
        try
        {
            using var reader = new StreamReader(path, Encoding.UTF8);
            string? raw;
            while ((raw = reader.ReadLine()) != null)
            {
                string line = raw.Trim();
                if (line.Length == 0)
                    continue;
                lineList.Add(line);
                string[] parts = line.Split('=');
                map.Add(parts[0], parts[1..]);
            }
        }
        catch (Exception e)
        {
            LogUtil.LogError("[LineTable]Load \"" + path + "\" failed: " + e);
            throw;
        }
    }

    /// <summary>The values of the key in file order (possibly none), or null for an unknown key.</summary>
    public string[]? GetValues(string key) =>
        values != null && values.TryGetValue(key, out string[]? found) ? found : null;

    /// <summary>All lines in file order, as a fresh forward-only sequence on each call.</summary>
    public IEnumerable<string> Lines()
    {
        if (lines == null)
            yield break;
        foreach (string line in lines)
            yield return line;
    }

    public void Dispose()
    {
        lines?.Clear();
        values?.Clear();
        lines = null;
        values = null;
    }
}
