namespace Engine.Ui;

public enum UiDrawKind
{
    /// <summary>A package picture (nine-sliced when its item has insets) or a movie clip frame.</summary>
    Image,

    Text,

    /// <summary>A graph's rectangle: fill and outline.</summary>
    Rect,

    /// <summary>A loader's picture item or engine texture, scaled into its bounds.</summary>
    Loader,

    /// <summary>A scene object hosted by a graph, drawn at the graph's place.</summary>
    Native,

    /// <summary>Later commands are cut to the source's bounds until the matching <see cref="PopClip"/>.</summary>
    PushClip,

    PopClip,
}
