/*
 * Opens bundles and serves queued requests over several frames, as routines that wait on the
 * engine's loads. Start queues a task and runs OnGetAssetBundle, which opens the bundle through
 * LoadBundleAsync; that first has LoadDependenciesAsync open and count the dependencies, each
 * through LoadBundleAsync again. An open reports success by the record it leaves in mgr.loaded.
 * Synchronous loads can change the same tables between two yields, hence the repeated lookups.
 */
using System.Collections;
using Engine.Assets;
using Engine.Timing;

namespace OrvexCore;

public sealed partial class AssetBundleLoader
{
    // serves the queue of one bundle in arrival order, tasks added while it waits included
    private IEnumerator OnGetAssetBundle(string name)
    {
        LoadedAssetBundle? record = mgr.GetLoadedAB(name);
        if (record == null)
        {
            yield return LoadBundleAsync(name);
            record = mgr.GetLoadedAB(name);
        }
        if (!mgr.pendingLoads.TryGetValue(name, out List<AssetBundleLoadTask>? queue))
        {
            LogUtil.LogError(tag + "OnGetAssetBundle Error: LoadReqs Is Null " + name);
            yield break;
        }
        if (record?.assetBundle == null)
        {
            // every waiting request hears of the failure rather than waiting for ever
            mgr.pendingLoads.Remove(name);
            LogUtil.LogError(tag + "OnGetAssetBundle Error: Dependency Incomplete " + name);
            // The queue is already out of pendingLoads, so a callback that asks for this bundle
            // again starts a new queue and leaves this list unchanged while it is enumerated.
            foreach (AssetBundleLoadTask task in queue)
                task.Deliver(null);
            yield break;
        }
        // Indexed rather than foreach, because a callback or a request made during a yield may
        // append to this list, which would break an enumerator.
        for (int i = 0; i < queue.Count; i++)
        {
            AssetBundleLoadTask task = queue[i];
            // the record may have been unloaded from outside while the queue waited
            AssetBundleRequest? load = record.assetBundle?.LoadAssetAsync(task.assetName, task.assetType);
            if (load != null)
                yield return load;
            NullCheck(load?.Result, name, task.assetName);
            record.Retain();
            task.Deliver(load?.Result);
        }
        mgr.pendingLoads.Remove(name);
        mgr.UnloadIfReleasable(name, false);
    }

    private IEnumerator LoadBundleAsync(string name)
    {
        // An iterator can neither return a value nor take an out parameter, so the outcome comes
        // back through the lambda.
        bool complete = false;
        yield return LoadDependenciesAsync(name, ok => complete = ok);
        if (!complete)
        {
            DropDependencies(name);
            yield break;
        }
        AssetBundleRequest open = AssetBundle.LoadFromFileAsync(mgr.GetABPath(name));
        yield return open;
        if (open.Result is not AssetBundle bundle)
        {
            DropDependencies(name);
            yield break;
        }
        if (mgr.loaded.ContainsKey(name))
        {
            // opened meanwhile by a synchronous load: one copy stays
            bundle.Unload(false);
            yield break;
        }
        mgr.loaded[name] = new LoadedAssetBundle(name, bundle, mgr.IsPermanent(name));
    }

    private IEnumerator LoadDependencyAsync(string name)
    {
        yield return LoadBundleAsync(name);
        loadingBundles.Remove(name);
    }

    private IEnumerator LoadDependenciesAsync(string name, Action<bool> result)
    {
        IReadOnlyList<string> deps = mgr.GetAllDependencies(name);
        if (deps.Count == 0)
        {
            result(true);
            yield break;
        }
        // Recorded before any dependency opens, so that DropDependencies can find the list if the
        // load fails.
        mgr.dependencies[name] = deps;
        bool complete = true;
        // One failure does not stop the loop. With A, B and C where B fails, A and C are still
        // counted, result gets false, and DropDependencies then releases A and C.
        foreach (string dep in deps)
        {
            if (!mgr.loaded.ContainsKey(dep))
            {
                if (!mgr.pendingLoads.ContainsKey(dep) && !loadingBundles.Contains(dep))
                {
                    loadingBundles.Add(dep);
                    yield return LoadDependencyAsync(dep);
                }
                else
                {
                    // someone else opens it; a failed open ends the wait too
                    while (!mgr.loaded.ContainsKey(dep) && (mgr.pendingLoads.ContainsKey(dep) || loadingBundles.Contains(dep)))
                        yield return Wait.EndOfFrame;
                }
            }
            if (mgr.loaded.TryGetValue(dep, out LoadedAssetBundle? record))
                record.Retain();
            else
                complete = false;
        }
        result(complete);
    }
}
