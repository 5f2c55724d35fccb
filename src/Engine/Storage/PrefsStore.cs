namespace Engine.Storage;

/// <summary>
/// Flat key-value preferences of int, float and text. Each key holds one kind: reading it as another kind gives
/// the default. Changes stay in memory until <see cref="Save"/> or <see cref="AutoSave"/> writes them.
/// Main thread only.
/// </summary>
public sealed class PrefsStore
{
    private const double auto_save_interval_seconds = 1.0;

    private readonly IPrefsBackend backend;
    private readonly SaveReporter saves;
    private readonly Dictionary<string, PrefsValue> values;
    private readonly Action writeValues;
    private double lastAutoSaveSeconds = double.NegativeInfinity;

    /// <summary>Loads what <paramref name="backend"/> holds at once.</summary>
    /// <param name="saves">Where each write is reported; null reports to a reporter of this store's own.</param>
    public PrefsStore(IPrefsBackend backend, SaveReporter? saves = null)
    {
        this.backend = backend;
        this.saves = saves ?? new SaveReporter(() => Math.Max(0.0, lastAutoSaveSeconds));
        values = backend.Load();
        writeValues = () => backend.Save(values);
    }

    /// <summary>True when something changed since the last successful write.</summary>
    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PrefsValueKind.Int, out PrefsValue value) ? value.IntValue : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PrefsValueKind.Float, out PrefsValue value) ? value.FloatValue : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PrefsValueKind.String, out PrefsValue value) ? value.StringValue : defaultValue;

    /// <summary>The stored value whatever its kind; false when the key is not stored.</summary>
    public bool TryGetValue(string key, out PrefsValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out value);
    }

    public void SetInt(string key, int value) => Set(key, PrefsValue.FromInt(value));

    public void SetFloat(string key, float value) => Set(key, PrefsValue.FromFloat(value));

    /// <summary>A null text is stored as the empty text.</summary>
    public void SetString(string key, string? value) => Set(key, PrefsValue.FromString(value));

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.Remove(key))
            IsDirty = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0)
            return;
        values.Clear();
        IsDirty = true;
    }

    /// <summary>Writes now when dirty (at quit, or when the game asks). A failed write is reported and the store stays dirty.</summary>
    public void Save()
    {
        if (IsDirty)
            Write();
    }

    /// <summary>
    /// Called by the host at the end of each frame with the live real time in seconds. Writes when dirty and at
    /// least one real second has passed since the previous automatic write (the first one happens at once).
    /// </summary>
    public void AutoSave(double realSeconds)
    {
        if (!IsDirty || realSeconds - lastAutoSaveSeconds < auto_save_interval_seconds)
            return;
        // a failed write also waits a second before the next try
        lastAutoSaveSeconds = realSeconds;
        Write();
    }

    private bool TryGet(string key, PrefsValueKind kind, out PrefsValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, PrefsValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out PrefsValue old) && old == value)
            return;
        values[key] = value;
        IsDirty = true;
    }

    private void Write()
    {
        if (saves.TryWrite(backend.Location, writeValues))
            IsDirty = false;
    }
}
