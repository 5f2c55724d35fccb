using Engine.Platform;
using Engine.Timing;

namespace Engine.Assets;

/// <summary>
/// A load started by <see cref="ResourceStore.LoadAsync{T}"/>. Never done in the frame it was made: it finishes
/// at the store's next <see cref="ResourceStore.Update"/>, with <see cref="Asset"/> null when nothing matched.
/// </summary>
public sealed class ResourceRequest : IAsyncOperation
{
    private Action<ResourceRequest>? completed;

    internal ResourceRequest(string path, Type type)
    {
        Path = path;
        Type = type;
    }

    public string Path { get; }

    /// <summary>The type asked for; <see cref="Asset"/> is of this type when not null.</summary>
    public Type Type { get; }

    public bool IsDone { get; private set; }

    /// <summary>0 until done, then 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    /// <summary>Null until done, and null after when the resource is missing or no loader made one.</summary>
    public object? Asset { get; private set; }

    /// <summary>
    /// Raised once, when done, on the main thread. A handler added after the request is done runs at once.
    /// A handler that throws is logged; the others still run.
    /// </summary>
    public event Action<ResourceRequest> Completed
    {
        add
        {
            if (IsDone)
                Invoke(value);
            else
                completed += value;
        }
        remove => completed -= value;
    }

    internal void Finish(object? asset)
    {
        Asset = asset;
        IsDone = true;
        Action<ResourceRequest>? handlers = completed;
        completed = null;
        if (handlers == null)
            return;
        foreach (Delegate handler in handlers.GetInvocationList())
            Invoke((Action<ResourceRequest>)handler);
    }

    private void Invoke(Action<ResourceRequest> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception e)
        {
            EngineLog.Exception(e);
        }
    }
}
