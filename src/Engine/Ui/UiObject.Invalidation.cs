namespace Engine.Ui;

public partial class UiObject
{
    /// <summary>
    /// What this object draws, where it is or whether it shows changed: the component holding it makes its draw
    /// commands again at the next layout, and the stage's hit tests start afresh. Cheap: it walks up to the root.
    /// </summary>
    protected internal void Invalidate()
    {
        if (Parent != null)
            Parent.InvalidateContent();
        else
            (this as UiComponent)?.InvalidateContent();
    }
}
