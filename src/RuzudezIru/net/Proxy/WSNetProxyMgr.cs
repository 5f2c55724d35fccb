using System.Collections.Immutable;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// Decides which candidate connection becomes the game's: a concurrent race that opens every candidate at once and
/// takes the first to open, or polling that opens them one after another by their summed scores. The first attempt
/// after launch races; later ones race again only after the winner was dropped and at most once per
/// <see cref="CONCURRENT_INTERVAL"/> seconds of game clock. Scores per address are kept under
/// <see cref="URLS_WEIGHT_KEY"/>. Main thread; connection callbacks arrive there too.
/// </summary>
public sealed partial class WSNetProxyMgr : BaseMgr<WSNetProxyMgr>
{
    public const string URLS_WEIGHT_KEY = "WSNetProxyMgr_UrlsWeight";

    /// <summary>Scores kept per address; older ones are dropped.</summary>
    public const int MAX_SCORES = 10;

    /// <summary>Seconds of game clock after a race before a dropped winner makes the next attempt race again.</summary>
    public const float CONCURRENT_INTERVAL = 300f;

    public const int SCORE_RESERVED = 0;
    public const int SCORE_FIRST = 3;
    public const int SCORE_FIRST_OF_TWO = 2;
    public const int SCORE_SECOND = 1;
    public const int SCORE_DROPPED = -3;

    /// <summary>Push routes bound on every candidate before it opens, with the message name each becomes.</summary>
    public static readonly ImmutableArray<(string Route, string Name)> PUSH_ROUTES =
    [
        ("NOTIFY_UPDATE_USER_INFO", "S2C_InvokeInfo"),
        ("NOTIFY_UPDATE_USER_EXCHANGE", "S2C_InvokeExchange"),
        ("NOTIFY_UPDATE_OFFERWALL_GAME_LIST", "S2C_InvokeGameList"),
        ("NOTIFY_UPDATE_USER_TASK_LIST", "S2C_InvokeTaskList"),
        ("NOTIFY_UPDATE_USER_ACCT", "S2C_InvokeUpdateCoin"),
        ("NOTIFY_UPDATE_USER_STATIS", "S2C_InvokeUpdateStatis"),
        ("NOTIFY_UPDATE_USER_SUBSCRIBE", "S2C_InvokeSubscribe"),
        ("NOTIFY_UPDATE_USER_IAP", "S2C_InvokeIAP"),
    ];

    // every candidate made whose socket may still run; closed on dispose
    private readonly List<WSProxyConnection> made = new();
    private readonly Action<WSProxyConnection> onWinnerClosing;
    private readonly Action<WSConnection, ushort, string> onWinnerClosed;
    private ProxyCandidate[]? entries;
    private Action<WSProxyConnection?>? onResult;
    private ProxyStrategy? strategy;
    private WSProxyConnection? winner;
    private bool forceConcurrent = true;
    private bool lastWinnerDropped;
    private float lastConcurrentTime = -CONCURRENT_INTERVAL;

    public WSNetProxyMgr()
    {
        onWinnerClosing = OnWinnerClosing;
        onWinnerClosed = OnWinnerClosed;
    }

    /// <summary>The settings every candidate connection is made with; the shipped ones trust the system's certificate store.</summary>
    public WSConnectionSettings ConnectionSettings { get; set; } = new();

    /// <summary>The candidate entries, built from the first address list; polling writes its order back into them.</summary>
    public IReadOnlyList<ProxyCandidate>? Entries => entries;

    /// <summary>The last reported winner until it is closed.</summary>
    public WSProxyConnection? Winner => winner;

    /// <summary>The running attempt races all candidates at once (false: it polls); false before the first attempt.</summary>
    public bool IsConcurrent => strategy is ConcurrentProxy;

    /// <summary>The candidates the current attempt made so far, in the order it made them.</summary>
    internal IReadOnlyList<WSProxyConnection> Candidates => strategy?.Candidates ?? [];

    /// <summary>Every candidate whose socket may still run; for owners that wait for a clean stop.</summary>
    internal IReadOnlyList<WSProxyConnection> Made => made;

    /// <summary>
    /// Builds the candidate entries on the first call (weight 0) and starts an attempt over them without resetting
    /// the scores. <paramref name="onResult"/> gets this attempt's winner, or null when every candidate failed.
    /// </summary>
    public void Connect(IReadOnlyList<string> urls, Action<WSProxyConnection?> onResult)
    {
        if (entries == null)
        {
            entries = new ProxyCandidate[urls.Count];
            for (int i = 0; i < entries.Length; i++)
                entries[i] = new ProxyCandidate(urls[i]);
        }
        this.onResult = onResult;
        StartAttempt(entries, resetScores: false);
    }

    /// <summary>
    /// Stops the running attempt and starts a new one over <paramref name="candidates"/>, first forgetting every
    /// stored score when <paramref name="resetScores"/>.
    /// </summary>
    public void StartAttempt(ProxyCandidate[] candidates, bool resetScores)
    {
        winner = null;
        strategy?.Stop();
        strategy = null;
        made.RemoveAll(static c => c.SocketCompletion.IsCompleted);
        if (resetScores)
        {
            PrefsUtil.DeleteKey(URLS_WEIGHT_KEY);
            datas = null;
        }
        datas ??= LoadDatas();
        float now = FrameClock.Time;
        bool concurrent = forceConcurrent || (lastWinnerDropped && now - lastConcurrentTime > CONCURRENT_INTERVAL);
        if (concurrent)
            lastConcurrentTime = now;
        forceConcurrent = false;
        strategy = concurrent ? new ConcurrentProxy(this, candidates) : new PollingProxy(this, candidates);
        strategy.Start();
    }

    /// <summary>Stops the running attempt: nothing more is reported, and candidates that open late are closed.</summary>
    public void StopAttempt() => strategy?.Stop();

    /// <summary>Stops the attempt and closes every candidate still running, without reports.</summary>
    public override void Dispose()
    {
        strategy?.Stop();
        strategy = null;
        winner = null;
        foreach (WSProxyConnection connection in made)
            connection.Close();
        base.Dispose();
    }

    /// <summary>A candidate for <paramref name="strategy"/>: its callbacks go to the strategy and the push routes are bound; not opened yet.</summary>
    internal WSProxyConnection MakeCandidate(ProxyStrategy owner, int position, string url)
    {
        EnsureData(url);
        var connection = new WSProxyConnection(position, url, null, ConnectionSettings)
        {
            OnOpen = owner.OnOpen,
            OnError = owner.OnError,
            OnClosed = owner.OnClose,
        };
        foreach ((string route, string name) in PUSH_ROUTES)
            connection.AddPushRoute(route, name);
        made.Add(connection);
        return connection;
    }

    /// <summary>Reports <paramref name="connection"/> as the winner when <paramref name="owner"/> runs the current attempt; else closes it.</summary>
    internal void ReportWinner(ProxyStrategy owner, WSProxyConnection connection)
    {
        if (owner != strategy)
        {
            connection.Close();
            return;
        }
        lastWinnerDropped = false;
        winner = connection;
        connection.AddClosing(onWinnerClosing);
        connection.OnClosed += onWinnerClosed;
        LogUtil.Log("[WSNetProxyMgr]触发连接成功的事件! " + connection.Url);
        onResult?.Invoke(connection);
    }

    /// <summary>Reports that every candidate failed, when <paramref name="owner"/> runs the current attempt.</summary>
    internal void ReportFailure(ProxyStrategy owner)
    {
        if (owner != strategy)
            return;
        LogUtil.Log("[WSNetProxyMgr]触发连接失败的事件!");
        onResult?.Invoke(null);
    }

    // the game closes the winner itself: its callbacks are cleared first, so this scores nothing
    private void OnWinnerClosing(WSProxyConnection connection)
    {
        bool isWinner = connection == winner;
        LogUtil.Log("[WSNetProxyMgr]连接正常关闭:" + isWinner);
        if (isWinner)
            winner = null;
    }

    // the other side closed the winner
    private void OnWinnerClosed(WSConnection connection, ushort code, string reason)
    {
        bool isWinner = connection == winner;
        LogUtil.LogFormat("[WSNetProxyMgr]连接被关闭:{0} closeCode:{1} message:{2}", isWinner, code, reason);
        if (!isWinner)
            return;
        lastWinnerDropped = true;
        LogUtil.Log("[WSNetProxyMgr]掉线降权重!" + winner!.Url + "," + reason);
        SetScore(-1, winner.Url, SCORE_DROPPED);
    }
}
