using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "NetTimerCtrl": runs the countdowns of <see cref="NetTimerModel"/>. A new countdown is kept by the
/// server when it runs offline, server timers are on, it is long enough and the server has room; otherwise on the
/// device. Every second (real time, from <c>CtrlMsg.PreloadComplete</c> on) each countdown counts one tick; a due
/// local one completes here, a server one when the server says so. A completed countdown's payload goes out under
/// its tag on <see cref="TimerTagDispatcher"/>. A server timer the server never heard of (its add was refused)
/// stays on the device, persisted, so it still completes. Starts and the catch-up of the record's timers read the
/// clock of the record's stamps (<see cref="DateTimeUtil.StampNowMillis"/>: the server's once synced, else the
/// device's). Main thread only.
/// </summary>
public sealed partial class NetTimerCtrl : BaseCtrl
{
    public const string ID_PREFIX = "NetTimer";
    public const int DEFAULT_MIN_NET_TIMEOUT = 60;
    public const int DEFAULT_MAX_NET_TIMERS = 30;

    private const string tag = "[NetTimerCtrl]";
    private const string reply_tag = "[NetTimeCtrl]";

    private readonly C2S_timer_add addMsg = new();
    private readonly C2S_timer_del delMsg = new();
    private readonly C2S_timer_sync syncMsg = new();
    private readonly TimerData scratch = new();
    private readonly string[] oneId = new string[1];
    private readonly List<NetTimerData> due = new();
    private readonly Queue<Action?> syncCallbacks = new();
    private readonly Action<object?> onGameDataReady;
    private readonly Action<object?> onRecordTimersChanged;
    private readonly Action<TimerTask> tick;
    private readonly Action<BaseS2CJsonProto> onTimerAdd;
    private readonly Action<BaseS2CJsonProto> onTimerDel;
    private readonly Action<BaseS2CJsonProto> onTimerOut;
    private readonly Action<BaseS2CJsonProto> onTimerSync;
    private NetTimerModel? model;
    private TimerTask? tickHandle;
    private bool restored;

    public NetTimerCtrl()
    {
        onGameDataReady = _ => StartTicking();
        onRecordTimersChanged = _ => OnRecordTimersChanged();
        tick = _ => TickTimers();
        onTimerAdd = OnTimerAdd;
        onTimerDel = OnTimerDel;
        onTimerOut = OnTimerOut;
        onTimerSync = OnTimerSync;
    }

    public static NetTimerCtrl? Instance { get; private set; }

    static NetTimerCtrl() => ProcessState.Register(typeof(NetTimerCtrl), static () => Instance = null);

    /// <summary>The shortest countdown, in ticks, the server may keep; replaced by every timer sync.</summary>
    public int MinNetTimeout { get; private set; } = DEFAULT_MIN_NET_TIMEOUT;

    /// <summary>The most server countdowns at a time; replaced by every timer sync.</summary>
    public int MaxNetTimers { get; private set; } = DEFAULT_MAX_NET_TIMERS;

    /// <summary>Off until the first timer sync of the session.</summary>
    public bool ServerTimersEnabled { get; set; }

    public NetTimerModel? Model => model;

    public bool IsTicking => tickHandle != null;

    /// <summary>Sync requests whose answer has not come yet.</summary>
    public int PendingSyncs => syncCallbacks.Count;

    /// <summary>
    /// A new countdown of <paramref name="timeout"/> ticks; <paramref name="runOffline"/> keeps it running while the
    /// app is closed and persists it. Null (logged) when its id is taken.
    /// </summary>
    public NetTimerData? CreateTimer(int timeout, TimerCallBackData? payload, bool runOffline)
    {
        if (model == null)
            return NoModel();
        bool toServer = runOffline && ServerTimersEnabled && timeout >= MinNetTimeout && model.ServerCount < MaxNetTimers;
        NetTimerData t = NewTimer(!toServer, runOffline, timeout, payload);
        if (toServer)
        {
            LogUtil.LogFormat(tag + " Net Timer Add {0}", t);
            if (model.AddTimer(t, persist: true))
            {
                if (!SendTimerAdd(t))
                    KeepOnDevice(t);
                return t;
            }
        }
        else
        {
            LogUtil.LogFormat(tag + " Timer Add {0}", t);
            if (model.AddTimer(t, persist: true))
                return t;
        }
        LogUtil.LogError(tag + " Timer Error, id repeat!");
        return null;
    }

    /// <summary>A local countdown that stops with the app and is not persisted; null (logged) when its id is taken.</summary>
    public NetTimerData? CreateLocalTimer(int timeout, TimerCallBackData? payload)
    {
        if (model == null)
            return NoModel();
        NetTimerData t = NewTimer(isLocal: true, outlineRun: false, timeout, payload);
        if (model.AddTimer(t, persist: false))
            return t;
        LogUtil.LogError(tag + " id repeat!");
        return null;
    }

    /// <summary>
    /// Adds <paramref name="seconds"/> (may be negative) to the timeout of <paramref name="id"/>. False for an unknown
    /// or already due timer. A timeout brought to <see cref="MinNetTimeout"/> or less is at least 1 and kept on the
    /// device: a server timer is moved there (persisted) and deleted on the server.
    /// </summary>
    public bool ExtendTimer(string? id, int seconds)
    {
        if (seconds == 0)
            return true;
        NetTimerData? t = GetTimer(id);
        if (t == null || model == null)
            return false;
        if (t.IsDue)
            return false;
        t.timeout += seconds;
        if (t.timeout <= MinNetTimeout)
        {
            if (t.timeout <= 0)
                t.timeout = 1;
            if (t.isLocal)
            {
                model.CommitPersisted();
                return true;
            }
            model.MoveToLocal(t.id!);
            model.Persist(t);
            DeleteServerTimer(t.id!);
            return true;
        }
        if (!t.isLocal && !SendTimerAdd(t))
        {
            KeepOnDevice(t);
            return true;
        }
        model.CommitPersisted();
        return true;
    }

    public NetTimerData? GetTimer(string? id) => model?.GetTimer(id);

    /// <summary>
    /// Starts the one-second tick once, on the framework's real-time timer, after restoring the record's timers (the
    /// first time only).
    /// </summary>
    public void StartTicking()
    {
        if (tickHandle != null)
            return;
        RestoreOnce();
        LogUtil.Log(tag + "OnSyncTimer");
        OrvexCore.Timer? timer = TimerUtil.RealtimeTimer;
        if (timer == null)
        {
            LogUtil.LogError(tag + "No Timer: The Countdowns Do Not Tick");
            return;
        }
        tickHandle = timer.AddLoopTimer(1f, tick);
    }

    /// <summary>One tick: every countdown counts one; due local ones are removed (from the record too) and completed in order.</summary>
    public void TickTimers()
    {
        if (model == null)
            return;
        due.Clear();
        foreach (NetTimerData t in model.LocalTimers)
        {
            t.elapsed += 1;
            if (t.IsDue)
                due.Add(t);
        }
        for (int i = 0; i < due.Count; i++)
        {
            NetTimerData t = due[i];
            model.RemoveTimer(t.id, local: true);
            t.CopyTo(scratch);
            CompleteTimer(scratch);
        }
        due.Clear();
        foreach (NetTimerData t in model.ServerTimers)
            t.elapsed += 1;
    }

    /// <summary>Announces the payload of <paramref name="timer"/> under its tag.</summary>
    public void CompleteTimer(TimerData timer)
    {
        TimerCallBackData? payload = timer.data;
        if (payload == null || string.IsNullOrEmpty(payload.tag))
        {
            LogUtil.LogErrorFormat(reply_tag + " TimeData is not TimeCallBackData, data:{0}", payload == null ? "null" : SerializeUtil.ToJson(payload));
            return;
        }
        TimerTagDispatcher.Instance.Dispatch(payload.tag, payload);
        LogUtil.LogFormat(reply_tag + " TimerComplete id={0} timeout={1}", timer.id, timer.timeout);
    }

    protected override void AddListeners()
    {
        ctrlDispatcher?.AddPriorityListener(CtrlMsg.PreloadComplete, onGameDataReady);
        prefsChangeDispatcher?.AddListener(PreferenceEvents.netTimers, onRecordTimersChanged);
    }

    protected override void RemoveListeners()
    {
        ctrlDispatcher?.RemovePriorityListener(CtrlMsg.PreloadComplete, onGameDataReady);
        prefsChangeDispatcher?.RemoveListener(PreferenceEvents.netTimers, onRecordTimersChanged);
    }

    protected override void AddServerListeners()
    {
        wsNetDispatcher?.AddListener(ProtocolNames.S2C_timer_add, onTimerAdd);
        wsNetDispatcher?.AddListener(ProtocolNames.S2C_timer_del, onTimerDel);
        wsNetDispatcher?.AddListener(ProtocolNames.S2C_timer_out, onTimerOut);
        wsNetDispatcher?.AddListener(ProtocolNames.S2C_timer_sync, onTimerSync);
    }

    protected override void RemoveServerListeners()
    {
        wsNetDispatcher?.RemoveListener(ProtocolNames.S2C_timer_add, onTimerAdd);
        wsNetDispatcher?.RemoveListener(ProtocolNames.S2C_timer_del, onTimerDel);
        wsNetDispatcher?.RemoveListener(ProtocolNames.S2C_timer_out, onTimerOut);
        wsNetDispatcher?.RemoveListener(ProtocolNames.S2C_timer_sync, onTimerSync);
    }

    protected override void OnInit()
    {
        Instance = this;
        model = moduleMgr?.GetModel(ModelNames.NetTimerModel) as NetTimerModel;
    }

    protected override void OnDispose()
    {
        tickHandle?.Remove();
        tickHandle = null;
        syncCallbacks.Clear();
        due.Clear();
        restored = false;
        ServerTimersEnabled = false;
        MinNetTimeout = DEFAULT_MIN_NET_TIMEOUT;
        MaxNetTimers = DEFAULT_MAX_NET_TIMERS;
        model = null;
        if (Instance == this)
            Instance = null;
    }

    private static NetTimerData? NoModel()
    {
        LogUtil.LogError(tag + " No NetTimerModel");
        return null;
    }

    private static NetTimerData NewTimer(bool isLocal, bool outlineRun, int timeout, TimerCallBackData? payload)
    {
        return new NetTimerData
        {
            id = UniqueIdUtil.NewTimedId(ID_PREFIX),
            isLocal = isLocal,
            outlineRun = outlineRun,
            startTimeStamp = DateTimeUtil.StampNowMillis(),
            timeout = timeout,
            data = payload,
        };
    }

    // the server never heard of it, so it would never say it ran out: it runs here instead, persisted
    private void KeepOnDevice(NetTimerData t)
    {
        LogUtil.LogWarning(tag + " Timer Add Refused, Kept On The Device: " + t.id);
        model!.MoveToLocal(t.id!);
        model.Persist(t);
    }

    private void RestoreOnce()
    {
        if (restored || model == null)
            return;
        restored = true;
        // the server's time is rarely known this early; the record's stamps use the same clock
        model.RestoreLocalTimers(DateTimeUtil.StampNowMillis());
    }

    // also raised by this ctrl's own commits, when record and model already agree
    private void OnRecordTimersChanged()
    {
        if (restored)
            model?.Relink(DateTimeUtil.StampNowMillis());
    }
}
