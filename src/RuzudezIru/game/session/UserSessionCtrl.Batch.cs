using OrvexCore;

namespace RuzudezIru;

// batch mode: the pending maps, their timers, the sends and the stored copies
public sealed partial class UserSessionCtrl
{
    public const string STATUS_KEY = "UserSessionCtrl_status";
    public const string EVENTS_KEY = "UserSessionCtrl_events";

    private const string tag = "[UserSessionCtrl]";
    private const string damaged_suffix = "_damaged";

    private readonly Dictionary<string, string> statuses = new();
    private readonly Dictionary<string, int> events = new();
    private readonly C2S_user_status statusRequest = new();
    private readonly C2S_user_event eventRequest = new();
    private TimerTask? statusTimer;
    private TimerTask? eventTimer;
    private LoginModel? loginModel;
    private bool storedLoaded;

    /// <summary>Seconds between two sends of the statuses.</summary>
    public float statusInterval = 2f;

    /// <summary>Seconds between two sends of the events.</summary>
    public float eventInterval = 2f;

    /// <summary>Where the batches go; the game server's session unless a test sets another.</summary>
    public ISessionSender Sender { get; set; } = WSNetSessionSender.Shared;

    /// <summary>Pending statuses, one value per name.</summary>
    public IReadOnlyDictionary<string, string> PendingStatuses => statuses;

    /// <summary>Pending events with their counts.</summary>
    public IReadOnlyDictionary<string, int> PendingEvents => events;

    /// <summary>
    /// Batch mode only, once the main scene is shown: starts the two send timers (once), merges the maps stored by
    /// an earlier run into the pending ones (once per run: counts add, a status set in this run wins), then sends
    /// when the session may.
    /// </summary>
    public void StartReporting()
    {
        if (sendDirect)
            return;
        OrvexCore.Timer? timer = TimerUtil.RealtimeTimer;
        if (statusTimer == null && timer != null)
        {
            statusTimer = timer.AddLoopTimer(statusInterval, _ => SendWhenOnline(statuses: true));
            eventTimer = timer.AddLoopTimer(eventInterval, _ => SendWhenOnline(statuses: false));
        }
        loginModel = ModuleMgr.Instance.GetModel(ModelNames.LoginModel) as LoginModel;
        if (!storedLoaded)
        {
            storedLoaded = true;
            MergeStored();
        }
        if (Sender.MaySend)
        {
            SendStatuses();
            SendEvents();
        }
    }

    /// <summary>True when nothing was pending or the session took the statuses; a taken batch also clears its stored copy.</summary>
    public bool SendStatuses()
    {
        if (statuses.Count == 0)
            return true;
        var list = new UserStatus[statuses.Count];
        int i = 0;
        foreach (KeyValuePair<string, string> status in statuses)
            list[i++] = new UserStatus { name = status.Key, value = status.Value };
        statusRequest.data!.status = list;
        bool ok = Sender.Send(statusRequest, false);
        statusRequest.data.status = null;
        if (ok)
        {
            statuses.Clear();
            PrefsUtil.DeleteKey(STATUS_KEY);
        }
        return ok;
    }

    /// <summary>As <see cref="SendStatuses"/> for the events, with the login's time as the session's.</summary>
    public bool SendEvents()
    {
        if (events.Count == 0)
            return true;
        var list = new UserEvent[events.Count];
        int i = 0;
        foreach (KeyValuePair<string, int> e in events)
            list[i++] = new UserEvent { e = e.Key, times = e.Value };
        C2S_user_event_data data = eventRequest.data!;
        data.session_time = loginModel?.loginTimeMs ?? 0;
        data.events = list;
        bool ok = Sender.Send(eventRequest, false);
        data.events = null;
        if (ok)
        {
            events.Clear();
            PrefsUtil.DeleteKey(EVENTS_KEY);
        }
        return ok;
    }

    /// <summary>Batch mode: sends when the session may, then stores each map still pending under its key.</summary>
    public void Flush()
    {
        if (sendDirect)
            return;
        if (Sender.MaySend)
        {
            SendStatuses();
            SendEvents();
        }
        if (statuses.Count > 0)
            PrefsUtil.WriteString(STATUS_KEY, SerializeUtil.ToJson(statuses));
        if (events.Count > 0)
            PrefsUtil.WriteString(EVENTS_KEY, SerializeUtil.ToJson(events));
    }

    private void SendWhenOnline(bool statuses)
    {
        if (!Sender.MaySend)
            return;
        if (statuses)
            SendStatuses();
        else
            SendEvents();
    }

    private void StopTimers()
    {
        statusTimer?.Remove();
        eventTimer?.Remove();
        statusTimer = null;
        eventTimer = null;
    }

    private void MergeStored()
    {
        if (ReadStored<Dictionary<string, string>>(STATUS_KEY) is { } storedStatuses)
        {
            foreach (KeyValuePair<string, string> status in storedStatuses)
                statuses.TryAdd(status.Key, status.Value);
        }
        if (ReadStored<Dictionary<string, int>>(EVENTS_KEY) is { } storedEvents)
        {
            foreach (KeyValuePair<string, int> e in storedEvents)
            {
                events.TryGetValue(e.Key, out int count);
                events[e.Key] = count + e.Value;
            }
        }
    }

    /// <summary>The stored map, or null; damaged text is moved to the key + "_damaged" (logged once) and reads as none.</summary>
    private static T? ReadStored<T>(string key) where T : class
    {
        if (!PrefsUtil.HasKey(key))
            return null;
        string text = PrefsUtil.ReadString(key);
        if (text.Length == 0)
            return null;
        try
        {
            return SerializeUtil.FromJson<T>(text);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            LogUtil.LogError(tag + "Damaged " + key + " kept as " + key + damaged_suffix + ": " + e.Message);
            PrefsUtil.WriteString(key + damaged_suffix, text);
            PrefsUtil.DeleteKey(key);
            return null;
        }
    }
}
