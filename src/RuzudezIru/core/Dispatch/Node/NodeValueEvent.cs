namespace OrvexCore;

/// <summary>A <see cref="NodeEvent"/> carrying one value.</summary>
public class NodeValueEvent<T> : NodeEvent
{
    public T value;

    public NodeValueEvent(string name, T v = default!)
        : base(name) => value = v;
}
