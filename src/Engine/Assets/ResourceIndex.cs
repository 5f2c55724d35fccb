using System.Diagnostics.CodeAnalysis;
using Engine.Platform;

namespace Engine.Assets;

/// <summary>
/// Every packaged resource under one folder, found by key and kind. Built once by walking the folder; keys are
/// case-sensitive and use '/' on every system. Hidden files and folders (name starting with '.') and ".meta"
/// files are skipped; files of an unknown ending are skipped with a warning.
/// </summary>
public sealed class ResourceIndex
{
    private const string tag = "[ResourceIndex]";

    private readonly Dictionary<string, ResourceEntry[]> byKey;
    private readonly string[] keys;

    private ResourceIndex(Dictionary<string, ResourceEntry[]> byKey)
    {
        this.byKey = byKey;
        keys = [.. byKey.Keys];
        Array.Sort(keys, StringComparer.Ordinal);
    }

    /// <summary>An index with no resources (for hosts and tests without a resources folder).</summary>
    public static ResourceIndex Empty { get; } = new(new Dictionary<string, ResourceEntry[]>(StringComparer.Ordinal));

    /// <summary>All keys in ordinal order.</summary>
    public IReadOnlyList<string> Keys => keys;

    /// <summary>
    /// Throws <see cref="ResourceIndexException"/> when the folder is missing or unreadable, or when two files have
    /// the same key and kind (say "a.txt" and "a.json"); the message names both files.
    /// </summary>
    public static ResourceIndex Build(string resourcesRoot)
    {
        string root = Path.GetFullPath(resourcesRoot);
        if (!Directory.Exists(root))
            throw new ResourceIndexException("Resources folder not found: " + root);

        var found = new Dictionary<(string Key, ResourceKind Kind), ResourceEntry>();
        try
        {
            Walk(new DirectoryInfo(root), "", found);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ResourceIndexException("Resources folder " + root + " could not be read: " + e.Message, e);
        }

        var grouped = new Dictionary<string, List<ResourceEntry>>(StringComparer.Ordinal);
        foreach (ResourceEntry entry in found.Values)
        {
            if (!grouped.TryGetValue(entry.Key, out List<ResourceEntry>? list))
                grouped[entry.Key] = list = [];
            list.Add(entry);
        }
        var byKey = new Dictionary<string, ResourceEntry[]>(grouped.Count, StringComparer.Ordinal);
        foreach (KeyValuePair<string, List<ResourceEntry>> pair in grouped)
        {
            pair.Value.Sort(static (a, b) => a.Kind.CompareTo(b.Kind));
            byKey[pair.Key] = [.. pair.Value];
        }
        return new ResourceIndex(byKey);
    }

    public bool TryGet(string key, ResourceKind kind, [NotNullWhen(true)] out ResourceEntry? entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (byKey.TryGetValue(key, out ResourceEntry[]? entries))
        {
            foreach (ResourceEntry candidate in entries)
            {
                if (candidate.Kind == kind)
                {
                    entry = candidate;
                    return true;
                }
            }
        }
        entry = null;
        return false;
    }

    /// <summary>Every entry of the key, one per kind, in <see cref="ResourceKind"/> order; empty when the key is unknown.</summary>
    public IReadOnlyList<ResourceEntry> Find(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return byKey.TryGetValue(key, out ResourceEntry[]? entries) ? entries : [];
    }

    private static void Walk(DirectoryInfo folder, string keyPrefix, Dictionary<(string, ResourceKind), ResourceEntry> found)
    {
        FileInfo[] files = folder.GetFiles();
        Array.Sort(files, static (a, b) => string.CompareOrdinal(a.Name, b.Name));
        foreach (FileInfo file in files)
        {
            if (ResourceNaming.IsIgnored(file.Name))
                continue;
            if (!ResourceNaming.TrySplit(file.Name, out string stem, out ResourceKind kind))
            {
                EngineLog.Warning(tag + "Skipped " + file.FullName + ": unknown file ending");
                continue;
            }
            var entry = new ResourceEntry(keyPrefix + stem, kind, file.FullName);
            if (found.TryGetValue((entry.Key, kind), out ResourceEntry? other))
            {
                throw new ResourceIndexException("Two resources have the key \"" + entry.Key + "\" and kind " + kind
                    + ": " + other.FullPath + " and " + entry.FullPath);
            }
            found[(entry.Key, kind)] = entry;
        }

        DirectoryInfo[] folders = folder.GetDirectories();
        Array.Sort(folders, static (a, b) => string.CompareOrdinal(a.Name, b.Name));
        foreach (DirectoryInfo child in folders)
        {
            if (!child.Name.StartsWith('.'))
                Walk(child, keyPrefix + child.Name + "/", found);
        }
    }
}
