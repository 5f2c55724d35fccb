namespace Engine.DevGui;

/// <summary>What a recorded widget is. <see cref="WindowEnd"/> and <see cref="ScrollEnd"/> close the clip a window or a scroll view opened.</summary>
public enum GuiWidgetKind
{
    Window,
    WindowEnd,
    Box,
    Label,
    Button,
    RepeatButton,
    Toggle,
    Tab,
    TextField,
    TextArea,
    Slider,
    ScrollView,
    ScrollEnd,
}
