using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The one way game code reads and changes the player's record (<see cref="Preferences"/>). Each property's setter
/// does nothing for an equal value; otherwise it updates the record, queues the change, raises the typed value
/// change and "Preferences_&lt;field&gt;". Every 0.5 s plus a frame, when the app pauses and before shutdown, the
/// queued changes become one batch with <see cref="data_ver"/> raised by one. The whole record goes to the local
/// cache first; then the batch is sent through <see cref="ServerSender"/> while it is connected (a refused send keeps
/// it for the next attempt), else the weak-network ctrl keeps it offline. Until <see cref="LoadPreferences"/> the
/// properties read a new record's defaults and a change is refused (logged). Main thread only.
/// </summary>
public sealed partial class PlayerPrefsData : BaseMgr<PlayerPrefsData>
{
    public const string EVENT_PREFIX = "Preferences_";

    public const string KEPT_LINE = "[PlayerPrefsData]Kept on the device, data_ver ";

    private const string tag = "[PlayerPrefsData]";

    private readonly List<PendingChange> pendingChanges = new();
    private readonly Dictionary<string, PreferenceValue> outgoing = new(StringComparer.Ordinal);

    // the batch as the sender takes it, boxed only when it goes
    private readonly Dictionary<string, object?> sendSet = new(StringComparer.Ordinal);
    private readonly Action<TimerTask> syncNow;
    private readonly Action<object?> onAppPaused;
    private readonly Action<long> onKept;
    private Preferences record = new();
    private bool loaded;
    private PreferencesCache? localCache;
    private ServerPreferencesSender? serverSender;
    private TimerTask? syncTimer;
    private bool noCacheLogged;

    public PlayerPrefsData()
    {
        syncNow = SyncNow;
        onAppPaused = OnAppPaused;
        onKept = OnKept;
    }

    /// <summary>True once a record is fronted; until then no property may be changed.</summary>
    public bool IsLoaded => loaded;

    /// <summary>The fronted record; null before <see cref="LoadPreferences"/>.</summary>
    public Preferences? Record => loaded ? record : null;

    /// <summary>The device copy of the record that offline batches go to; null before loading or without a data folder.</summary>
    public PreferencesCache? LocalCache => localCache;

    /// <summary>
    /// Where batches go while it is connected: from <see cref="Init"/> the server through the network manager;
    /// null keeps every batch on the device.
    /// </summary>
    public IPreferencesSender? ServerSender { get; set; }

    /// <summary>Changes queued since the last flush, oldest first.</summary>
    public IReadOnlyList<PendingChange> PendingChanges => pendingChanges;

    /// <summary>The batch being built: field name to value, "data_ver" once a sync raised it.</summary>
    public IReadOnlyDictionary<string, PreferenceValue> Outgoing => outgoing;

    public override void Init()
    {
        base.Init();
        AppDispatcher.Instance.AddListener(AppMsg.ApplicationPaused, onAppPaused);
        serverSender?.Dispose();
        serverSender = new ServerPreferencesSender(this);
        serverSender.Attach();
        ServerSender = serverSender;
    }

    public override void StartUp()
    {
        base.StartUp();
        syncTimer?.Remove();
        syncTimer = TimerUtil.UnscaledTimer?.AddLoopTimer(PrefsTimerInterval.Value, syncNow);
        if (syncTimer == null)
            LogUtil.LogError(tag + "No timer: changes are kept only when the app pauses or quits");
    }

    public override void DisposeBefore()
    {
        base.DisposeBefore();
        FlushPendingChanges();
        SyncPreferences();
        // the last save is on the disk before the game goes
        localCache?.Flush();
    }

    public override void Dispose()
    {
        AppDispatcher.Instance.RemoveListener(AppMsg.ApplicationPaused, onAppPaused);
        syncTimer?.Remove();
        syncTimer = null;
        pendingChanges.Clear();
        outgoing.Clear();
        record = new Preferences();
        loaded = false;
        localCache?.Dispose();
        localCache = null;
        serverSender?.Dispose();
        serverSender = null;
        ServerSender = null;
        base.Dispose();
    }

    /// <summary>
    /// Fronts the record of the login reply; without one, the local cache of the data folder (see
    /// <see cref="PreferencesCache.Load"/>), else a new record, into which a board record of an earlier version of the
    /// game is taken over once (<see cref="PlayPrefsMigration"/>). Values out of range are corrected
    /// (<see cref="PreferencesCheck"/>), logged in one line and queued as changes, a copy of the device file (the one
    /// read, or the one the login's version check chose or wrote) kept aside first. A record the cache had to take
    /// from its backup or salvage is written back at once, so the device holds a whole copy again. Reports the funnel
    /// step of loaded preferences.
    /// </summary>
    public void LoadPreferences()
    {
        var login = ModuleMgr.Instance.GetModel("LoginModel") as LoginModel;
        PreferencesCache? cache = LocalCacheOfDataFolder();
        // a copy the login's version check wrote where it had found none was not kept by an earlier start
        bool cacheExisted = cache != null && cache.Exists && cache.State != PreferencesCacheState.Missing;
        Preferences? fromLogin = login?.pref;
        Preferences fronted = fromLogin ?? cache?.Load() ?? new Preferences();
        PlayPrefsMigration.Run(fronted, cache, cacheExisted);
        List<PreferenceCorrection> corrections = PreferencesCheck.Correct(fronted);
        if (corrections.Count > 0)
            LogCorrections(corrections, cache?.KeepCopyOfRead() ?? "");
        Use(fronted, cache);
        for (int i = 0; i < corrections.Count; i++)
            pendingChanges.Add(new PendingChange(corrections[i].name, PreferenceValue.FromObject(corrections[i].value)));
        if (cache?.State is PreferencesCacheState.Backup or PreferencesCacheState.Salvaged)
            cache.Save(fronted);
        LaunchFunnelStats.OnPreferencesInitComplete();
    }

    /// <summary>
    /// Fronts <paramref name="fronted"/> from now on, its offline batches written to <paramref name="cache"/> (none
    /// when null); queued changes are dropped and the record's vibration switch is applied.
    /// </summary>
    public void Use(Preferences fronted, PreferencesCache? cache = null)
    {
        ArgumentNullException.ThrowIfNull(fronted);
        record = fronted;
        loaded = true;
        if (localCache != cache)
            localCache?.Dispose();
        localCache = cache;
        pendingChanges.Clear();
        outgoing.Clear();
        VibrationUtil.SetOpenVibration(fronted.isVibration);
    }

    public void IncrementDataVersion() => data_ver = data_ver + 1;

    /// <summary>Moves every queued change into the outgoing batch in order (a later change of a field wins) and empties the queue.</summary>
    public void FlushPendingChanges()
    {
        for (int i = 0; i < pendingChanges.Count; i++)
            outgoing[pendingChanges[i].name] = pendingChanges[i].value;
        pendingChanges.Clear();
    }

    /// <summary>
    /// Nothing while the outgoing batch is empty. Otherwise raises <see cref="data_ver"/> by one and, while the sender
    /// is connected, writes the whole record to the local cache and sends the batch (a refused send keeps it for the
    /// next attempt, the device copy holding it meanwhile); without a connection the weak-network ctrl keeps the
    /// record offline and the batch is dropped, its changes reaching the server through the next login's version
    /// check (with weak-network play off there is none, so the batch waits for a connection). Then the batch is
    /// emptied.
    /// </summary>
    public void SyncPreferences()
    {
        if (!loaded || outgoing.Count == 0)
            return;
        IncrementDataVersion();
        IPreferencesSender? sender = ServerSender;
        if (sender != null && sender.IsConnected)
        {
            // the device copy first: a refused send, or a quit before the answer, loses nothing
            KeepOnDevice();
            if (!Send(sender))
                return;
        }
        else
        {
            StoreOffline();
            if (!AppEnv.WeakNetworkEnabled)
                return;
        }
        outgoing.Clear();
    }

    /// <summary>
    /// Writes the whole record to the local cache off the frame: its JSON is made now, the "kept" line follows once it
    /// is on the disk (a failed write is reported by the cache, the copy on the device staying as it was). False when
    /// there is no local cache (logged once).
    /// </summary>
    public bool KeepOnDevice()
    {
        if (localCache != null)
        {
            localCache.SaveInBackground(record, onKept);
            return true;
        }
        if (!noCacheLogged)
        {
            noCacheLogged = true;
            LogUtil.LogWarning(tag + "No local cache: changes made offline stay in memory only");
        }
        return false;
    }

    /// <summary><see cref="FlushPendingChanges"/> then <see cref="SyncPreferences"/>: what is changed so far is kept now.</summary>
    public void FlushAndSync()
    {
        FlushPendingChanges();
        SyncPreferences();
    }

    /// <summary>
    /// <see cref="FlushAndSync"/>, then waits until the device copy is on the disk: for a pause, after which the app may
    /// be ended without another frame.
    /// </summary>
    public void SaveNow()
    {
        FlushAndSync();
        localCache?.Flush();
    }

    private void SyncNow(TimerTask task) => FlushAndSync();

    private bool Send(IPreferencesSender sender)
    {
        foreach (KeyValuePair<string, PreferenceValue> entry in outgoing)
            sendSet[entry.Key] = entry.Value.ToObject();
        try
        {
            return sender.Send(sendSet);
        }
        finally
        {
            sendSet.Clear();
        }
    }

    private static void OnKept(long dataVersion)
    {
        // the line is made only when ordinary lines are written
        if (LogUtil.IsEnableLog)
            LogUtil.Log(KEPT_LINE + dataVersion.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void OnAppPaused(object? arg) => SaveNow();

    // the weak-network ctrl keeps the record and tries the difference; a host without it only keeps the record
    private void StoreOffline()
    {
        WeakNetworkCtrl? weak = WeakNetworkCtrl.Instance;
        if (weak != null)
            weak.StorePreferencesOffline();
        else
            KeepOnDevice();
    }

    private static void LogCorrections(List<PreferenceCorrection> corrections, string keptAt)
    {
        var line = new System.Text.StringBuilder(tag + "Values out of range in the record were corrected: ");
        for (int i = 0; i < corrections.Count; i++)
            line.Append(i == 0 ? "" : "; ").Append(corrections[i].note);
        if (keptAt.Length > 0)
            line.Append(" (the copy read is kept as ").Append(keptAt).Append(')');
        LogUtil.LogError(line.ToString());
    }

    private static PreferencesCache? LocalCacheOfDataFolder()
    {
        PreferencesCache? cache = LoginLocalCache.LocalPreferencesCache();
        if (cache == null)
            LogUtil.LogError(tag + "No data folder: the record is not kept on the device");
        return cache;
    }

    /// <summary>Returns whether the value changed.</summary>
    private bool Set<T>(ref T field, T value, string key, string eventName)
    {
        if (!CanChange(key) || EqualityComparer<T>.Default.Equals(field, value))
            return false;
        T old = field;
        field = value;
        pendingChanges.Add(new PendingChange(key, PreferenceValue.Of(value)));
        Announce(eventName, old, value);
        return true;
    }

    private void SetGuide(GiftGuide value)
    {
        var old = (GiftGuide)record.gGuide;
        if (!CanChange(PreferenceKeys.gGuide) || old == value)
            return;
        record.gGuide = (int)value;
        pendingChanges.Add(new PendingChange(PreferenceKeys.gGuide, PreferenceValue.Of(record.gGuide)));
        Announce(PreferenceEvents.gGuide, old, value);
    }

    // the version goes straight into the batch: it is what makes the batch, not a change of its own
    private void SetDataVersion(long value)
    {
        long old = record.data_ver;
        if (!CanChange(PreferenceKeys.data_ver) || old == value)
            return;
        record.data_ver = value;
        outgoing[PreferenceKeys.data_ver] = PreferenceValue.Of(value);
        Announce(PreferenceEvents.data_ver, old, value);
    }

    private void Commit(string key, string eventName, object collection)
    {
        if (!CanChange(key))
            return;
        pendingChanges.Add(new PendingChange(key, PreferenceValue.Of(collection)));
        ValueChangedDispatcher<object>.Instance.Dispatch(eventName, null!);
        PrefsChangeDispatcher.Instance.Dispatch(eventName, null);
    }

    private static void Announce<T>(string eventName, T old, T value)
    {
        ValueChangedDispatcher<T>.Instance.Raise(eventName, old, value);
        PrefsChangeDispatcher.Instance.Dispatch(eventName, null);
    }

    private bool CanChange(string key)
    {
        if (loaded)
            return true;
        LogUtil.LogError(tag + "Change of " + key + " before the preferences loaded is dropped");
        return false;
    }
}
