namespace OrvexCore;

/// <summary>
/// What a drag carries to the object it is dropped on (the data of <see cref="Engine.Ui.UiStage.StartDrag"/>): one
/// callback, which a drop target set up with <see cref="UIUtil.SetDrop"/> calls with its own parameter.
/// </summary>
public sealed class DragRecord
{
    public DragRecord(Action<object?>? callback) => this.callback = callback;

    public Action<object?>? callback;
}
