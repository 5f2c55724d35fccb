using System.Collections;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// Loads sets of assets ahead of need into the resource manager's asset cache: a scene's preload group, one at a
/// time, and once the permanent assets. Load starts are spread over frames, <see cref="RuntimeInfo.LoadBatchSize"/>
/// per frame, the first batch at the end of the calling frame. Completion waits for every asset to call back.
/// </summary>
public sealed class LoadPipelineMgr : BaseMgr<LoadPipelineMgr>
{
    private const string tag = "[LoadPipelineMgr]";

    private int batchSize = RuntimeInfo.LoadBatchSize;
    private Dictionary<int, AssetLoader> groups = new();
    private int currentGroup;
    private bool isPreloading;
    private int preloadTotal;
    private int preloadDone;
    private Action<int, int>? onPreloadProgress;
    private Action? onPreloadDone;
    private int permanentTotal;
    private int permanentDone;
    private Action? onPermanentDone;

    public override void Init()
    {
        base.Init();
        batchSize = RuntimeInfo.LoadBatchSize;
    }

    public int CurrentGroup() => currentGroup;

    public bool IsPreloading => isPreloading;

    /// <summary>Whether a loader is kept under <paramref name="groupId"/>.</summary>
    public bool HasGroup(int groupId) => groups.ContainsKey(groupId);

    /// <summary>
    /// Loads <paramref name="assets"/> (path to kind, in the map's order) through <paramref name="loader"/> and
    /// records the group under <paramref name="groupId"/>. <paramref name="onProgress"/> gets (done, total) after each
    /// asset; <paramref name="onDone"/> runs once when all have arrived, at once for an empty map (no group is
    /// recorded then). Refused with an error while a preload runs or when the id is recorded; onDone never runs then.
    /// </summary>
    public void PreLoad(int groupId, AssetLoader loader, Dictionary<string, AssetKind>? assets, Action<int, int>? onProgress, Action? onDone)
    {
        if (isPreloading)
        {
            LogUtil.LogError(tag + "Error:PreLoading Now");
            return;
        }
        if (groups.ContainsKey(groupId))
        {
            LogUtil.LogError(tag + "Error:Repeat PreLoad " + groupId);
            return;
        }
        LogUtil.Log(tag + "PreLoad: " + groupId);
        onPreloadDone = onDone;
        if (assets == null || assets.Count == 0)
        {
            CompletePreload();
            return;
        }
        currentGroup = groupId;
        isPreloading = true;
        onPreloadProgress = onProgress;
        preloadTotal = assets.Count;
        preloadDone = 0;
        groups[groupId] = loader;
        StartRoutine(LoadBatches(loader, Snapshot(assets), OnPreloaded));
    }

    /// <summary>Releases what the group's loader put into the asset cache and forgets the group; unknown ids are ignored.</summary>
    public void Unload(int groupId)
    {
        if (!groups.Remove(groupId, out AssetLoader? loader))
            return;
        loader.ReleaseAll();
        loader.Dispose();
    }

    /// <summary>
    /// Loads the permanent assets through the resource manager's permanent loader into the asset cache and runs
    /// <paramref name="onDone"/> once when all have arrived; at once when there are none.
    /// </summary>
    public void LoadPermanentAssets(Dictionary<string, AssetKind>? assets, Action? onDone)
    {
        LogUtil.Log(tag + "LoadPermanentAssets");
        onPermanentDone = onDone;
        permanentDone = 0;
        permanentTotal = assets?.Count ?? 0;
        if (permanentTotal == 0)
        {
            CompletePermanent();
            return;
        }
        StartRoutine(LoadBatches(ResMgr.Instance.GetPermanentLoader(), Snapshot(assets!), OnPermanentLoaded));
    }

    public override void Dispose()
    {
        base.Dispose();
        groups.Clear();
        groups = new Dictionary<int, AssetLoader>();
    }

    private static KeyValuePair<string, AssetKind>[] Snapshot(Dictionary<string, AssetKind> assets)
    {
        var copy = new KeyValuePair<string, AssetKind>[assets.Count];
        int i = 0;
        foreach (KeyValuePair<string, AssetKind> pair in assets)
            copy[i++] = pair;
        return copy;
    }

    private void StartRoutine(IEnumerator routine)
    {
        CoroutineMgr? host = CoroutineMgr.Instance;
        if (host == null)
        {
            LogUtil.LogError(tag + "No routine manager: the application is quitting");
            return;
        }
        host.StartRoutine(routine);
    }

    private IEnumerator LoadBatches(AssetLoader loader, KeyValuePair<string, AssetKind>[] assets, Action<string, object?> onLoaded)
    {
        yield return Wait.EndOfFrame;
        for (int i = 0; i < assets.Length; i++)
        {
            string path = assets[i].Key;
            loader.LoadTypeAsset(path, assets[i].Value, asset => onLoaded(path, asset), false);
            if ((i + 1) % batchSize == 0 && i + 1 < assets.Length)
                yield return Wait.EndOfFrame;
        }
    }

    private void OnPreloaded(string path, object? asset)
    {
        preloadDone++;
        ResMgr.Instance.AddCache(path, asset);
        onPreloadProgress?.Invoke(preloadDone, preloadTotal);
        if (preloadDone == preloadTotal)
            CompletePreload();
    }

    private void CompletePreload()
    {
        LogUtil.Log(tag + "AllPreLoadComplete: " + currentGroup);
        preloadDone = 0;
        isPreloading = false;
        onPreloadProgress = null;
        Action? done = onPreloadDone;
        onPreloadDone = null;
        done?.Invoke();
    }

    private void OnPermanentLoaded(string path, object? asset)
    {
        permanentDone++;
        ResMgr.Instance.AddCache(path, asset);
        if (permanentDone == permanentTotal)
            CompletePermanent();
    }

    private void CompletePermanent()
    {
        LogUtil.Log(tag + "AllLoadPermanentComplete");
        permanentDone = 0;
        Action? done = onPermanentDone;
        onPermanentDone = null;
        done?.Invoke();
    }
}
