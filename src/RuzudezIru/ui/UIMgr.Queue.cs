namespace OrvexCore;

public sealed partial class UIMgr
{
    public int UISequenceCount => uiSequence.Count;

    /// <summary>Queues the view; it opens once every view queued before it was torn down.</summary>
    public void Internal_OpenUISequence(UIViewBase view, object? data)
    {
        UISequenceItem item = uiSequenceItemPool.Get();
        item.view = view;
        item.data = data;
        item.opened = false;
        uiSequence.Add(item);
        TryOpenNext();
    }

    /// <summary>Drops every entry of the view without starting the next one.</summary>
    public void RemoveUISequence(UIViewBase view)
    {
        for (int i = uiSequence.Count - 1; i >= 0; i--)
        {
            UISequenceItem item = uiSequence[i];
            if (item.view != view)
                continue;
            uiSequence.RemoveAt(i);
            uiSequenceItemPool.Release(item);
        }
    }

    public void ClearUISequence()
    {
        for (int i = 0; i < uiSequence.Count; i++)
            uiSequenceItemPool.Release(uiSequence[i]);
        uiSequence.Clear();
    }

    private void TryOpenNext()
    {
        if (uiSequence.Count == 0 || uiSequence[0].opened)
            return;
        UISequenceItem first = uiSequence[0];
        first.opened = true;
        first.view!.Open(first.data);
    }

    /// <summary>Called when a view was torn down or refused: its entry at the head of the queue gives way to the next.</summary>
    private void AdvanceQueueAfter(UIViewBase view)
    {
        if (uiSequence.Count == 0 || uiSequence[0].view != view)
            return;
        UISequenceItem first = uiSequence[0];
        uiSequence.RemoveAt(0);
        uiSequenceItemPool.Release(first);
        TryOpenNext();
    }
}
