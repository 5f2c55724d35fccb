/*
 * Tests the pipeline that loads a map of paths and kinds in batches of at most six per frame.
 * PreLoad works for a numbered group with its own loader, allows one run at a time and remembers
 * the group until Unload; LoadPermanentAssets uses the permanent loader from ResMgr and has no
 * group id. Progress and completion arrive through the callbacks, which the fixture collects in
 * progress and doneCalls. Since an async load records its path when it starts, LoadedPaths.Count
 * tells how many loads have begun.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Res;

public sealed class LoadPipelineMgrTests : ResHost
{
    private readonly List<(int Done, int Total)> progress = new();
    private int doneCalls;

    private static LoadPipelineMgr Pipeline => LoadPipelineMgr.Instance;

    private static Dictionary<string, AssetKind> Texts(int count)
    {
        var map = new Dictionary<string, AssetKind>();
        for (int i = 0; i < count; i++)
            map[TextPath(i)] = AssetKind.TextAsset;
        return map;
    }

    private void Done() => doneCalls++;

    private void Progress(int done, int total) => progress.Add((done, total));

    [Fact]
    public void Thirteen_assets_start_six_six_and_one_at_three_ends_of_frame_and_all_land_in_the_cache()
    {
        var loader = new AssetLoader();
        var started = new List<int>();

        // Starting inside a frame update lets that same frame's end launch the first batch, so the
        // count is already 6 when InFrame returns. The next two frames bring it to 12 and then 13.
        InFrame(() => Pipeline.PreLoad(3, loader, Texts(13), Progress, Done));
        started.Add(loader.LoadedPaths.Count);
        Host.Step();
        started.Add(loader.LoadedPaths.Count);
        Host.Step();
        started.Add(loader.LoadedPaths.Count);
        StepUntil(() => doneCalls > 0);

        Assert.Equal([6, 12, 13], started);
        Assert.Equal(1, Log.Count("[LoadPipelineMgr]PreLoad: 3"));
        Assert.Equal(13, progress.Count);
        Assert.Equal((13, 13), progress[^1]);
        Assert.Equal(1, Log.Count("[LoadPipelineMgr]AllPreLoadComplete: 3"));
        Assert.Equal(1, doneCalls);
        for (int i = 0; i < 13; i++)
            Assert.True(Mgr.HasCache(TextPath(i)), TextPath(i));
        Assert.False(Pipeline.IsPreloading);
        Assert.Equal(3, Pipeline.CurrentGroup());
    }

    /// <summary>
    /// Neither an empty map nor null starts a run, so id 7 is not recorded. The completion line
    /// shows the current group, still 0, rather than the 7 passed in.
    /// </summary>
    [Fact]
    public void An_empty_map_completes_at_once_with_the_current_group_and_records_no_group()
    {
        var loader = new AssetLoader();

        Pipeline.PreLoad(7, loader, new Dictionary<string, AssetKind>(), Progress, Done);
        Pipeline.PreLoad(7, loader, null, Progress, Done);

        Assert.Equal(2, doneCalls);
        Assert.False(Pipeline.HasGroup(7));
        Assert.Equal(2, Log.Count("[LoadPipelineMgr]AllPreLoadComplete: 0"));
        Assert.Empty(progress);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_preload_while_one_runs_and_a_repeated_id_are_refused_until_the_group_is_unloaded()
    {
        var loader = new AssetLoader();
        Pipeline.PreLoad(3, loader, Texts(2), null, Done);

        Pipeline.PreLoad(4, new AssetLoader(), Texts(1), null, Done);
        StepUntil(() => doneCalls == 1);
        Pipeline.PreLoad(3, new AssetLoader(), Texts(1), null, Done);
        // The extra frames would expose a late completion from a refused call; refused preloads
        // report an error and do not invoke their callback.
        Host.Step(5);

        Assert.Equal(1, doneCalls);
        Assert.Equal(["[LoadPipelineMgr]Error:PreLoading Now", "[LoadPipelineMgr]Error:Repeat PreLoad 3"], Log.Errors);

        Assert.True(Pipeline.HasGroup(3));
        // Unload removes the group's assets from the cache, empties its loader's path list and
        // frees the id, so the same loader can preload group 3 again.
        Pipeline.Unload(3);
        Assert.False(Pipeline.HasGroup(3));
        Assert.False(Mgr.HasCache(TextPath(0)));
        Assert.Empty(loader.LoadedPaths);
        // Unloading an id that has no group does not stop the next preload.
        Pipeline.Unload(99);
        Pipeline.PreLoad(3, loader, Texts(1), null, Done);
        StepUntil(() => doneCalls == 2);
        Assert.Equal(2, Log.Count("[LoadPipelineMgr]AllPreLoadComplete: 3"));
    }

    /// <summary>
    /// Seven assets split into six and one. The three frames after completion would reveal a second
    /// callback.
    /// </summary>
    [Fact]
    public void Permanent_assets_load_in_batches_through_the_permanent_loader_and_complete_once()
    {
        AssetLoader permanent = Mgr.GetPermanentLoader();
        var started = new List<int>();

        InFrame(() => Pipeline.LoadPermanentAssets(Texts(7), Done));
        started.Add(permanent.LoadedPaths.Count);
        Host.Step();
        started.Add(permanent.LoadedPaths.Count);
        StepUntil(() => doneCalls > 0);
        Host.Step(3);

        Assert.Equal([6, 7], started);
        Assert.Equal(1, doneCalls);
        Assert.Equal(1, Log.Count("[LoadPipelineMgr]LoadPermanentAssets"));
        Assert.Equal(1, Log.Count("[LoadPipelineMgr]AllLoadPermanentComplete"));
        Assert.Equal(7, Mgr.GetCachedPaths().Count);
    }

    /// <summary>
    /// Unlike a run with assets, both calls finish before returning, so a caller may be called back
    /// while still inside LoadPermanentAssets.
    /// </summary>
    [Fact]
    public void An_empty_permanent_map_still_completes_once_at_once()
    {
        Pipeline.LoadPermanentAssets(new Dictionary<string, AssetKind>(), Done);
        Pipeline.LoadPermanentAssets(null, Done);

        Assert.Equal(2, doneCalls);
        Assert.Equal(2, Log.Count("[LoadPipelineMgr]AllLoadPermanentComplete"));
    }
}
