namespace OrvexCore;

/// <summary>One listener that a <see cref="MessageRegistry"/> attached to a node.</summary>
public sealed class RegistryEntry
{
    public readonly EventNode dis;
    public readonly Action<NodeEvent> dele;
    public readonly string type;

    /// <summary>Always 0: the attach itself carries the caller's priority.</summary>
    public readonly int priority;

    /// <summary>Always false: the attach itself carries the caller's once flag.</summary>
    public readonly bool dispatchOnce;

    public RegistryEntry(EventNode dis, Action<NodeEvent> dele, string type)
    {
        this.dis = dis;
        this.dele = dele;
        this.type = type;
    }

    /// <summary>Asks the node to detach the listener; the node applies it at its next frame step.</summary>
    public void Detach() => dis.DetachListener(type, dele);
}
