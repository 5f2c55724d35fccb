/*
 * Tests helpers for scene objects on small trees that each test builds with Child: searching by
 * name, safe destruction, playback time and sorting order. Sibling order follows the order of the
 * Child calls, and the search tests depend on it. A fresh host is made for each test, and its log
 * and Step show what happens to destroyed objects.
 */
using Engine.Scene;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Objects;

public sealed class AppObjectUtilTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Find_by_name_prefers_the_first_childs_subtree()
    {
        var root = new SceneObject("root");
        SceneObject first = Child(root, "first");
        // This X is deeper but comes first, because the whole subtree of the first child is
        // searched before the next sibling. A level-by-level search would find the other one.
        SceneObject grandchild = Child(first, "X");
        Child(root, "X");

        Assert.Same(grandchild, AppObjectUtil.FindByName(root, "X"));
        // The starting object is part of the search.
        Assert.Same(root, AppObjectUtil.FindByName(root, "root"));
        Assert.Null(AppObjectUtil.FindByName(root, "none"));
    }

    [Fact]
    public void Collect_by_names_stops_once_it_holds_as_many_as_there_are_names()
    {
        var root = new SceneObject("root");
        SceneObject a1 = Child(root, "A");
        SceneObject a2 = Child(root, "A");
        Child(root, "B");
        var result = new List<TransformNode>();

        // Two names mean room for two hits, and both are used up by objects called A. B is never
        // collected, so the result doesn't promise one object per name.
        AppObjectUtil.CollectByNames(["A", "B"], root.Transform, result);

        Assert.Equal([a1.Transform, a2.Transform], result);
    }

    [Fact]
    public void Destroy_safe_ignores_missing_and_dead_objects()
    {
        var o = new SceneObject("o");
        AppObjectUtil.DestroySafe(o);
        // The second call comes before the host has stepped and another follows afterwards, so
        // both stages of destruction are covered.
        AppObjectUtil.DestroySafe(o);
        AppObjectUtil.DestroySafe(null);
        host.Step();

        Assert.True(o.IsDestroyed);
        AppObjectUtil.DestroySafe(o);
        host.Step();
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Playback_seconds_divides_samples_by_the_rate()
    {
        var source = new SceneObject("s").AddComponent<Engine.Audio.SoundSource>();
        // Without a clip there is no sample rate to divide by, so the answer is 0.
        Assert.Equal(0f, AppObjectUtil.PlaybackSeconds(source));
        // Two seconds of sound at 44100 samples per second, so a position of 1 second is 44100 /
        // 44100 = 1.
        source.Clip = new Engine.Audio.SoundClip("c", samples: 44100 * 2, frequency: 44100, channels: 1);
        source.Time = 1f;

        Assert.Equal(1f, AppObjectUtil.PlaybackSeconds(source));
        Assert.Equal(0.5f, AppObjectUtil.PlaybackSeconds(24000, 48000));
    }

    [Fact]
    public void Sorting_order_reaches_the_active_subtree_only()
    {
        var root = new SceneObject("root");
        var own = root.AddComponent<Engine.Rendering.SpriteDrawer>();
        SceneObject hidden = Child(root, "hidden");
        var inactive = hidden.AddComponent<Engine.Rendering.SpriteDrawer>();
        // Has to happen before the call: the drawer of an inactive object keeps its order of 0,
        // while the one two levels down gets 7.
        hidden.SetActive(false);
        var deep = Child(Child(root, "a"), "b").AddComponent<Engine.Rendering.SpriteDrawer>();

        AppObjectUtil.SetSortingOrderAll(root, 7);

        Assert.Equal((7, 0, 7), (own.SortingOrder, inactive.SortingOrder, deep.SortingOrder));
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        return o;
    }
}
