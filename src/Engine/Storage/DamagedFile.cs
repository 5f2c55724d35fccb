namespace Engine.Storage;

/// <summary>Keeps a file that could not be read beside itself, so the next save never destroys what it held.</summary>
public static class DamagedFile
{
    /// <summary>
    /// Moves <paramref name="path"/> to the first free "&lt;path&gt;.corrupt" ("&lt;path&gt;.corrupt.1", ...), or copies it
    /// there when moving fails. Returns where it now lives, "" when neither worked; <paramref name="moved"/> is true
    /// when the original is gone.
    /// </summary>
    public static string KeepAside(string path, out bool moved)
    {
        string target = FreeCorruptPath(path);
        moved = false;
        try
        {
            File.Move(path, target);
            moved = true;
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // moving can fail where copying works (and the reverse); try both before giving up
        }
        return CopyTo(path, target);
    }

    /// <summary>
    /// Copies <paramref name="path"/> to the first free "&lt;path&gt;.corrupt..." and leaves it in place: for a file that
    /// reads whole but holds values that had to be corrected. Returns where the copy lives, "" when it failed.
    /// </summary>
    public static string KeepCopy(string path) => CopyTo(path, FreeCorruptPath(path));

    /// <summary>"&lt;path&gt;.corrupt", or "&lt;path&gt;.corrupt.N" when earlier damaged copies are already kept.</summary>
    public static string FreeCorruptPath(string path)
    {
        string corrupt = path + ".corrupt";
        string candidate = corrupt;
        for (int n = 1; File.Exists(candidate); n++)
            candidate = corrupt + "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return candidate;
    }

    private static string CopyTo(string path, string target)
    {
        try
        {
            File.Copy(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
