namespace Engine.Ui;

/// <summary>
/// Built objects kept for reuse, keyed by item URL. An object is either in the pool or held by a caller:
/// returning one that is already pooled throws.
/// </summary>
public sealed class UiObjectPool
{
    private readonly Dictionary<string, Stack<UiObject>> byUrl = new(StringComparer.Ordinal);
    private readonly HashSet<UiObject> pooled = new(ReferenceEqualityComparer.Instance);

    public int Count => pooled.Count;

    /// <summary>A pooled object of that item, or a newly built one; null when the URL names no buildable item.</summary>
    public UiObject? GetObject(string url)
    {
        UiToolkit kit = UiToolkit.Require();
        string? key = kit.Packages.NormalizeUrl(url);
        if (key != null && byUrl.TryGetValue(key, out Stack<UiObject>? stack))
        {
            while (stack.Count > 0)
            {
                UiObject o = stack.Pop();
                pooled.Remove(o);
                if (!o.IsDisposed)
                    return o;
            }
        }
        return kit.Packages.CreateObjectFromUrl(url);
    }

    /// <summary>Takes <paramref name="obj"/> back; it must already be out of its parent. An object built in code (no item) is disposed.</summary>
    public void ReturnObject(UiObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (pooled.Contains(obj))
            throw new InvalidOperationException("[UiObjectPool]" + obj.Name + " is already in the pool");
        string? url = obj.ResourceUrl;
        if (url == null)
        {
            obj.Dispose();
            return;
        }
        if (!byUrl.TryGetValue(url, out Stack<UiObject>? stack))
            byUrl[url] = stack = new Stack<UiObject>();
        stack.Push(obj);
        pooled.Add(obj);
    }

    /// <summary>Disposes every pooled object.</summary>
    public void Clear()
    {
        foreach (Stack<UiObject> stack in byUrl.Values)
            foreach (UiObject o in stack)
                o.Dispose();
        byUrl.Clear();
        pooled.Clear();
    }
}
