using Engine.Ui;

namespace OrvexCore;

/// <summary>Wraps one child component of a view with its own listeners and refresh step.</summary>
public abstract class UISubView<TComponent> where TComponent : UiComponent
{
    public UIViewBase? parentUI;
    public UiComponent? component;
    public TComponent? view;
    public object? data;

    /// <summary>A component that is not a <typeparamref name="TComponent"/> throws <see cref="InvalidCastException"/>.</summary>
    protected UISubView(UIViewBase? parentUI, UiComponent component)
    {
        this.parentUI = parentUI;
        this.component = component;
        view = (TComponent)component;
        Init();
    }

    protected UISubView(UiComponent component)
        : this(null, component)
    {
    }

    protected UISubView() => Init();

    public void Init() => AddListener();

    public void Dispose() => RemoveListener();

    /// <summary>Stores the data and refreshes, every time, also with the same data.</summary>
    public void SetData(object? newData)
    {
        data = newData;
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
