/*
 * Checks the polling mode of WSNetProxyMgr, in which candidates start one after another, by
 * descending weight, until one opens or none is left. The first attempt after launch races, so
 * both tests use it up with BurnTheFirstRace before the attempt they examine. One test goes
 * through Net.Connect with stored scores and follows the net states, the other calls Proxy.Connect
 * directly and checks the winner's score.
 */
using Engine.Timing;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Net.Proxy;

public sealed class PollingTests : NetMgrTest
{
    public PollingTests() => UseNetwork();

    private static WSNetProxyMgr Proxy => WSNetProxyMgr.Instance;

    /// <summary>
    /// Has to run before the first attempt, since that attempt loads the table and later ones would
    /// not see text written behind its back.
    /// </summary>
    private static void StoreSorts(params (string Url, int[] Sort)[] entries) =>
        PrefsUtil.WriteString(WSNetProxyMgr.URLS_WEIGHT_KEY, SerializeUtil.ToJson(entries.ToDictionary(e => e.Url, e => new ConnectionData { url = e.Url, sort = [.. e.Sort] })));

    /// <summary>The first attempt after launch races; this one is over no candidate, so the next one polls.</summary>
    private static void BurnTheFirstRace()
    {
        Proxy.StartAttempt([], resetScores: false);
        Assert.True(Proxy.IsConcurrent);
    }

    [Fact]
    public void Polling_opens_the_heaviest_first_two_seconds_apart_and_fails_when_none_is_left_connecting()
    {
        string[] bases = [CodecPeer.RefusedBaseUrl(), CodecPeer.RefusedBaseUrl(), CodecPeer.RefusedBaseUrl()];
        string[] urls = bases.Select(b => b + AppConfig.TestSocketPath).ToArray();
        AppEnv.ServerUrls = bases;
        // The stored scores give weights 0, 5 and 5, so polling has to visit the second address,
        // then the third, then the first.
        StoreSorts((urls[0], []), (urls[1], [5]), (urls[2], [5]));
        BurnTheFirstRace();

        Assert.True(Net.Connect(null));
        Assert.False(Proxy.IsConcurrent);
        var opened = new List<(string Url, float Time)>();
        // The condition doubles as a probe: it runs while frames are pumped and notes the newest
        // candidate with its start time, at most one per call, which suffices for starts two
        // seconds apart.
        Pump(() =>
        {
            IReadOnlyList<WSProxyConnection> made = Proxy.Candidates;
            if (made.Count > opened.Count)
                opened.Add((made[opened.Count].Url, FrameClock.RealTimeSinceStartup));
            return Net.State == NetState.Exception;
        }, "the polling to fail");

        Assert.Equal([urls[1], urls[2], urls[0]], opened.Select(o => o.Url));
        // A start falls on a frame, so the gap may exceed 2 s by up to 2.5 frames of 1/60 s, about
        // 0.04 s, but may not be shorter.
        for (int i = 1; i < opened.Count; i++)
            Assert.InRange(opened[i].Time - opened[i - 1].Time, 2f, 2f + 2.5f / 60f);
        Assert.Equal([urls[1], urls[2], urls[0]], Proxy.Entries!.Select(e => e.url));
        Assert.Equal([5, 5, 0], Proxy.Entries!.Select(e => e.weight));
        Assert.Equal([0, 2, 5], States);
        Assert.Contains("[WSNetProxyMgr]轮询连接错误: 全部连接失败!", Host.Log.Infos);
        Assert.Contains("[WSNetMgr]ProxyConnection Fail", Host.Log.Infos);
        Assert.Equal(["NetConnectStart"], Events);
    }

    /// <summary>
    /// The score is 3 × position − 1: position 1 gives 2 and position 2 gives 5. Position 0 would
    /// give −1, but it stores nothing.
    /// </summary>
    public static TheoryData<int, int[]> Winning_positions => new()
    {
        // the position in the polling order that opens, the scores its address ends with
        { 0, [] },
        { 1, [2] },
        { 2, [5] },
    };

    [Theory]
    [MemberData(nameof(Winning_positions))]
    public async Task The_polling_winner_scores_3_times_its_position_less_1_and_nothing_at_the_first(int position, int[] sort)
    {
        await using CodecPeer peer = CodecPeer.Start();
        var urls = new List<string> { CodecPeer.RefusedUrl(), CodecPeer.RefusedUrl() };
        urls.Insert(position, peer.Url);
        var results = new List<WSProxyConnection?>();
        BurnTheFirstRace();

        Proxy.Connect(urls, results.Add);
        Pump(() => results.Count == 1 || Proxy.Candidates.Count == position + 1, "the winner's attempt to start");
        // the next candidate would start 2 s of game time later: keep that time in step with the socket's
        Pump(() => results.Count == 1, "the polling winner", paced: true);

        Assert.Equal(position, results[0]!.idx);
        Assert.Equal(peer.Url, results[0]!.Url);
        Assert.Equal(sort, Proxy.Datas![peer.Url].sort);
        // No candidate after the winner was started, so the count equals its position plus one.
        Assert.Equal(position + 1, Proxy.Candidates.Count);
        Assert.DoesNotContain("[WSNetProxyMgr]轮询连接错误: 全部连接失败!", Host.Log.Infos);
    }
}
