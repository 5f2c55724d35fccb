namespace Engine.Storage;

/// <summary>Keeps a file that could not be read beside itself, so writing a new copy never destroys the only one.</summary>
public static class DamagedFile
{
    /// <summary>
    /// Moves <paramref name="path"/> to a free "&lt;file&gt;.corrupt" name, or copies it there when it cannot be
    /// moved. Returns where the damaged content now lives, or "" when it could be neither moved nor copied.
    /// </summary>
    public static string KeepAside(string path)
    {
        string target = FreeCorruptPath(path);
        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // moving can fail where copying works (and the reverse); try both before giving up
        }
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

    /// <summary>"&lt;file&gt;.corrupt", or "&lt;file&gt;.corrupt.N" when earlier damaged copies are already kept.</summary>
    public static string FreeCorruptPath(string path)
    {
        string corrupt = path + ".corrupt";
        string candidate = corrupt;
        for (int n = 1; File.Exists(candidate); n++)
            candidate = corrupt + "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return candidate;
    }
}
