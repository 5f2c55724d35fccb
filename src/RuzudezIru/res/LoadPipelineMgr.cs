using System.Collections;

namespace OrvexCore;

/// <summary>Preloads asset groups through their owners' loaders and unloads them by group id. Main thread only.</summary>
public sealed class LoadPipelineMgr : BaseMgr<LoadPipelineMgr>
{
    private readonly Dictionary<int, AssetLoader> groups = new();
    private bool preloading;

    public bool IsPreloading => preloading;

    /// <summary>Whether a loader is kept under <paramref name="groupId"/>.</summary>
    public bool HasGroup(int groupId) => groups.ContainsKey(groupId);

    /// <summary>
    /// Loads <paramref name="list"/> across frames, one asset a frame, reporting (done, total) after each; an empty
    /// or missing list completes inside this call. A second preload while one runs, or of a group already held, is
    /// refused with an error.
    /// </summary>
    public void PreLoad(int groupId, AssetLoader loader, Dictionary<string, AssetKind>? list, Action<int, int>? progress, Action? complete)
    {
        if (preloading)
        {
            LogUtil.LogError("[LoadPipelineMgr]Error:PreLoading Now");
            return;
        }
        if (groups.ContainsKey(groupId))
        {
            LogUtil.LogError("[LoadPipelineMgr]Error:Repeat PreLoad " + groupId);
            return;
        }
        LogUtil.Log("[LoadPipelineMgr]PreLoad: " + groupId);
        if (list == null || list.Count == 0)
        {
            LogUtil.Log("[LoadPipelineMgr]AllPreLoadComplete: " + groupId);
            complete?.Invoke();
            return;
        }
        CoroutineMgr? runner = CoroutineMgr.Instance;
        if (runner == null)
            return;
        groups[groupId] = loader;
        preloading = true;
        runner.StartRoutine(Load(groupId, loader, new List<KeyValuePair<string, AssetKind>>(list), progress, complete));
    }

    /// <summary>Releases and forgets the group's loader; nothing when the group is not held.</summary>
    public void Unload(int groupId)
    {
        if (!groups.Remove(groupId, out AssetLoader? loader))
            return;
        loader.Dispose();
    }

    public override void Dispose()
    {
        groups.Clear();
        preloading = false;
        base.Dispose();
    }

    private IEnumerator Load(int groupId, AssetLoader loader, List<KeyValuePair<string, AssetKind>> items, Action<int, int>? progress, Action? complete)
    {
        for (int i = 0; i < items.Count; i++)
        {
            loader.Load(items[i].Key, items[i].Value);
            progress?.Invoke(i + 1, items.Count);
            yield return null;
        }
        preloading = false;
        LogUtil.Log("[LoadPipelineMgr]AllPreLoadComplete: " + groupId);
        complete?.Invoke();
    }
}
