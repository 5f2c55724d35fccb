using System.IO.Compression;
using Engine.Assets;

namespace OrvexCore;

/// <summary>
/// Unpacks the shipped "www.zip" (a plain zip archive) into the data root. Every entry is checked first: one that is
/// a link, or whose name would leave the data root, refuses the whole archive and nothing is written.
/// </summary>
public static class AssetPackage
{
    private const string tag = "[VersionUpdateMgr]";

    /// <summary>False (and an error line) when the archive is unreadable or refused.</summary>
    public static bool Extract(string archive, string dataRoot)
    {
        try
        {
            using ZipArchive zip = ZipFile.OpenRead(archive);
            foreach (ZipArchiveEntry entry in zip.Entries)
            {
                if (!ZipEntryRules.StaysInside(entry, dataRoot) || !AssetFileList.IsSafePath(entry.FullName.TrimEnd('/'), dataRoot))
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
}
