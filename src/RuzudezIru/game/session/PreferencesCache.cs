using System.Text.Json;
using Engine.Storage;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The player's record in one encrypted file on the device (the stored text of <see cref="JsonEncryptUtil"/>).
/// Each save goes to "&lt;file&gt;.tmp" and replaces the file in one step, the replaced copy becoming
/// "&lt;file&gt;.bak", so a save cut off at any point leaves a whole file. A file that does not read is logged, kept
/// aside as "&lt;file&gt;.corrupt" and the backup is used; when no copy reads whole, the fields that still read are
/// kept. Saves are reported to <see cref="Saves"/>. <see cref="SaveInBackground"/> writes the JSON off the main
/// thread; a read or a save in the foreground waits for it first. Main thread only.
/// </summary>
public sealed class PreferencesCache : IDisposable
{
    private const string tag = "[PreferencesCache]";
    private const string no_key = "";

    private readonly Utf8JsonWriter jsonWriter = new(Stream.Null);
    private BackgroundFileWriter? background;
    private Action<long>? written;

    // set when a damaged file could neither be moved nor copied aside: saving over it would lose its only copy
    private bool savesBlocked;

    public PreferencesCache(string filePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        FilePath = filePath;
    }

    public string FilePath { get; }

    public string BackupPath => FilePath + ".bak";

    public string TempPath => FilePath + ".tmp";

    public string CorruptPath => FilePath + ".corrupt";

    /// <summary>True when the file or its backup is on the device.</summary>
    public bool Exists => File.Exists(FilePath) || File.Exists(BackupPath);

    public PreferencesCacheState State { get; private set; }

    /// <summary>
    /// Writes the record over the file; false when the write failed (reported, the file on the device stays as it
    /// was).
    /// </summary>
    public bool Save(Preferences record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Flush();
        string json = PreferencesJson.ToText(record);
        return Saves.TryWrite(FilePath, () => Write(json));
    }

    /// <summary>
    /// Writes the record over the file off the main thread: its JSON is made now, into a buffer the cache keeps (nothing
    /// is allocated), and written by a worker; <paramref name="onWritten"/> hears the record's data version on the main
    /// thread once that write has succeeded. A failure is reported like one of <see cref="Save"/>.
    /// </summary>
    public void SaveInBackground(Preferences record, Action<long>? onWritten = null)
    {
        ArgumentNullException.ThrowIfNull(record);
        written = onWritten;
        background ??= new BackgroundFileWriter(FilePath, WriteJson, Written);
        background.Submit((record, jsonWriter), static (buffer, s) => PreferencesJson.Write(buffer, s.jsonWriter, s.record), record.data_ver);
    }

    /// <summary>Waits for a write in the background to end and reports it.</summary>
    public void Flush() => background?.Flush();

    public void Dispose()
    {
        background?.Dispose();
        background = null;
        jsonWriter.Dispose();
    }

    // on the save's worker
    private void WriteJson(ReadOnlySpan<byte> json) => Write(System.Text.Encoding.UTF8.GetString(json));

    private void Written(long dataVersion) => written?.Invoke(dataVersion);

    /// <summary>
    /// The record on the device: the file, else its backup, else the fields still readable in either; null when no
    /// copy exists or nothing of them reads (see <see cref="State"/>). Never throws for missing or damaged files.
    /// </summary>
    public Preferences? Load()
    {
        Flush();
        DiscardLeftoverTemp();
        bool hadFile = File.Exists(FilePath);
        bool hadBackup = File.Exists(BackupPath);
        if (!hadFile && !hadBackup)
        {
            State = PreferencesCacheState.Missing;
            return null;
        }
        string? damagedFile = null;
        string? damagedBackup = null;
        if (hadFile)
        {
            if (TryRead(FilePath, out Preferences? record, out damagedFile))
            {
                State = PreferencesCacheState.Read;
                return record;
            }
            KeepAside(FilePath);
        }
        if (hadBackup)
        {
            if (TryRead(BackupPath, out Preferences? record, out damagedBackup))
            {
                LogUtil.LogWarning(tag + "Using the last good copy " + BackupPath + " (data_ver " + record!.data_ver + ")");
                State = PreferencesCacheState.Backup;
                return record;
            }
            KeepAside(BackupPath);
        }
        return Salvage(damagedFile, damagedBackup);
    }

    private void Write(string json)
    {
        if (savesBlocked)
            throw new IOException("the damaged " + FilePath + " has no copy kept aside; not writing over it");
        string? folder = Path.GetDirectoryName(FilePath);
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        JsonEncryptUtil.WriteToLocalFile(FilePath, json, no_key, BackupPath);
    }

    /// <summary>False with the stored text (empty when the file could not be read at all) for a damaged copy, logged.</summary>
    private static bool TryRead(string path, out Preferences? record, out string? damaged)
    {
        record = null;
        damaged = null;
        string stored;
        try
        {
            stored = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError(tag + "Could not read " + path + ": " + e.Message);
            damaged = "";
            return false;
        }
        string reason;
        try
        {
            record = JsonEncryptUtil.ReadFormText<Preferences>(path, stored, no_key);
            if (record != null)
                return true;
            reason = "no record in it";
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or FormatException or System.Security.Cryptography.CryptographicException or ArgumentException)
        {
            reason = e.Message;
        }
        LogUtil.LogError(tag + path + " is damaged (" + reason + ")");
        damaged = stored;
        return false;
    }

    private Preferences? Salvage(string? damagedFile, string? damagedBackup)
    {
        foreach (string? stored in (ReadOnlySpan<string?>)[damagedFile, damagedBackup])
        {
            if (string.IsNullOrEmpty(stored))
                continue;
            string text = JsonEncryptUtil.ReadableTextOf(FilePath, stored, no_key);
            var record = new Preferences();
            List<string> fields = SerializeUtil.PopulateReadableMembers(text, record);
            if (fields.Count == 0)
                continue;
            LogUtil.LogError(tag + "No whole copy of " + FilePath + "; kept the " + fields.Count
                + " fields still readable (" + string.Join(", ", fields) + "), the others have their defaults");
            State = PreferencesCacheState.Salvaged;
            return record;
        }
        LogUtil.LogError(tag + "Nothing of " + FilePath + " or its backup could be read; starting from a new record");
        State = PreferencesCacheState.Unreadable;
        return null;
    }

    /// <summary>Moves (else copies) a damaged copy aside; when it cannot be kept, or stays in the file's place, saves stop.</summary>
    private void KeepAside(string path)
    {
        string keptAt = DamagedFile.KeepAside(path, out bool moved);
        if (keptAt.Length == 0)
        {
            LogUtil.LogError(tag + "Could not keep the damaged " + path + " aside; it will not be written over");
            savesBlocked = true;
            return;
        }
        LogUtil.LogWarning(tag + "Kept the damaged " + path + " as " + keptAt);
        // a damaged file left in place would become the backup at the next save, over the last good copy
        if (!moved && path == FilePath && !TryDelete(path))
            savesBlocked = true;
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void DiscardLeftoverTemp()
    {
        // a leftover temp file is a save cut off before its replace: the file still holds the last whole one
        if (File.Exists(TempPath) && TryDelete(TempPath))
            LogUtil.LogWarning(tag + "Removed " + TempPath + " left by an interrupted save");
    }
}
