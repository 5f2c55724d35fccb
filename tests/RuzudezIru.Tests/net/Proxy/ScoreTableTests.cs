/*
 * Covers the score table that WSNetProxyMgr keeps per address: how it is stored, trimmed, reloaded
 * and repaired, and how PollingProxy orders candidates by weight. Most tests first call LoadTable,
 * because scores can be reserved and set only once an attempt has loaded the table. The prefs
 * backend belongs to the test and not to the host, so Restart can replace the host and still find
 * the stored text.
 */
using Engine.Storage;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Net.Proxy;

public sealed class ScoreTableTests : IDisposable
{
    private const string url = "wss://a.test/qv2-test/websocket/";

    /// <summary>
    /// Shared by successive hosts; a backend created per host would make a restart lose the scores.
    /// </summary>
    private readonly MemoryPrefsBackend prefs = new();
    private TestHost host;

    public ScoreTableTests() => host = new TestHost(new TestHostOptions { PrefsBackend = prefs });

    public void Dispose() => host.Dispose();

    private static WSNetProxyMgr Proxy => WSNetProxyMgr.Instance;

    /// <summary>An attempt over no candidate: it loads the stored table and fails at once.</summary>
    private static void LoadTable() => Proxy.Connect([], _ => { });

    /// <summary>
    /// Quit is raised and a frame stepped before disposal, so shutdown work runs while the old host
    /// still exists. Afterwards Datas is null again until the next attempt.
    /// </summary>
    private void Restart()
    {
        host.RaiseQuit();
        host.Step();
        host.Dispose();
        host = new TestHost(new TestHostOptions { PrefsBackend = prefs });
    }

    [Fact]
    public void Scores_are_stored_as_compact_json_by_address_and_survive_a_restart()
    {
        LoadTable();
        // Reserving appends a placeholder and returns its slot, which the next call overwrites
        // with 3; slot -1 appends instead, hence [3, -3].
        int slot = Proxy.ReserveScore(url);
        Proxy.SetScore(slot, url, WSNetProxyMgr.SCORE_FIRST);
        Proxy.SetScore(-1, url, WSNetProxyMgr.SCORE_DROPPED);

        Restart();
        Assert.Equal("{\"" + url + "\":{\"url\":\"" + url + "\",\"idx\":0,\"sort\":[3,-3]}}", Prefs.GetString(WSNetProxyMgr.URLS_WEIGHT_KEY));
        // Logged once before and once after loading: the first call finds no table and the second
        // prints the reloaded entry.
        Proxy.LogWeights();
        LoadTable();
        Proxy.LogWeights();

        Assert.Equal([3, -3], Proxy.Datas![url].sort);
        Assert.Equal(0, Proxy.Datas[url].Weight());
        Assert.Equal(["[WSNetProxyMgr]datas is null!", "[WSNetProxyMgr]Url:" + url + " StartIdx:0 Count:2", "[WSNetProxyMgr]SortValue: 3 -3"],
            host.Log.Infos.Where(l => l.StartsWith("[WSNetProxyMgr]datas", StringComparison.Ordinal) || l.StartsWith("[WSNetProxyMgr]Url:", StringComparison.Ordinal) || l.StartsWith("[WSNetProxyMgr]SortValue:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Eleven_scores_keep_the_last_ten_and_a_slot_that_scrolled_out_is_left_alone()
    {
        LoadTable();
        int first = Proxy.ReserveScore(url);
        // The reserved score plus ten more makes eleven, so the oldest is cut and idx rises to 1.
        // The reserved slot 0 then maps to 0 − 1 = −1, which is logged and changes neither the
        // list nor the stored text.
        for (int score = 1; score <= 10; score++)
            Proxy.SetScore(-1, url, score);
        string stored = Prefs.GetString(WSNetProxyMgr.URLS_WEIGHT_KEY);

        Proxy.SetScore(first, url, WSNetProxyMgr.SCORE_FIRST);

        ConnectionData data = Proxy.Datas![url];
        Assert.Equal(Enumerable.Range(1, 10), data.sort!);
        Assert.Equal(1, data.idx);
        Assert.Contains("[WSNetProxyMgr]设置分值竟然不在范围内 idx:-1", host.Log.Infos);
        Assert.Equal(stored, Prefs.GetString(WSNetProxyMgr.URLS_WEIGHT_KEY));
    }

    [Fact]
    public void Setting_a_slot_to_its_own_score_saves_nothing_and_an_unknown_address_scores_nothing()
    {
        LoadTable();
        int slot = Proxy.ReserveScore(url);
        // Reserving may itself save, so the baseline is counted after it.
        int saves = host.Log.Infos.Count(l => l.StartsWith("[WSNetProxyMgr]保存:", StringComparison.Ordinal));

        Proxy.SetScore(slot, url, WSNetProxyMgr.SCORE_RESERVED);
        Proxy.SetScore(-1, "wss://unknown.test/", 3);

        Assert.Equal(saves, host.Log.Infos.Count(l => l.StartsWith("[WSNetProxyMgr]保存:", StringComparison.Ordinal)));
        Assert.False(Proxy.Datas!.ContainsKey("wss://unknown.test/"));
    }

    [Fact]
    public void Stored_text_that_is_not_json_is_logged_kept_aside_and_an_empty_table_used()
    {
        Prefs.SetString(WSNetProxyMgr.URLS_WEIGHT_KEY, "{not json");
        var results = new List<WSProxyConnection?>();

        Proxy.Connect([], results.Add);

        Assert.Contains(host.Log.Errors, e => e.StartsWith("[WSNetProxyMgr]加载连接数据出错:", StringComparison.Ordinal));
        Assert.Empty(Proxy.Datas!);
        // The unreadable text is copied to its own key, so it is still available after the attempt
        // has gone on with an empty table.
        Assert.Equal("{not json", Prefs.GetString(WSNetProxyMgr.DAMAGED_WEIGHT_KEY));
        Assert.Equal([null], results);
    }

    [Fact]
    public void Stored_entries_without_scores_or_address_are_dropped()
    {
        // Entry a is complete. The others lack something: b has no scores, c has an empty address,
        // d has no address and e is null.
        Prefs.SetString(WSNetProxyMgr.URLS_WEIGHT_KEY,
            "{\"a\":{\"url\":\"a\",\"idx\":2,\"sort\":[1]},\"b\":{\"url\":\"b\",\"idx\":0},\"c\":{\"url\":\"\",\"sort\":[2]},\"d\":{\"sort\":[2]},\"e\":null}");

        LoadTable();

        Assert.Equal(["a"], Proxy.Datas!.Keys);
        Assert.Equal(2, Proxy.Datas["a"].idx);
    }

    [Theory]
    [InlineData(new[] { 0, 5, 5 }, new[] { 1, 2, 0 })]
    [InlineData(new[] { 1, 1, 1 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 0, 0, 5 }, new[] { 2, 0, 1 })]
    [InlineData(new[] { -3, 2, 2, 8 }, new[] { 3, 1, 2, 0 })]
    public void Polling_takes_the_heaviest_first_and_of_equal_weights_the_earlier(int[] weights, int[] order)
    {
        ProxyCandidate[] entries = weights.Select((w, i) => new ProxyCandidate("u" + i) { weight = w }).ToArray();

        // Sorts the array in place and must be stable: weights -3, 2, 2, 8 give u3, u1, u2, u0,
        // with u1 staying ahead of its equal u2.
        PollingProxy.OrderByWeight(entries);

        Assert.Equal(order.Select(i => "u" + i), entries.Select(e => e.url));
    }
}
