namespace OrvexCore;

/// <summary>
/// Remembers the listeners it attached to event nodes so that its owner can detach them together. Attaches and
/// detaches go through the node and take effect at the node's next frame step, so a duplicate is only seen once
/// the first attach has been applied. Main thread only.
/// </summary>
public sealed class MessageRegistry
{
    private readonly List<RegistryEntry> entries = new();

    public int Count => entries.Count;

    /// <summary>Attaches and records the listener, unless the node already holds it under the name (then a warning).</summary>
    public void Register(EventNode node, Action<NodeEvent> listener, string name, int priority = 0, bool dispatchOnce = false)
    {
        if (node.HasListener(name, listener))
        {
            LogUtil.LogWarning("添加消息失败重复添加消息id=" + name);
            return;
        }
        entries.Add(new RegistryEntry(node, listener, name));
        node.AttachListener(name, listener, priority, dispatchOnce);
    }

    /// <summary>The id stands for its decimal text, as on the node.</summary>
    public void Register(EventNode node, Action<NodeEvent> listener, int id, int priority = 0, bool dispatchOnce = false) =>
        Register(node, listener, id.ToString(System.Globalization.CultureInfo.InvariantCulture), priority, dispatchOnce);

    /// <summary>Detaches the listener and forgets every equal entry; nothing when the node does not hold it.</summary>
    public void Unregister(EventNode node, Action<NodeEvent> listener, string name)
    {
        if (!node.HasListener(name, listener))
            return;
        node.DetachListener(name, listener);
        entries.RemoveAll(e => e.dis == node && e.type == name && e.dele == listener);
    }

    /// <summary>Detaches every recorded listener, in the order registered, then forgets them.</summary>
    public void UnregisterAll()
    {
        for (int i = 0; i < entries.Count; i++)
            entries[i].Detach();
        entries.Clear();
    }
}
