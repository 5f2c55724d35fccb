using System.Text.Json;
using Engine.Storage;
using Engine.Text;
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
    private const int reason_length = 300;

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
    /// copy exists or nothing of them reads (see <see cref="State"/>). A damaged copy (one that does not decrypt or
    /// parse, does not fit the record, or holds none of its fields) is kept aside; what was damaged and what was
    /// used instead is one error line. Never throws for missing or damaged files.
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
        var report = new List<string>(3);
        string? damagedFile = null;
        string? damagedBackup = null;
        if (hadFile)
        {
            if (TryRead(FilePath, out Preferences? record, out damagedFile, out string reason))
            {
                State = PreferencesCacheState.Read;
                return record;
            }
            report.Add(FilePath + " is damaged (" + reason + ")" + KeepAside(FilePath));
        }
        if (hadBackup)
        {
            if (TryRead(BackupPath, out Preferences? record, out damagedBackup, out string reason))
            {
                State = PreferencesCacheState.Backup;
                string use = "using the last good copy " + BackupPath + " (data_ver " + record!.data_ver + ")";
                if (report.Count == 0)
                    LogUtil.LogWarning(tag + FilePath + " is missing; " + use);
                else
                    LogUtil.LogError(tag + report[0] + "; " + use);
                return record;
            }
            report.Add(BackupPath + " is damaged (" + reason + ")" + KeepAside(BackupPath));
        }
        return Salvage(damagedFile, damagedBackup, report);
    }

    /// <summary>
    /// After a <see cref="Load"/> whose record had values out of range: copies the file that record was read from
    /// (the file, or the backup when the file was damaged) to a free "&lt;file&gt;.corrupt..." name, so the corrected
    /// saves that follow never replace the only copy of what was read. Returns the copy's path, "" when nothing
    /// whole was read from the device (salvaged fields come from copies already kept aside) or the copy failed
    /// (logged).
    /// </summary>
    public string KeepCopyOfRead()
    {
        string read = State switch
        {
            // a missing cache may have been written since by the take-over of an earlier board record
            PreferencesCacheState.Read or PreferencesCacheState.Missing => FilePath,
            PreferencesCacheState.Backup => BackupPath,
            _ => "",
        };
        if (read.Length == 0 || !File.Exists(read))
            return "";
        string kept = DamagedFile.KeepCopy(read);
        if (kept.Length == 0)
            LogUtil.LogError(tag + "Could not keep a copy of " + read + " before correcting it");
        return kept;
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

    /// <summary>
    /// False for a damaged copy, with its stored text (empty when the file could not be read at all) and why.
    /// </summary>
    private static bool TryRead(string path, out Preferences? record, out string? damaged, out string reason)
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
            reason = "could not be read: " + e.Message;
            damaged = "";
            return false;
        }
        try
        {
            string plain = JsonEncryptUtil.PlainTextOf(path, stored, no_key);
            if (plain.Length == 0)
                reason = "nothing in it";
            else if (SerializeUtil.FromJson<Preferences>(plain) is not Preferences read)
                reason = "no record in it";
            // an object of another kind reads as a record of defaults: a fresh game over the player's file
            else if (!SerializeUtil.NamesAnyMemberOf(plain, typeof(Preferences)))
                reason = "none of the record's fields in it";
            else
            {
                record = read;
                reason = "";
                return true;
            }
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or FormatException or System.Security.Cryptography.CryptographicException or ArgumentException)
        {
            // the reader's message runs over lines and quotes the file
            reason = PrintableText.Of(e.Message, reason_length);
        }
        damaged = stored;
        return false;
    }

    private Preferences? Salvage(string? damagedFile, string? damagedBackup, List<string> report)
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
            report.Add("no whole copy is left: kept the " + fields.Count + " fields still readable ("
                + string.Join(", ", fields) + "), the others have their defaults");
            LogUtil.LogError(tag + string.Join("; ", report));
            State = PreferencesCacheState.Salvaged;
            return record;
        }
        report.Add("nothing could be read: starting from a new record");
        LogUtil.LogError(tag + string.Join("; ", report));
        State = PreferencesCacheState.Unreadable;
        return null;
    }

    /// <summary>
    /// Moves (else copies) a damaged copy aside and says where, for the load's error line; when it cannot be kept,
    /// or stays in the file's place, saves stop.
    /// </summary>
    private string KeepAside(string path)
    {
        string keptAt = DamagedFile.KeepAside(path, out bool moved);
        if (keptAt.Length == 0)
        {
            savesBlocked = true;
            return ", and could not be kept aside: it will not be written over";
        }
        // a damaged file left in place would become the backup at the next save, over the last good copy
        if (!moved && path == FilePath && !TryDelete(path))
            savesBlocked = true;
        return ", kept as " + keptAt;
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
