namespace OrvexCore;

/// <summary>
/// Where config failures go besides the log. SEAM: the connection state goes through the websocket manager's
/// SetState and the analytics event through the current platform channel once those exist; until then both are kept
/// here so the start-up sequence and tests can read them.
/// </summary>
public static class ConfigNeighbours
{
    /// <summary>Connection-state numbers the loader sets.</summary>
    public const int NET_STATE_CONFIG_PARSE_ERROR = 11;
    public const int NET_STATE_CONFIG_SERIALIZE_ERROR = 12;

    private static readonly List<string> events = [];

    /// <summary>The last connection state a config failure set; 0 (none) until one does.</summary>
    public static int NetState { get; private set; }

    /// <summary>Analytics events reported since the last <see cref="Reset"/>, oldest first.</summary>
    public static IReadOnlyList<string> ReportedEvents => events;

    public static void SetNetState(int state) => NetState = state;

    public static void ReportEvent(string eventName)
    {
        events.Add(eventName);
        LogUtil.LogFormat("[JsonConfigParser]ReportEvent: {0}", eventName);
    }

    static ConfigNeighbours() => ProcessState.Register(typeof(ConfigNeighbours), Reset);

    internal static void Reset()
    {
        NetState = 0;
        events.Clear();
    }
}
