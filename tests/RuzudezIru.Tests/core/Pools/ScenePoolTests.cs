/*
 * Tests the pools that copy scene objects: one for a single template, one keyed by template path,
 * and one that wraps each copy in an item with life-cycle hooks. A test sets up a pool with a
 * template and optional release and get roots, takes and returns copies, then checks the counters,
 * parents and active flags. The constructor builds the scene objects the tests share, afresh for
 * each test because xUnit creates a new instance. Counters are checked right after a destroying
 * call, but the destroyed objects only after a host step.
 */
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Pools;

public sealed class ScenePoolTests : HostTest
{
    /// <summary>
    /// Records its life-cycle hooks in call order, so a test can compare the whole history and
    /// would notice a hook that ran twice.
    /// </summary>
    private sealed class Item : PoolItem
    {
        public List<string> Hooks { get; } = new();

        protected override void OnCreateItem() => Hooks.Add("create");

        protected override void OnDisposeItem() => Hooks.Add("dispose");

        protected override void OnGetItem() => Hooks.Add("get");

        protected override void OnReleaseItem() => Hooks.Add("release");
    }

    private sealed class Templates : ITemplateLoader
    {
        public Dictionary<string, SceneObject> ByPath { get; } = new();

        /// <summary>
        /// An unknown path throws KeyNotFoundException, so a pool operation that wrongly loaded a
        /// template for such a path would not pass silently.
        /// </summary>
        public SceneObject LoadTemplate(string path) => ByPath[path];
    }

    private readonly SceneObject holder;
    private readonly SceneObject releaseRoot;
    private readonly SceneObject getRoot;
    private readonly SceneObject template;

    public ScenePoolTests()
    {
        holder = new SceneObject("holder");
        releaseRoot = new SceneObject("release");
        getRoot = new SceneObject("get");
        template = new SceneObject("tpl");
        // The template gets a parent of its own so that a copy placed beside it can be told apart
        // from one placed under the release or get root.
        template.Transform.SetParent(holder.Transform);
    }

    private static (int, int, int) Counts(SceneObjectPool p) => (p.countAll, p.countActive, p.countInactive);

    [Fact]
    public void SceneObjectPool_reuses_the_free_copy_nearest_the_end_and_moves_copies_between_the_roots()
    {
        var made = new List<SceneObject>();
        var pool = new SceneObjectPool();
        // With no get root, copies go under the template's own parent, here holder; the release
        // root is used only while a copy is free.
        pool.Init(template, releaseRoot.Transform, null);
        pool.SetCallbacks(made.Add, null, null);

        SceneObject a = pool.Get();
        SceneObject b = pool.Get();
        Assert.Same(holder.Transform, a.Transform.Parent);
        Assert.True(a.ActiveSelf);

        pool.Release(a);
        Assert.Same(releaseRoot.Transform, a.Transform.Parent);
        Assert.False(a.ActiveSelf);
        Assert.Same(a, pool.Get());
        // The creation callback ran for a and b only; taking a again did not call it, though a had
        // been moved and hidden in between.
        Assert.Equal([a, b], made);
        Assert.Equal((2, 2, 0), Counts(pool));
    }

    [Fact]
    public void SceneObjectPool_ignores_foreign_and_repeated_releases()
    {
        var pool = new SceneObjectPool();
        pool.Init(template, null, getRoot.Transform);
        SceneObject a = pool.Get();
        Assert.Same(getRoot.Transform, a.Transform.Parent);

        pool.Release(new SceneObject("foreign"));
        pool.Release(a);
        pool.Release(a);

        // Neither the foreign object nor the second release of a changes a counter: one copy
        // exists and it is free.
        Assert.Equal((1, 0, 1), Counts(pool));
    }

    [Fact]
    public void SceneObjectPool_drops_copies_destroyed_elsewhere()
    {
        var pool = new SceneObjectPool();
        pool.Init(template, null, null);
        SceneObject a = pool.Get();
        EngineObject.DestroyNow(a);

        SceneObject b = pool.Get();

        Assert.NotSame(a, b);
        // The destroyed copy leaves the count instead of staying as an active one, so the total is
        // 1 and not 2.
        Assert.Equal((1, 1, 0), Counts(pool));
    }

    [Fact]
    public void SceneObjectPool_counts_copies_that_game_code_hides_or_shows_by_their_own_flag()
    {
        var pool = new SceneObjectPool();
        pool.Init(template, null, null);
        SceneObject a = pool.Get();
        // The pool judges a copy free by its own active flag, so hiding it directly has the same
        // effect on the counters as Release.
        a.SetActive(false);
        Assert.Equal((1, 0, 1), Counts(pool));

        Assert.Same(a, pool.Get());
        Assert.Equal((1, 1, 0), Counts(pool));

        pool.Release(a);
        a.SetActive(true);
        Assert.Equal((1, 1, 0), Counts(pool));
        // Showing the released copy made it count as in use, so Get finds nothing free and makes a
        // second one.
        Assert.NotSame(a, pool.Get());
        Assert.Equal((2, 2, 0), Counts(pool));
    }

    [Fact]
    public void SceneObjectPool_ReleaseAll_DestroyFree_and_Clear_keep_the_counters_right()
    {
        var pool = new SceneObjectPool();
        pool.Init(template, null, null);
        SceneObject a = pool.Get();
        SceneObject b = pool.Get();
        SceneObject c = pool.Get();
        SceneObject d = pool.Get();
        pool.Release(d);
        EngineObject.DestroyNow(c);

        pool.ReleaseAll();
        // Four copies were made and c was destroyed, so three remain. d was already free, and
        // ReleaseAll adds a and b.
        Assert.Equal((3, 0, 3), Counts(pool));
        Assert.False(a.ActiveSelf || b.ActiveSelf);

        SceneObject again = pool.Get();
        // The remaining copies stand in creation order a, b, d, and the search starts at the end,
        // so d is found first although a and b are free too.
        Assert.Same(d, again);
        EngineObject.DestroyNow(b);
        pool.DestroyFree();
        // DestroyFree removes a, and the already destroyed b is dropped as well; only d, in use,
        // is left.
        Assert.Equal((1, 1, 0), Counts(pool));
        Host.Step();
        Assert.False(EngineObject.Alive(a));
        Assert.True(EngineObject.Alive(d));

        pool.Release(d);
        pool.Clear();
        // Clear also removes the free d from the counters at once; the object itself is checked
        // after the step below.
        Assert.Equal((0, 0, 0), Counts(pool));
        Host.Step();
        Assert.False(EngineObject.Alive(d));
    }

    [Fact]
    public void KeyedObjectPool_keeps_one_sub_pool_per_path_and_sums_their_counters()
    {
        var loader = new Templates();
        loader.ByPath["fx/a"] = template;
        loader.ByPath["fx/b"] = new SceneObject("other");
        var pool = new KeyedObjectPool();
        pool.SetLoader(loader);
        pool.SetRoots(releaseRoot.Transform, getRoot.Transform);

        SceneObject a = pool.Get("fx/a");
        SceneObject b1 = pool.Get("fx/b");
        SceneObject b2 = pool.Get("fx/b");
        Assert.Equal("tpl(Clone)", a.Name);
        Assert.Equal("other(Clone)", b1.Name);

        pool.Release(new SceneObject("foreign"));
        // The path has no sub-pool, so the call changes nothing, even though a is a live copy of
        // this pool under another path.
        pool.Release("fx/missing", a);
        Assert.Equal((3, 3, 0), (pool.countAll, pool.countActive, pool.countInactive));

        // Without a path the pool has to find the owning sub-pool from the object itself; the next
        // call names it directly.
        pool.Release(b1);
        pool.Release("fx/a", a);
        Assert.Equal((3, 1, 2), (pool.countAll, pool.countActive, pool.countInactive));
        Assert.Same(b1, pool.Get("fx/b"));

        pool.RemovePool("fx/a");
        // Removing the sub-pool of fx/a takes its one copy out of the sum: 3 - 1 = 2, both from
        // fx/b.
        Assert.Equal(2, pool.countAll);
        pool.Clear();
        Assert.Equal((0, 0), (pool.countAll, pool.countInactive));
        GC.KeepAlive(b2);
    }

    [Fact]
    public void KeyedObjectPool_Get_before_SetLoader_is_a_clear_failure()
    {
        var pool = new KeyedObjectPool();
        // A missing loader shows up at the first Get, not when the pool is constructed.
        Assert.Throws<InvalidOperationException>(() => pool.Get("fx/a"));
    }

    [Fact]
    public void TemplateItemPool_hands_out_the_free_item_nearest_the_end_and_tells_each_item_its_life()
    {
        var pool = new TemplateItemPool<Item>(template, releaseRoot.Transform, null);

        Item a = pool.Get();
        Item b = pool.Get();
        Assert.Same(holder.Transform, a.itemObject.Transform.Parent);
        Assert.Equal(["create", "get"], a.Hooks);
        Assert.True(a.IsInUse);

        pool.Release(a);
        pool.Release(b);
        pool.Release(b);
        // An item the pool did not make is ignored, like the repeated release of b above; the
        // total stays at 2.
        pool.Release(new Item());
        Assert.Same(releaseRoot.Transform, a.itemObject.Transform.Parent);
        Assert.False(a.IsInUse || a.itemObject.ActiveSelf);
        Assert.Equal((2, 0, 2), (pool.countAll, pool.countActive, pool.countInactive));

        Assert.Same(b, pool.Get());
        // One release entry despite two Release calls: the refused call does not reach the hook.
        // Reuse adds get but no second create.
        Assert.Equal(["create", "get", "release", "get"], b.Hooks);
        Assert.True(b.itemObject.ActiveSelf);
    }

    [Fact]
    public void TemplateItemPool_ReleaseAll_DestroyFree_and_Clear_keep_the_counters_right()
    {
        var pool = new TemplateItemPool<Item>(template, null, getRoot.Transform);
        Item a = pool.Get();
        Item b = pool.Get();
        Item c = pool.Get();
        Assert.Same(getRoot.Transform, c.itemObject.Transform.Parent);
        pool.Release(b);

        pool.ReleaseAll();
        Assert.Equal((3, 0, 3), (pool.countAll, pool.countActive, pool.countInactive));

        // All three are free in the order a, b, c, so this takes c from the end and leaves a and b
        // for DestroyFree.
        pool.Get();
        pool.DestroyFree();
        Assert.Equal((1, 1, 0), (pool.countAll, pool.countActive, pool.countInactive));
        Assert.Equal("dispose", a.Hooks[^1]);
        Assert.True(pool.Contains(c));
        Assert.False(pool.Contains(a));

        // Unlike DestroyFree, Clear also disposes of items in use: c was never returned after the
        // last Get.
        pool.Clear();
        Assert.Equal((0, 0), (pool.countAll, pool.countInactive));
        Assert.Equal("dispose", c.Hooks[^1]);
        Host.Step();
        Assert.False(EngineObject.Alive(c.itemObject));
    }
}
