using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace OrvexCore;

public sealed partial class WSNetProxyMgr
{
    /// <summary>Where stored score text that could not be read is kept, once, before new scores replace it.</summary>
    public const string DAMAGED_WEIGHT_KEY = URLS_WEIGHT_KEY + "_damaged";

    private Dictionary<string, ConnectionData>? datas;

    /// <summary>The score table by address; null until the first attempt loads it.</summary>
    public IReadOnlyDictionary<string, ConnectionData>? Datas => datas;

    /// <summary>Logs every address's scores, or that no table is loaded.</summary>
    public void LogWeights()
    {
        if (datas == null)
        {
            LogUtil.Log("[WSNetProxyMgr]datas is null!");
            return;
        }
        foreach (ConnectionData data in datas.Values)
        {
            if (data.sort == null)
                continue;
            LogUtil.LogFormat("[WSNetProxyMgr]Url:{0} StartIdx:{1} Count:{2}", data.url, data.idx, data.sort.Count);
            var line = new StringBuilder("[WSNetProxyMgr]SortValue:");
            foreach (int score in data.sort)
                line.Append(' ').Append(score.ToString(CultureInfo.InvariantCulture));
            LogUtil.Log(line.ToString());
        }
    }

    /// <summary>Appends the reserved score for <paramref name="url"/> and gives its slot's running number.</summary>
    internal int ReserveScore(string url)
    {
        ConnectionData data = EnsureData(url);
        SetScore(-1, url, SCORE_RESERVED);
        return data.idx + data.sort!.Count;
    }

    /// <summary>
    /// Appends <paramref name="score"/> to <paramref name="url"/>'s scores when <paramref name="runningNumber"/> is
    /// below 0 (keeping the last <see cref="MAX_SCORES"/>), else sets the slot of that running number; saves when
    /// anything changed. An address without an entry, or a slot that has scrolled out, changes nothing.
    /// </summary>
    internal void SetScore(int runningNumber, string url, int score)
    {
        if (datas == null || !datas.TryGetValue(url, out ConnectionData? data) || data.sort == null)
            return;
        List<int> sort = data.sort;
        if (runningNumber < 0)
        {
            LogUtil.Log("[WSNetProxyMgr]新增分值:" + url + "," + score);
            sort.Add(score);
            if (sort.Count > MAX_SCORES)
            {
                sort.RemoveAt(0);
                data.idx++;
            }
        }
        else
        {
            int position = runningNumber - data.idx - 1;
            if (position < 0 || position >= sort.Count)
            {
                LogUtil.Log("[WSNetProxyMgr]设置分值竟然不在范围内 idx:" + position);
                return;
            }
            int stored = sort[position];
            if (stored == score)
                return;
            sort[position] = score;
            LogUtil.Log("[WSNetProxyMgr]设置分值,url:" + url + ",weight:" + score + "," + stored + "idx:" + position + ",count:" + sort.Count);
        }
        SaveDatas();
    }

    /// <summary>Each entry whose address has scores gets their sum as its weight; the others keep theirs.</summary>
    internal void ApplyWeights(ProxyCandidate[] candidates)
    {
        if (datas == null)
            return;
        foreach (ProxyCandidate candidate in candidates)
        {
            if (datas.TryGetValue(candidate.url, out ConnectionData? data))
                candidate.weight = data.Weight();
        }
    }

    // an address gets its entry when it first takes part, so its scores can be learnt
    private ConnectionData EnsureData(string url)
    {
        datas ??= new Dictionary<string, ConnectionData>(StringComparer.Ordinal);
        if (!datas.TryGetValue(url, out ConnectionData? data))
        {
            data = new ConnectionData { url = url, sort = new List<int>() };
            datas[url] = data;
        }
        return data;
    }

    private Dictionary<string, ConnectionData> LoadDatas()
    {
        var table = new Dictionary<string, ConnectionData>(StringComparer.Ordinal);
        string text = PrefsUtil.ReadString(URLS_WEIGHT_KEY);
        if (string.IsNullOrEmpty(text))
            return table;
        Dictionary<string, ConnectionData?>? loaded;
        try
        {
            loaded = SerializeUtil.FromJson<Dictionary<string, ConnectionData?>>(text);
        }
        catch (JsonException e)
        {
            LogUtil.LogError("[WSNetProxyMgr]加载连接数据出错:" + e.Message);
            // the next save replaces the stored text; what could not be read stays beside it
            PrefsUtil.WriteString(DAMAGED_WEIGHT_KEY, text);
            return table;
        }
        if (loaded == null)
            return table;
        foreach ((string url, ConnectionData? data) in loaded)
        {
            if (data == null || data.sort == null || string.IsNullOrEmpty(data.url))
                continue;
            table[url] = data;
        }
        return table;
    }

    private void SaveDatas()
    {
        string json = SerializeUtil.ToJson(datas);
        LogUtil.Log("[WSNetProxyMgr]保存:" + json);
        PrefsUtil.WriteString(URLS_WEIGHT_KEY, json);
    }
}
