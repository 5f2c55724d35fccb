using OrvexCore;

namespace RuzudezIru;

/// <summary>The one-set-at-a-time rule of the stored game settings folders.</summary>
internal static class ConfigFolders
{
    /// <summary>Removes every file and folder in <paramref name="dir"/> but <paramref name="keep"/>; failures are logged.</summary>
    public static void RemoveAllBut(string dir, string keep, string tag)
    {
        string kept = Path.GetFullPath(keep);
        foreach (string entry in Directory.EnumerateFileSystemEntries(dir).ToArray())
        {
            if (string.Equals(Path.GetFullPath(entry), kept, StringComparison.Ordinal))
                continue;
            try
            {
                if (Directory.Exists(entry))
                    Directory.Delete(entry, recursive: true);
                else
                    File.Delete(entry);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                LogUtil.LogWarning(tag + "Could not remove the earlier set " + entry + ": " + e.Message);
            }
        }
    }
}
