using Engine.Ui;

namespace OrvexCore;

/// <summary>A sub-view whose data is a <typeparamref name="TData"/>, with a free item position.</summary>
public abstract class UIModelSubView<TComponent, TData> where TComponent : UiComponent
{
    public UIViewBase? parentUI;
    public UiComponent? component;
    public TComponent? view;
    public TData? data;

    /// <summary>-1 until the owner sets it; the base never changes it.</summary>
    public int index = -1;

    /// <summary>A component that is not a <typeparamref name="TComponent"/> throws <see cref="InvalidCastException"/>.</summary>
    protected UIModelSubView(UIViewBase? parentUI, UiComponent component)
    {
        this.parentUI = parentUI;
        this.component = component;
        view = (TComponent)component;
        Init();
    }

    protected UIModelSubView(UiComponent component)
        : this(null, component)
    {
    }

    protected UIModelSubView() => Init();

    public void Init() => AddListener();

    public void Dispose() => RemoveListener();

    /// <summary>Data that is neither a <typeparamref name="TData"/> nor null throws <see cref="InvalidCastException"/>.</summary>
    public void SetData(object? newData)
    {
        data = newData == null ? default : (TData)newData;
        OnRefreshUI();
    }

    protected virtual void AddListener()
    {
    }

    protected virtual void RemoveListener()
    {
    }

    protected virtual void OnRefreshUI()
    {
    }
}
