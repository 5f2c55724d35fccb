namespace Engine.Ui;

/// <summary>The top of the stage's tree, sized to the screen in design pixels (screen size / content scale).</summary>
public sealed class UiRoot : UiComponent
{
    /// <summary>Counts changes anywhere in the tree below: a hit test of the same point and version has the same answer.</summary>
    internal int Version { get; set; }

    internal UiRoot()
    {
        Name = "UiRoot";
        Opaque = false;
    }

    public void ShowWindow(UiWindow window)
    {
        AddChild(window);
    }

    public void HideWindowImmediately(UiWindow window) => RemoveChild(window);
}
