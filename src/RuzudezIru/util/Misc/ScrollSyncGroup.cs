using System.Numerics;
using Engine.Ui;

namespace OrvexCore;

/// <summary>
/// UI lists that scroll sideways together: the first list leads, and each time it scrolls every other list takes its
/// horizontal scroll position (as far as its own content allows; the vertical one stays). Main thread only.
/// </summary>
public sealed class ScrollSyncGroup
{
    private readonly Action onLeaderScroll;
    private List<UiList>? lists;
    private List<Action<int, UiObject>>? renderers;

    public ScrollSyncGroup() => onLeaderScroll = FollowLeader;

    /// <summary>
    /// Makes the first list the leader, gives each list the renderer at its index, then sets every list's item
    /// count to <paramref name="itemCount"/> (which renders the items). No lists, or fewer renderers than lists, is
    /// logged as an error and changes nothing.
    /// </summary>
    public void Init(IReadOnlyList<UiList> lists, IReadOnlyList<Action<int, UiObject>> renderers, int itemCount)
    {
        if (lists.Count == 0 || renderers.Count < lists.Count)
        {
            LogUtil.LogErrorFormat("[ScrollSyncGroup]Init Needs A List And A Renderer Per List: {0} Lists, {1} Renderers", lists.Count, renderers.Count);
            return;
        }
        Dispose();
        this.lists = [.. lists];
        this.renderers = [.. renderers];
        this.lists[0].OnScroll.Add(onLeaderScroll);
        for (int i = 0; i < this.lists.Count; i++)
            this.lists[i].ItemRenderer = this.renderers[i];
        for (int i = 0; i < this.lists.Count; i++)
            this.lists[i].NumItems = itemCount;
    }

    /// <summary>Stops following the leader and drops the lists; the lists themselves stay as they are.</summary>
    public void Dispose()
    {
        if (lists is { Count: > 0 })
            lists[0].OnScroll.Remove(onLeaderScroll);
        lists?.Clear();
        lists = null;
        renderers = null;
    }

    private void FollowLeader()
    {
        if (lists == null)
            return;
        float x = lists[0].ScrollPosition.X;
        for (int i = 1; i < lists.Count; i++)
        {
            UiList follower = lists[i];
            follower.ScrollPosition = new Vector2(x, follower.ScrollPosition.Y);
        }
    }
}
