using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "UserSessionCtrl": the one sink of the player's statistics: statuses (a name with a text value, the
/// last one wins), counted events and common product events. Direct mode (the default, <see cref="sendDirect"/>)
/// hands statuses and events to the platform channel at once; batch mode collects them, sends them to the game
/// server every 2 s while the session may send, and keeps what is still unsent in the stored preferences
/// ("UserSessionCtrl_status", "UserSessionCtrl_events") over a pause or a quit
/// (<c>UserSessionCtrl.Batch.cs</c>). Common events always go to the channel. Main thread only.
/// </summary>
public sealed partial class UserSessionCtrl : BaseCtrl
{
    public const string COMMON_EVENT = "quorvel_common_event";

    private readonly EventCommonData common = new();
    private readonly Action<object?> onMainSceneShown;
    private readonly Action<object?> onPaused;

    static UserSessionCtrl() => ProcessState.Register(typeof(UserSessionCtrl), static () =>
    {
        Instance = null;
        sendDirect = true;
    });

    public UserSessionCtrl()
    {
        onMainSceneShown = _ => StartReporting();
        onPaused = _ => Flush();
    }

    /// <summary>
    /// True: statuses and events go straight to the platform channel. False: they are batched to the server. The
    /// server has no route for the batches yet, so the game keeps it true.
    /// </summary>
    public static bool sendDirect = true;

    public static UserSessionCtrl? Instance { get; private set; }

    /// <summary>Status <paramref name="name"/> = <paramref name="value"/>; without the ctrl, straight to the channel.</summary>
    public static void SetStatus(string name, string value)
    {
        UserSessionCtrl? ctrl = Instance;
        if (sendDirect || ctrl == null)
            Channel.Current?.logUserStatus(name, value);
        else
            ctrl.statuses[name] = value;
    }

    public static void SetStatus(string name, int value) => SetStatus(name, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>One more of event <paramref name="name"/>; without the ctrl, straight to the channel.</summary>
    public static void LogEvent(string name)
    {
        UserSessionCtrl? ctrl = Instance;
        if (sendDirect || ctrl == null)
        {
            Channel.Current?.logUserEvent(name, 1);
            return;
        }
        ctrl.events.TryGetValue(name, out int count);
        ctrl.events[name] = count + 1;
    }

    /// <summary>
    /// Sends {"event_name":<paramref name="eventName"/>,"properties":<paramref name="properties"/>} to the channel as
    /// "quorvel_common_event", in either mode. The map is the caller's: it is read during the call only.
    /// </summary>
    public static void LogCommonEvent(string eventName, Dictionary<string, object?> properties)
    {
        EventCommonData envelope = Instance?.common ?? new EventCommonData();
        envelope.Init(eventName, properties);
        Channel.Current?.logNormalForJson(COMMON_EVENT, SerializeUtil.ToJson(envelope));
    }

    protected override void AddListeners()
    {
        ctrlDispatcher?.AddListener(CtrlMsg.GameStart, onMainSceneShown);
        AppDispatcher.Instance.AddListener(AppMsg.ApplicationPaused, onPaused);
    }

    protected override void RemoveListeners()
    {
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStart, onMainSceneShown);
        AppDispatcher.Instance.RemoveListener(AppMsg.ApplicationPaused, onPaused);
    }

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        StopTimers();
        Flush();
        if (Instance == this)
            Instance = null;
    }
}
