namespace Engine.Platform;

/// <summary>The system clipboard's text, as a windowed host offers it. Main thread only.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text; empty when it holds none.</summary>
    string GetText();

    void SetText(string text);
}
