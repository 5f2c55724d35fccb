namespace OrvexCore;

/// <summary>An entry of the UI manager's open queue; pooled.</summary>
public sealed class UISequenceItem
{
    public UIViewBase? view;
    public object? data;
    public bool opened;

    public void Clear()
    {
        view = null;
        data = null;
        opened = false;
    }
}
