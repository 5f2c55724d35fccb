using System.IO.Compression;

namespace Engine.Assets;

/// <summary>What an archive entry may be before it is unpacked into a folder.</summary>
public static class ZipEntryRules
{
    private const int unix_type_mask = 0xF000;
    private const int unix_link = 0xA000;

    /// <summary>True for an entry stored as a symbolic link (Unix mode bits in its external attributes).</summary>
    public static bool IsLink(ZipArchiveEntry entry) => ((entry.ExternalAttributes >> 16) & unix_type_mask) == unix_link;

    /// <summary>True when the entry is no link, has no backslash, is not rooted and lands inside <paramref name="folder"/>.</summary>
    public static bool StaysInside(ZipArchiveEntry entry, string folder)
    {
        string root = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        string target = Path.GetFullPath(Path.Combine(folder, entry.FullName));
        return !IsLink(entry) && !entry.FullName.Contains('\\') && !Path.IsPathRooted(entry.FullName)
            && target.StartsWith(root, StringComparison.Ordinal);
    }
}
