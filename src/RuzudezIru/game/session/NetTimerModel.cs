using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "NetTimerModel": the local and the server countdowns by id. Local timers added with persistence
/// also live in the player's record (<see cref="PlayerPrefsData.netTimers"/>, which the record owns); every change of
/// that map is committed, flushed and synced at once. Main thread only.
/// </summary>
public sealed class NetTimerModel : SaveDataModel
{
    private const string tag = "[NetTimerModel] ";

    private readonly Dictionary<string, NetTimerData> localTimers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, NetTimerData> serverTimers = new(StringComparer.Ordinal);
    private readonly List<NetTimerData> relinked = new();

    public int LocalCount => localTimers.Count;

    public int ServerCount => serverTimers.Count;

    public int TotalCount => localTimers.Count + serverTimers.Count;

    public Dictionary<string, NetTimerData>.ValueCollection LocalTimers => localTimers.Values;

    public Dictionary<string, NetTimerData>.ValueCollection ServerTimers => serverTimers.Values;

    /// <summary>Every local timer, then every server timer; lazy.</summary>
    public IEnumerable<NetTimerData> AllTimers
    {
        get
        {
            foreach (NetTimerData t in localTimers.Values)
                yield return t;
            foreach (NetTimerData t in serverTimers.Values)
                yield return t;
        }
    }

    private static Dictionary<string, NetTimerData> Persisted => PlayerPrefsData.Instance.netTimers;

    /// <summary>
    /// Adds <paramref name="timer"/> to the map of its kind; false for a null timer or an id already there (never
    /// replaced). A local timer with <paramref name="persist"/> also goes into the record; a server timer never does.
    /// </summary>
    public bool AddTimer(NetTimerData? timer, bool persist)
    {
        if (timer?.id == null)
        {
            LogUtil.LogError(tag + "AddTimer NetTimerData is null");
            return false;
        }
        if (timer.isLocal)
        {
            if (!localTimers.TryAdd(timer.id, timer))
                return false;
            if (persist)
            {
                Persisted[timer.id] = timer;
                CommitPersisted();
            }
        }
        else if (!serverTimers.TryAdd(timer.id, timer))
        {
            return false;
        }
        LogUtil.Log("添加定时器:" + timer.id);
        return true;
    }

    /// <summary>Replaces the server timer of the same id; false when there is none.</summary>
    public bool UpdateServerTimer(NetTimerData timer)
    {
        if (timer.id == null || !serverTimers.ContainsKey(timer.id))
            return false;
        serverTimers[timer.id] = timer;
        return true;
    }

    /// <summary>Turns server timer <paramref name="id"/> into a local one, not persisted; false when there is none.</summary>
    public bool MoveToLocal(string id)
    {
        if (!serverTimers.Remove(id, out NetTimerData? timer))
            return false;
        timer.isLocal = true;
        localTimers[id] = timer;
        return true;
    }

    /// <summary>Removes <paramref name="id"/> from the local map, else the server map; null when neither holds it.</summary>
    public NetTimerData? RemoveTimer(string? id) => RemoveTimer(id, local: true) ?? RemoveTimer(id, local: false);

    /// <summary>Removes <paramref name="id"/> from one map (and a local one from the record); null when it is not there.</summary>
    public NetTimerData? RemoveTimer(string? id, bool local)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        if (!(local ? localTimers : serverTimers).Remove(id, out NetTimerData? timer))
            return null;
        if (local && Persisted.Remove(id))
            CommitPersisted();
        return timer;
    }

    /// <summary>The local timer <paramref name="id"/>, else the server one; null for a null or empty id.</summary>
    public NetTimerData? GetTimer(string? id) => GetTimer(id, local: true) ?? GetTimer(id, local: false);

    public NetTimerData? GetTimer(string? id, bool local) =>
        !string.IsNullOrEmpty(id) && (local ? localTimers : serverTimers).TryGetValue(id, out NetTimerData? t) ? t : null;

    /// <summary>True while the record holds <paramref name="id"/>.</summary>
    public bool IsPersisted(string id) => Persisted.ContainsKey(id);

    /// <summary>
    /// Puts a local timer into the record (it may already be in the local map) and commits the record's timers.
    /// </summary>
    public void Persist(NetTimerData timer)
    {
        if (timer.id == null)
            return;
        Persisted[timer.id] = timer;
        CommitPersisted();
    }

    /// <summary>Commits the record's timers (their counts changed) and syncs the record.</summary>
    public void CommitPersisted()
    {
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        prefs.CommitNetTimers();
        prefs.FlushAndSync();
    }

    /// <summary>
    /// Adds the record's local timers to the local map, skipping server ones and ids already there. A timer that runs
    /// while the app is closed catches up with the whole seconds since its start at <paramref name="nowMs"/> (a
    /// negative gap counts as 0): its count becomes at least that gap, and it is due (timeout + 1) once the gap
    /// passes its timeout. The others keep their stored count. Returns how many were added.
    /// </summary>
    public int RestoreLocalTimers(long nowMs)
    {
        int added = 0;
        foreach (NetTimerData timer in Persisted.Values)
        {
            if (timer == null || !timer.isLocal || timer.id == null || localTimers.ContainsKey(timer.id))
                continue;
            if (timer.outlineRun)
            {
                long gap = Math.Max(0, (nowMs - timer.startTimeStamp) / 1000);
                if (gap > timer.timeout)
                    timer.elapsed = timer.timeout + 1;
                else
                    timer.elapsed = (int)Math.Max(timer.elapsed, gap);
            }
            localTimers.Add(timer.id, timer);
            added++;
        }
        return added;
    }

    /// <summary>
    /// Makes the record's timers the running ones again after the record was replaced (a re-login took a newer copy,
    /// whose timers are copies): an id both hold keeps the running timer in the record, an id only the record holds
    /// starts running as at <see cref="RestoreLocalTimers"/>. Returns how many started.
    /// </summary>
    public int Relink(long nowMs)
    {
        Dictionary<string, NetTimerData> persisted = Persisted;
        relinked.Clear();
        foreach (KeyValuePair<string, NetTimerData> pair in persisted)
            if (localTimers.TryGetValue(pair.Key, out NetTimerData? running) && !ReferenceEquals(running, pair.Value))
                relinked.Add(running);
        foreach (NetTimerData running in relinked)
            persisted[running.id!] = running;
        relinked.Clear();
        return RestoreLocalTimers(nowMs);
    }

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
        localTimers.Clear();
        serverTimers.Clear();
    }
}
