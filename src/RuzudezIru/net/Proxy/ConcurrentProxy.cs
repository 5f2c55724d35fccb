/*
 * Races connections to all the given addresses and records the outcome in the manager's stored
 * scores, which polling later sorts by. Start reserves a score for each address and opens it;
 * after that the callbacks drive everything, OnOpen settling scores and Failed counting losses. An
 * entry in runningNumbers marks a candidate as undecided, and its number leads back to the
 * reserved slot.
 */
namespace OrvexCore;

/// <summary>
/// Opens every candidate at once, each with a reserved score of 0. The first to open wins and scores 3; when a
/// second opens too, it scores 1, the winner's 3 becomes 2, and the rest are closed.
/// </summary>
internal sealed class ConcurrentProxy : ProxyStrategy
{
    // the running number of each candidate's reserved score, until it opens or fails
    private readonly Dictionary<WSProxyConnection, int> runningNumbers = new();
    /// <summary>
    /// Lowered by failures only, so it reaches 0 just when no candidate opened: of three, one
    /// opening and two failures leave 1.
    /// </summary>
    private int pending;
    private int successes;
    private int winnerNumber = -1;
    private string winnerUrl = "";

    public ConcurrentProxy(WSNetProxyMgr manager, ProxyCandidate[] entries)
        : base(manager, entries)
    {
    }

    public override void Start()
    {
        // The full count is set before the first opening, so an early failure cannot reach 0 while
        // others are unopened.
        pending = entries.Length;
        if (pending == 0)
        {
            // nothing can open: the verdict is known now
            LogUtil.Log("[WSNetProxyMgr]全部连接失败!");
            manager.ReportFailure(this);
            return;
        }
        for (int i = 0; i < entries.Length; i++)
        {
            WSProxyConnection connection = Make(i);
            // With idx 2 and five scores after reserving, the number is 7; SetScore later finds
            // position 7 - 2 - 1 = 4, the last slot.
            runningNumbers[connection] = manager.ReserveScore(connection.Url);
            LogUtil.LogFormat("[WSNetProxyMgr]并发连接 url:{0} time:{1}", connection.Url, Engine.Timing.FrameClock.Time);
            connection.Open();
        }
    }

    public override void OnOpen(WSConnection opened)
    {
        var connection = (WSProxyConnection)opened;
        connection.ClearCallbacks();
        LogUtil.Log("[WSNetProxyMgr]并发 连接成功!" + connection.Url);
        bool numbered = runningNumbers.Remove(connection, out int number);
        successes++;
        if (successes == 1)
        {
            winnerNumber = numbered ? number : -1;
            winnerUrl = connection.Url;
            LogUtil.Log("[WSNetProxyMgr]第一个连接成功的!" + connection.Url);
            if (stopped)
                connection.Close();
            else
                manager.ReportWinner(this, connection);
            // Reached after a stop too, so a late first opening still scores.
            if (numbered)
                manager.SetScore(number, connection.Url, WSNetProxyMgr.SCORE_FIRST);
            return;
        }
        connection.Close();
        // A third opening ends here, because the second emptied runningNumbers.
        if (!numbered)
            return;
        manager.SetScore(number, connection.Url, WSNetProxyMgr.SCORE_SECOND);
        // SetScore would append a new score for a negative number.
        if (winnerNumber >= 0)
            manager.SetScore(winnerNumber, winnerUrl, WSNetProxyMgr.SCORE_FIRST_OF_TWO);
        foreach (WSProxyConnection waiting in runningNumbers.Keys)
            waiting.Close();
        runningNumbers.Clear();
    }

    public override void OnError(WSConnection connection, string error)
    {
        base.OnError(connection, error);
        Failed((WSProxyConnection)connection);
    }

    public override void OnClose(WSConnection connection, ushort code, string reason)
    {
        base.OnClose(connection, code, reason);
        Failed((WSProxyConnection)connection);
    }

    private void Failed(WSProxyConnection connection)
    {
        // The reserved 0 stays as the failed attempt's score.
        runningNumbers.Remove(connection);
        pending--;
        if (pending != 0)
            return;
        LogUtil.Log("[WSNetProxyMgr]全部连接失败!");
        if (!stopped)
            manager.ReportFailure(this);
    }
}
