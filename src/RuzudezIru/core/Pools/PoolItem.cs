using Engine.Scene;

namespace OrvexCore;

/// <summary>An item of a <see cref="TemplateItemPool{T}"/>: owns one copy of the pool's template.</summary>
public class PoolItem : IPoolItem
{
    /// <summary>The item's scene object, set by the pool before <see cref="OnCreate"/>.</summary>
    public SceneObject itemObject = null!;

    public bool IsInUse { get; private set; }

    public void OnCreate() => OnCreateItem();

    public void OnDispose() => OnDisposeItem();

    public void OnGet()
    {
        IsInUse = true;
        OnGetItem();
    }

    public void OnRelease()
    {
        IsInUse = false;
        OnReleaseItem();
    }

    protected virtual void OnCreateItem()
    {
    }

    protected virtual void OnDisposeItem()
    {
    }

    protected virtual void OnGetItem()
    {
    }

    protected virtual void OnReleaseItem()
    {
    }
}
