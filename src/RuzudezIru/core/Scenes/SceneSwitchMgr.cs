using System.Collections;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// Runs scene switches as routines on its own component; overlapping switches each run to their end. The index is
/// carried along for callers and not used.
/// </summary>
public sealed class SceneSwitchMgr : BaseMonoMgr<SceneSwitchMgr>
{
    /// <summary>Calls <paramref name="callback"/> on the next frame.</summary>
    public void SwitchInitialScene(int index, SceneSwitchCallback? callback, object? argument) =>
        StartRoutine(InitialSwitch(callback, argument));

    /// <summary>
    /// After 0.1 s of game time: releases assets, empties the asset cache, waits for the deep unload of unused
    /// assets, collects garbage again, then calls <paramref name="callback"/>.
    /// </summary>
    public void SwitchScene(int index, SceneSwitchCallback? callback, object? argument) =>
        StartRoutine(FullSwitch(callback, argument));

    private static IEnumerator InitialSwitch(SceneSwitchCallback? callback, object? argument)
    {
        yield return null;
        callback?.Invoke(argument);
    }

    private static IEnumerator FullSwitch(SceneSwitchCallback? callback, object? argument)
    {
        yield return WaitConst.Wait01;
        ResMgr res = ResMgr.Instance;
        res.ReleaseAll();
        res.ClearAssetCache();
        IAsyncOperation unload = res.UnloadUnusedAssets(deepClean: true);
        yield return unload;
        ResMgr.CollectGarbage();
        callback?.Invoke(argument);
    }
}
