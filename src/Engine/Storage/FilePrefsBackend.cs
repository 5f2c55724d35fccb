using System.Text.Json;
using Engine.Platform;

namespace Engine.Storage;

/// <summary>
/// Keeps preferences in one JSON file. Saves go to "&lt;file&gt;.tmp" first, are flushed to disk, then renamed
/// over the file, so the file always holds a whole earlier or a whole later save.
/// A file that cannot be read is moved aside to "&lt;file&gt;.corrupt" and the store starts empty.
/// </summary>
public sealed class FilePrefsBackend : IPrefsBackend
{
    private const string tag = "[FilePrefsBackend]";

    // set when a damaged file could not be moved or copied aside: saving would then destroy its only copy
    private bool savesBlocked;

    public FilePrefsBackend(string filePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        FilePath = Path.GetFullPath(filePath);
    }

    public string FilePath { get; }

    public string Location => FilePath;

    public string TempPath => FilePath + ".tmp";

    public string CorruptPath => FilePath + ".corrupt";

    public Dictionary<string, PrefsValue> Load()
    {
        DiscardLeftoverTemp();
        if (!File.Exists(FilePath))
            return new Dictionary<string, PrefsValue>(StringComparer.Ordinal);

        try
        {
            return PrefsJson.Read(File.ReadAllBytes(FilePath));
        }
        catch (Exception e) when (e is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            string keptAt = KeepDamagedFile();
            EngineLog.Error(tag + "Preferences file " + FilePath + " could not be read (" + e.Message + "); "
                + (keptAt.Length > 0 ? "kept it as " + keptAt : "could not keep a copy, so it will not be overwritten")
                + "; starting with empty preferences");
            return new Dictionary<string, PrefsValue>(StringComparer.Ordinal);
        }
    }

    public void Save(IReadOnlyDictionary<string, PrefsValue> values)
    {
        if (savesBlocked)
            throw new IOException("preferences file " + FilePath + " is damaged and has no copy beside it; not overwriting it");

        byte[] bytes = PrefsJson.Write(values);
        string? folder = Path.GetDirectoryName(FilePath);
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(TempPath, FilePath, overwrite: true);
    }

    private void DiscardLeftoverTemp()
    {
        // a leftover temp file is an interrupted save; the main file still holds the last whole one
        if (!File.Exists(TempPath))
            return;
        try
        {
            File.Delete(TempPath);
            EngineLog.Warning(tag + "Removed " + TempPath + " left by an interrupted save");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning(tag + "Could not remove " + TempPath + ": " + e.Message);
        }
    }

    /// <summary>Returns where the damaged file now lives beside the original, or "" when it could not be kept.</summary>
    private string KeepDamagedFile()
    {
        string keptAt = DamagedFile.KeepAside(FilePath, out _);
        if (keptAt.Length == 0)
            savesBlocked = true;
        return keptAt;
    }
}
