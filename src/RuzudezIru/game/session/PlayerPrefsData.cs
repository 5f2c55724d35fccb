using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The player's preferences: the record of the login reply, its properties, and the changes queued for the server.
/// Only the start-up's part is built so far. Main thread only.
/// </summary>
public sealed class PlayerPrefsData : BaseMgr<PlayerPrefsData>
{
    public const string HAVE_BEEN_GAME_START = "haveBeenGameStart";
    public const string EVENT_PREFIX = "Preferences_";

    private readonly List<PendingChange> pendingChanges = new();
    private readonly Dictionary<string, object?> outgoing = new();
    private readonly List<Dictionary<string, object?>> keptOffline = new();
    private Preferences? record;

    /// <summary>True once <see cref="LoadPreferences"/> ran; until then no property may be used.</summary>
    public bool IsLoaded => record != null;

    /// <summary>The record being fronted; null before <see cref="LoadPreferences"/>.</summary>
    public Preferences? Record => record;

    /// <summary>Batches sent while offline, oldest first, kept for the weak-network ctrl.</summary>
    public IReadOnlyList<Dictionary<string, object?>> KeptOffline => keptOffline;

    /// <summary>Sends one batch of changed fields with its data version to the server; null until the net layer sets it.</summary>
    public Action<IReadOnlyDictionary<string, object?>, long>? ServerSender { get; set; }

    public IReadOnlyList<PendingChange> PendingChanges => pendingChanges;

    public bool haveBeenGameStart
    {
        get => record?.haveBeenGameStart ?? false;
        set
        {
            Preferences current = RequireRecord();
            bool old = current.haveBeenGameStart;
            current.haveBeenGameStart = value;
            pendingChanges.Add(new PendingChange(HAVE_BEEN_GAME_START, value));
            ValueChangedDispatcher<bool>.Instance.Raise(EVENT_PREFIX + HAVE_BEEN_GAME_START, old, value);
            PrefsChangeDispatcher.Instance.Dispatch(EVENT_PREFIX + HAVE_BEEN_GAME_START, value);
        }
    }

    /// <summary>
    /// Takes the preferences of the login model's reply (a new empty record when it has none), then reports the
    /// funnel step of completed preferences.
    /// </summary>
    public void LoadPreferences()
    {
        var loginModel = ModuleMgr.Instance.GetModel("LoginModel") as LoginModel;
        record = loginModel?.pref ?? new Preferences();
        pendingChanges.Clear();
        outgoing.Clear();
        LaunchFunnelStats.OnPreferencesInitComplete();
    }

    /// <summary>Moves every queued change into the next outgoing batch, in order, and empties the queue.</summary>
    public void FlushPendingChanges()
    {
        for (int i = 0; i < pendingChanges.Count; i++)
            outgoing[pendingChanges[i].name] = pendingChanges[i].value;
        pendingChanges.Clear();
    }

    /// <summary>
    /// With changes in the outgoing batch: raises the data version and sends the batch, or, offline, keeps it for
    /// the weak-network ctrl. Nothing without changes.
    /// </summary>
    public void SyncPreferences()
    {
        if (outgoing.Count == 0 || record == null)
            return;
        record.data_ver++;
        var batch = new Dictionary<string, object?>(outgoing);
        outgoing.Clear();
        if (NetSessionFlags.IsOnline() && ServerSender != null)
            ServerSender(batch, record.data_ver);
        else
            keptOffline.Add(batch);
    }

    public override void Dispose()
    {
        record = null;
        pendingChanges.Clear();
        outgoing.Clear();
        keptOffline.Clear();
        base.Dispose();
    }

    private Preferences RequireRecord() =>
        record ?? throw new InvalidOperationException("[PlayerPrefsData]Preferences Used Before LoadPreferences");
}
