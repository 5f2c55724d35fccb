namespace OrvexCore;

/// <summary>
/// "abfiles.txt": one line "path=hash=size" per bundle file, the path relative to the platform folder. A path that
/// is rooted, holds ".." or a backslash, or would leave the bundle folder is refused, as is a line with fewer than
/// three fields: the whole list then fails.
/// </summary>
public static class AssetFileList
{
    private const string tag = "[VersionUpdateMgr]";

    /// <summary>
    /// The entries of a server list that the local list lacks or lists with another hash, in server order; false
    /// (and an error line) for a refused line. Entries only the local list names are kept: nothing is deleted.
    /// </summary>
    public static bool TryCompare(string serverText, IReadOnlyDictionary<string, string> local, string serverDir, string localDir,
        out List<AssetFileInfo> changed)
    {
        changed = new List<AssetFileInfo>();
        foreach (string raw in serverText.Trim().Split('\n'))
        {
            string line = raw.TrimEnd('\r');
            if (line.Length == 0)
                continue;
            string[] fields = line.Split('=');
            if (fields.Length < 3)
            {
                LogUtil.LogError(tag + "Bad file list line: " + line);
                return false;
            }
            if (!IsSafePath(fields[0], localDir))
            {
                LogUtil.LogError(tag + "Refused file list path: " + fields[0]);
                return false;
            }
            if (!local.TryGetValue(fields[0], out string? hash) || !string.Equals(hash, fields[1], StringComparison.Ordinal))
                changed.Add(new AssetFileInfo(fields[0], fields[1], StringValueParser.ParseInt(fields[2]), serverDir, localDir));
        }
        return true;
    }

    /// <summary>The local list's paths and hashes; a line without "=" is skipped, a path listed twice keeps its last hash.</summary>
    public static Dictionary<string, string> ReadLocal(IEnumerable<string> lines)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string line in lines)
        {
            string[] fields = line.TrimEnd('\r').Split('=');
            if (fields.Length >= 2)
                map[fields[0]] = fields[1];
        }
        return map;
    }

    /// <summary>A relative path with "/" only that stays inside <paramref name="folder"/>.</summary>
    public static bool IsSafePath(string path, string folder)
    {
        if (path.Length == 0 || path.Contains('\\') || Path.IsPathRooted(path) || path.Contains(':'))
            return false;
        foreach (string part in path.Split('/'))
        {
            if (part is ".." or "." or "")
                return false;
        }
        return DataFolder.IsInside(folder, folder + path);
    }
}
