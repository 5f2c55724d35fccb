using Engine.Platform;

namespace Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks, played as one tween. Build it before it starts (in the frame it is
/// made); nested tweens are driven by the sequence and ignore their own time mode. Callbacks fire when the
/// timeline passes their time, in either direction of a yoyo loop; a restarting loop rewinds every nested tween.
/// </summary>
public sealed class Sequence : Tween
{
    // the timeline is summed from float frame steps; a callback a hair ahead still fires in its frame
    private const float time_epsilon = 1e-5f;

    private readonly List<Item> items = new(8);
    private float lastStart;
    private float lastPosition;

    internal int ItemCount => items.Count;

    internal Tween? ItemTween(int index) => items[index].Tween;

    /// <summary>Places <paramref name="tween"/> at the current end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Places <paramref name="tween"/> at the start of the last appended or inserted item.</summary>
    public Sequence Join(Tween tween) => Place(lastStart, tween);

    /// <summary>Places <paramref name="tween"/> at <paramref name="atSeconds"/> from the start of the timeline.</summary>
    public Sequence Insert(float atSeconds, Tween tween) => Place(Math.Max(0f, atSeconds), tween);

    /// <summary>Lengthens the timeline by an empty stretch.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (CanEdit())
        {
            lastStart = Duration;
            Duration += Math.Max(0f, seconds);
        }
        return this;
    }

    public Sequence AppendCallback(Action callback) => PlaceCallback(Duration, callback);

    public Sequence JoinCallback(Action callback) => PlaceCallback(lastStart, callback);

    public Sequence InsertCallback(float atSeconds, Action callback) => PlaceCallback(Math.Max(0f, atSeconds), callback);

    private Sequence Place(float at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (!CanEdit())
            return this;
        if (tween == this || tween.Killed || tween.Parent != null || tween.IsStarted || tween.Manager != Manager)
        {
            EngineLog.Error("[Tweens]a tween that is killed, started or already nested cannot join a sequence");
            return this;
        }
        if (tween.Loops < 0)
        {
            EngineLog.Warning("[Tweens]an endless tween inside a sequence plays one loop");
            tween.Loops = 1;
        }
        tween.Parent = this;
        Manager.MarkDirty();
        items.Add(new Item(at, tween, null));
        lastStart = at;
        Duration = Math.Max(Duration, at + tween.FullDuration);
        return this;
    }

    private Sequence PlaceCallback(float at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!CanEdit())
            return this;
        items.Add(new Item(at, null, callback));
        lastStart = at;
        Duration = Math.Max(Duration, at);
        return this;
    }

    private bool CanEdit()
    {
        if (!Killed && !IsStarted)
            return true;
        EngineLog.Error("[Tweens]a sequence cannot change once it has started or was killed");
        return false;
    }

    private protected override void OnReset()
    {
        items.Clear();
        lastStart = 0f;
        lastPosition = -1f;
    }

    private protected override void OnBegin()
    {
    }

    private protected override void OnLoopRestart()
    {
        lastPosition = -1f;
        for (int i = items.Count - 1; i >= 0; i--)
            items[i].Tween?.Rewind();
    }

    private protected override void OnRender(float eased, float raw)
    {
        float to = Duration > 0f ? eased * Duration : 0f;
        float from = lastPosition;
        lastPosition = to;
        if (to >= from)
        {
            for (int i = 0; i < items.Count && !Killed; i++)
                RenderForward(items[i], from, to);
        }
        else
        {
            for (int i = items.Count - 1; i >= 0 && !Killed; i--)
                RenderBackward(items[i], from, to);
        }
    }

    private static void RenderForward(Item item, float from, float to)
    {
        if (item.Callback != null)
        {
            if (item.At > from + time_epsilon && item.At <= to + time_epsilon)
                item.Callback();
            return;
        }
        Tween child = item.Tween!;
        float local = to - item.At;
        if (local < 0f)
            return;
        float span = child.FullDuration;
        if (local >= span)
        {
            if (!child.IsComplete)
                child.Goto(span);
            return;
        }
        if (child.HasStartedOrPassed(local))
            child.Goto(local);
    }

    private static void RenderBackward(Item item, float from, float to)
    {
        if (item.Callback != null)
        {
            if (item.At >= to - time_epsilon && item.At < from - time_epsilon)
                item.Callback();
            return;
        }
        Tween child = item.Tween!;
        if (!child.IsStarted)
            return;
        float local = Math.Clamp(to - item.At, 0f, child.FullDuration);
        if (local != child.Elapsed)
            child.Goto(local);
    }

    internal void KillChildren()
    {
        for (int i = 0; i < items.Count; i++)
        {
            Tween? child = items[i].Tween;
            if (child == null || child.Killed)
                continue;
            child.Killed = true;
            child.KillCallback?.Invoke();
            if (child is Sequence nested)
                nested.KillChildren();
        }
    }

    private readonly record struct Item(float At, Tween? Tween, Action? Callback);
}
