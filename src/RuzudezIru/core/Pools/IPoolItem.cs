namespace OrvexCore;

/// <summary>How a <see cref="TemplateItemPool{T}"/> tells an item it was made, destroyed, handed out and handed back.</summary>
public interface IPoolItem
{
    void OnCreate();

    void OnDispose();

    void OnGet();

    void OnRelease();
}
