using Engine.Hosting;

namespace OrvexCore;

/// <summary>
/// The single owner of the game's server connection: its connection flags and the lists of message names whose
/// sending or receipt is not logged. Main thread, except where a member says otherwise.
/// </summary>
public sealed class WSNetMgr : BaseMgr<WSNetMgr>
{
    private const int max_messages_per_frame = 10;

    private readonly List<string> quietSendNames = new();
    private readonly List<string> quietReceiveNames = new();

    /// <summary>True in the editor. Gates the manager's and the dispatcher's ordinary log lines.</summary>
    public static bool IsLogEnabled => EngineHost.Current?.Platform.IsEditor ?? false;

    /// <summary>True from the socket reporting open until the manager closes the connection or a proxy connection fails.</summary>
    public bool IsSocketOpen { get; internal set; }

    /// <summary>A connection attempt is running.</summary>
    public bool isConnecting { get; internal set; }

    /// <summary>The manager counts as connected; read before starting a new login connection.</summary>
    public bool isConnected { get; internal set; }

    /// <summary>Names of messages whose sending is not logged.</summary>
    public IReadOnlyList<string> QuietSendNames => quietSendNames;

    /// <summary>Names of messages whose receipt is not logged; handed to the dispatcher when the manager starts.</summary>
    public IReadOnlyList<string> QuietReceiveNames => quietReceiveNames;

    public override void Init()
    {
        base.Init();
        WSNetDispatcher.Instance?.Init(max_messages_per_frame, quietReceiveNames);
    }

    public void AddQuietSend(string type)
    {
        if (!string.IsNullOrEmpty(type) && !quietSendNames.Contains(type))
            quietSendNames.Add(type);
    }

    public void AddQuietReceive(string type)
    {
        if (!string.IsNullOrEmpty(type) && !quietReceiveNames.Contains(type))
            quietReceiveNames.Add(type);
    }
}
