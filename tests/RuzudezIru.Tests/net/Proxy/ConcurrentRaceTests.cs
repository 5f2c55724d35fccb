/*
 * Runs WSNetProxyMgr's concurrent mode against local CodecPeer servers and refused addresses,
 * checking the verdict, the stored scores and the choice between racing and polling. Race starts
 * an attempt whose callback appends to results: a connection for a winner, null for a failed race.
 * Connections open in real time, so the tests pump frames until an awaited condition holds and
 * assert afterwards. Sort reads the score history, which exists once a race over that address has
 * started.
 */
using System.Net.WebSockets;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Net.Proxy;

public sealed class ConcurrentRaceTests : NetTest
{
    private readonly List<WSProxyConnection?> results = new();

    public ConcurrentRaceTests() => UseNetwork();

    private static WSNetProxyMgr Proxy => WSNetProxyMgr.Instance;

    /// <summary>
    /// Throws when no attempt has loaded Datas yet or the address has no entry; a race over the
    /// address provides both.
    /// </summary>
    private List<int> Sort(string url) => Proxy.Datas![url].sort!;

    private void Race(params string[] urls) => Proxy.Connect(urls, results.Add);

    [Fact]
    public async Task On_first_launch_all_candidates_race_and_the_first_to_open_scores_3_the_others_0()
    {
        await using CodecPeer peer = CodecPeer.Start();
        string[] urls = [CodecPeer.RefusedUrl(), peer.Url, CodecPeer.RefusedUrl()];

        Race(urls);
        Assert.True(Proxy.IsConcurrent);
        // The winner and the refusals can arrive in any order, so both are awaited; stopping at
        // the winner could check scores and logs before the refusals are handled.
        Pump(() => results.Count == 1 && Host.Log.Warnings.Count(w => w.StartsWith("[WSNetProxyMgr]OnError", StringComparison.Ordinal)) == 2, "the winner and both refusals");

        Assert.Equal(peer.Url, results[0]!.Url);
        Assert.Same(results[0], Proxy.Winner);
        // Entering the race puts a 0 into the history of each address, and opening first turns the
        // winner's 0 into 3 instead of adding a second entry.
        Assert.Equal([[0], [3], [0]], urls.Select(Sort));
        Assert.Contains("[WSNetProxyMgr]第一个连接成功的!" + peer.Url, Host.Log.Infos);
        Assert.Contains("[WSNetProxyMgr]触发连接成功的事件! " + peer.Url, Host.Log.Infos);
        Assert.DoesNotContain("[WSNetProxyMgr]全部连接失败!", Host.Log.Infos);
    }

    [Fact]
    public async Task Two_opening_in_one_race_end_at_2_and_1_and_the_rest_are_closed_keeping_0()
    {
        await using CodecPeer first = CodecPeer.Start();
        await using CodecPeer second = CodecPeer.Start();
        await using CodecPeer stalling = CodecPeer.StartStallingTls();
        string[] urls = [first.Url, second.Url, stalling.Url];

        Race(urls);
        // A 1 marks the second opener. A lone opener keeps 3, but here the pair settles at 2 and
        // 1, while the stalling peer keeps the 0 it entered with.
        Pump(() => Proxy.Datas!.Values.Any(d => d.sort!.Contains(1)), "the second opener");

        WSProxyConnection winner = Assert.Single(results)!;
        string loser = winner.Url == first.Url ? second.Url : first.Url;
        Assert.Equal([2], Sort(winner.Url));
        Assert.Equal([1], Sort(loser));
        Assert.Equal([0], Sort(stalling.Url));
        Assert.All(Proxy.Candidates.Where(c => c != winner), c => Assert.Equal(4, c.GetState()));
        // Timing decides which peer loses, so the server side is picked from the result; its link
        // shows that the close also reached the other end.
        PeerLink loserLink = await (loser == first.Url ? first : second).NextLinkAsync();
        Assert.Equal(WebSocketCloseStatus.NormalClosure, (await loserLink.Closed.WaitAsync(TimeSpan.FromSeconds(5))).Code);
    }

    [Fact]
    public void A_race_in_which_every_candidate_fails_reports_failure_once()
    {
        Race(CodecPeer.RefusedUrl(), CodecPeer.RefusedUrl());
        Pump(() => results.Count == 1, "the verdict");
        // The extra frames give a duplicate verdict time to appear before the counts are checked.
        FramePump.For(Host, TimeSpan.FromMilliseconds(100));

        Assert.Equal([null], results);
        Assert.Equal(1, Host.Log.Infos.Count(l => l == "[WSNetProxyMgr]全部连接失败!"));
        Assert.Contains("[WSNetProxyMgr]触发连接失败的事件!", Host.Log.Infos);
    }

    [Fact]
    public async Task A_race_stopped_before_its_first_opener_closes_it_and_reports_nothing()
    {
        await using CodecPeer peer = CodecPeer.Start();
        Race(peer.Url);
        // Stopping comes before any frame is pumped, so the opening is handled by an attempt that
        // is already over: it still logs and scores 3, but yields no winner and no callback.
        Proxy.StopAttempt();

        PeerLink link = await peer.NextLinkAsync();
        Pump(() => Host.Log.Infos.Contains("[WSNetProxyMgr]第一个连接成功的!" + peer.Url), "the late opener");

        Assert.Empty(results);
        Assert.Null(Proxy.Winner);
        Assert.Equal([3], Sort(peer.Url));
        Assert.Equal(WebSocketCloseStatus.NormalClosure, (await link.Closed.WaitAsync(TimeSpan.FromSeconds(5))).Code);
    }

    /// <summary>
    /// Racing again needs both a server drop and more than 300 s since the last race. 299 and 301
    /// bracket the limit, and the last row shows that time alone is not enough.
    /// </summary>
    public static TheoryData<bool, float, bool> Next_attempts => new()
    {
        // dropped by the server, game seconds since the race, the next attempt races
        { true, 0f, false },
        { true, 299f, false },
        { true, 301f, true },
        { false, 301f, false },
    };

    [Theory]
    [MemberData(nameof(Next_attempts))]
    public async Task A_winner_dropped_by_the_server_scores_minus_3_and_the_next_attempt_races_only_300_s_after_the_last_race(bool dropped, float later, bool races)
    {
        await using CodecPeer peer = CodecPeer.Start();
        float raced = Engine.Timing.FrameClock.Time;
        Race(peer.Url);
        PeerLink link = await peer.NextLinkAsync();
        Pump(() => results.Count == 1, "the winner");
        WSProxyConnection winner = results[0]!;
        winner.EnableReceive();

        if (dropped)
        {
            await link.CloseAsync(WebSocketCloseStatus.NormalClosure, "bye");
            Pump(() => Sort(peer.Url).Count == 2, "the drop");
            Assert.Contains("[WSNetProxyMgr]掉线降权重!" + peer.Url + ",bye", Host.Log.Infos);
            Assert.Contains("[WSNetProxyMgr]连接被关闭:True closeCode:1000 message:bye", Host.Log.Infos);
        }
        else
        {
            winner.ClearCallbacks();
            winner.CloseAndNotify();
            Assert.Contains("[WSNetProxyMgr]连接正常关闭:True", Host.Log.Infos);
        }
        // A drop appends -3 and leaves the race's 3 in place; closing from this side adds nothing.
        Assert.Equal(dropped ? [3, -3] : [3], Sort(peer.Url));
        // a frame moves the game clock by at most a third of a second
        float until = raced + later;
        // The clock has to be walked forward in capped steps: 301 s takes roughly 900 frames,
        // while an offset of 0 skips the loop because that time has already been reached.
        while (Engine.Timing.FrameClock.Time < until)
            Host.StepBy(Engine.Timing.EngineClock.MAX_DELTA);
        Race(peer.Url);

        Assert.Equal(races, Proxy.IsConcurrent);
        Assert.Null(Proxy.Winner);
    }
}
