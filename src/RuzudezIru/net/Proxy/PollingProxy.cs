using System.Collections;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// Opens the candidates one after another, highest summed score first, <see cref="OPEN_INTERVAL"/> seconds apart;
/// the first to open wins and scores 3 x its position - 1 (nothing at position 0). Once all are open and none won,
/// it checks every second for the ones still connecting and fails when none is left.
/// </summary>
internal sealed class PollingProxy : ProxyStrategy
{
    /// <summary>Real seconds between two openings: a paused game (time scale 0) still connects.</summary>
    public const float OPEN_INTERVAL = 2f;

    public const float WATCH_INTERVAL = 1f;

    private readonly List<WSProxyConnection> watch = new();
    private bool won;

    public PollingProxy(WSNetProxyMgr manager, ProxyCandidate[] entries)
        : base(manager, entries)
    {
    }

    public override void Start()
    {
        manager.ApplyWeights(entries);
        OrderByWeight(entries);
        CoroutineMgr? routines = entries.Length > 0 ? CoroutineMgr.Instance : null;
        if (routines == null)
        {
            Fail();
            return;
        }
        routines.StartRoutine(Run());
    }

    public override void OnOpen(WSConnection opened)
    {
        var connection = (WSProxyConnection)opened;
        connection.ClearCallbacks();
        if (won)
        {
            connection.Close();
            stopped = true;
            return;
        }
        if (connection.idx != 0)
            manager.SetScore(-1, connection.Url, 3 * connection.idx - 1);
        won = true;
        if (stopped)
            connection.Close();
        else
            manager.ReportWinner(this, connection);
        stopped = true;
    }

    /// <summary>Highest weight first; of equal weights the earlier entry stays first. In place.</summary>
    internal static void OrderByWeight(ProxyCandidate[] entries)
    {
        for (int i = 1; i < entries.Length; i++)
        {
            ProxyCandidate moving = entries[i];
            int j = i - 1;
            while (j >= 0 && entries[j].weight < moving.weight)
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = moving;
        }
    }

    private IEnumerator Run()
    {
        Open(0);
        for (int next = 1; next < entries.Length; next++)
        {
            yield return Wait.RealSeconds(OPEN_INTERVAL);
            if (stopped || won)
                yield break;
            Open(next);
        }
        while (!stopped && !won)
        {
            yield return Wait.RealSeconds(WATCH_INTERVAL);
            watch.RemoveAll(static c => c.GetState() != 0);
            if (watch.Count == 0 && !won)
            {
                Fail();
                yield break;
            }
        }
    }

    private void Open(int position)
    {
        WSProxyConnection connection = Make(position);
        watch.Add(connection);
        connection.Open();
    }

    private void Fail()
    {
        LogUtil.Log("[WSNetProxyMgr]轮询连接错误: 全部连接失败!");
        if (!stopped)
            manager.ReportFailure(this);
    }
}
