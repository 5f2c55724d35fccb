using Engine.Ui;

namespace OrvexCore;

/// <summary>A list item's view. Owners call <see cref="RemoveListener"/> when they drop the item.</summary>
public abstract class UIListItemView<TComponent> where TComponent : UiComponent
{
    /// <summary>Null when the component is not a <typeparamref name="TComponent"/>.</summary>
    public TComponent? view;
    public UICtrlDispatcher? uiCtrlDispatcher;
    public CtrlDispatcher? ctrlDispatcher;
    public object? data;

    protected UIListItemView(UiObject? component)
    {
        view = component as TComponent;
        uiCtrlDispatcher = UICtrlDispatcher.Instance;
        ctrlDispatcher = CtrlDispatcher.Instance;
        OnBind();
        InitUI();
    }

    public void InitUI() => AddListener();

    public void SetData(object? newData)
    {
        data = newData;
        OnSetData();
    }

    protected virtual void OnBind()
    {
    }

    protected virtual void AddListener()
    {
    }

    public virtual void RemoveListener()
    {
    }

    protected virtual void OnSetData()
    {
    }
}
