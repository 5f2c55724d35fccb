namespace Engine.Ui;

/// <summary>A component shown on the root through <see cref="Show"/>, holding one content component; ordered among windows by <see cref="UiObject.SortingOrder"/>.</summary>
public class UiWindow : UiComponent
{
    private UiComponent? contentPane;

    /// <summary>Setting it replaces (and removes, not disposes) the earlier content and takes the content's size.</summary>
    public UiComponent? ContentPane
    {
        get => contentPane;
        set
        {
            if (contentPane == value)
                return;
            if (contentPane != null && contentPane.Parent == this)
                RemoveChild(contentPane);
            contentPane = value;
            if (value != null)
            {
                AddChild(value);
                SetSize(value.Width, value.Height);
            }
        }
    }

    public bool IsShowing => Parent != null;

    /// <summary>Adds the window to the stage root (creating the stage when needed).</summary>
    public void Show() => UiStage.Ensure().Root.ShowWindow(this);

    public void Hide() => Parent?.RemoveChild(this);

    internal override void HandleEvent(UiEventContext context)
    {
        // a touch on a window lifts it above the windows of its own sorting order
        if (context.Type == UiEventType.TouchBegin && Parent != null && UiToolkit.Current?.Config.BringWindowToFrontOnClick == true)
            Parent.SetChildIndex(this, Parent.NumChildren - 1);
    }

    protected override void OnDisposed()
    {
        contentPane = null;
        base.OnDisposed();
    }
}
