using System.IO.Compression;

namespace OrvexCore;

/// <summary>
/// Unpacks the shipped "www.zip" (a plain zip archive) into the data root. Every entry is checked first: one that is
/// a link, or whose name would leave the data root, refuses the whole archive and nothing is written.
/// </summary>
public static class AssetPackage
{
    private const string tag = "[VersionUpdateMgr]";
    private const int unix_type_mask = 0xF000;
    private const int unix_link = 0xA000;

    /// <summary>False (and an error line) when the archive is unreadable or refused.</summary>
    public static bool Extract(string archive, string dataRoot)
    {
        try
        {
            using ZipArchive zip = ZipFile.OpenRead(archive);
            foreach (ZipArchiveEntry entry in zip.Entries)
            {
                if (IsLink(entry) || !AssetFileList.IsSafePath(entry.FullName.TrimEnd('/'), dataRoot))
                {
                    LogUtil.LogError(tag + "Refused archive entry: " + entry.FullName);
                    return false;
                }
            }
            foreach (ZipArchiveEntry entry in zip.Entries)
            {
                string target = dataRoot + entry.FullName;
                if (entry.FullName.EndsWith('/'))
                {
                    Directory.CreateDirectory(target);
                    continue;
                }
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                entry.ExtractToFile(target, overwrite: true);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            LogUtil.LogError(tag + "Extract Asset Package Error: " + e.Message);
            return false;
        }
    }

    private static bool IsLink(ZipArchiveEntry entry) => ((entry.ExternalAttributes >> 16) & unix_type_mask) == unix_link;
}
