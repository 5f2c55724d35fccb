using Engine.Ui;

namespace OrvexCore;

public static partial class UIUtil
{
    /// <summary>
    /// Makes the component's only drop handler call the dropped <see cref="DragRecord"/>'s callback with
    /// <paramref name="param"/>, or with the component when <paramref name="param"/> is null; other dropped data is
    /// ignored.
    /// </summary>
    public static void SetDrop(UiComponent component, object? param) => component.OnDrop.Set(new DropHandler(param ?? component).Handle);

    // made per call: holds what the drop hands on
    private sealed class DropHandler(object argument)
    {
        public void Handle(UiEventContext context)
        {
            if (context.Data is DragRecord record)
                record.callback?.Invoke(argument);
        }
    }
}
