namespace OrvexCore;

/// <summary>
/// Clearing and deleting inside the data root (<see cref="BundlePaths.DataRoot"/>) only: a path outside it, or the
/// root itself for a delete, is refused with an error line. A link is removed as a link; what it points at is never
/// touched.
/// </summary>
public static class DataFolder
{
    private const string tag = "[DataFolder]";

    /// <summary>True when <paramref name="path"/> lies inside <paramref name="root"/> (the root itself included).</summary>
    public static bool IsInside(string root, string path)
    {
        string full = Path.GetFullPath(path).TrimEnd('/', '\\');
        string top = Path.GetFullPath(root).TrimEnd('/', '\\');
        return full == top || full.StartsWith(top + Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }

    /// <summary>Deletes every file and folder inside <paramref name="directory"/>; the folder stays. False when refused.</summary>
    public static bool Clear(string directory)
    {
        if (!Allowed(directory, allowRoot: true))
            return false;
        if (IsLink(directory))
        {
            LogUtil.LogError(tag + "Refused to clear a link: " + directory);
            return false;
        }
        foreach (string entry in Directory.EnumerateFileSystemEntries(directory))
            Remove(entry);
        return true;
    }

    /// <summary>Deletes <paramref name="path"/>, a file or a folder with its content. False when refused.</summary>
    public static bool Delete(string path)
    {
        if (!Allowed(path, allowRoot: false))
            return false;
        Remove(path);
        return true;
    }

    private static bool Allowed(string path, bool allowRoot)
    {
        string? root = BundlePaths.DataRoot();
        bool inside = root != null && IsInside(root, path)
            && (allowRoot || Path.GetFullPath(path).TrimEnd('/', '\\') != Path.GetFullPath(root).TrimEnd('/', '\\'));
        if (!inside)
            LogUtil.LogError(tag + "Refused outside the data root: " + path);
        return inside;
    }

    private static bool IsLink(string path) => new FileInfo(path.TrimEnd('/', '\\')).LinkTarget != null;

    private static void Remove(string path)
    {
        string trimmed = path.TrimEnd('/', '\\');
        var info = new FileInfo(trimmed);
        if (info.LinkTarget != null || !Directory.Exists(trimmed))
        {
            if (info.Exists || info.LinkTarget != null)
                info.Delete();
            return;
        }
        foreach (string entry in Directory.EnumerateFileSystemEntries(trimmed))
            Remove(entry);
        Directory.Delete(trimmed);
    }
}
