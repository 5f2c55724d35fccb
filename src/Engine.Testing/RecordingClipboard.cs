using Engine.Platform;

namespace Engine.Testing;

/// <summary>A clipboard in memory: what was put on it last reads back, and every write is kept in order.</summary>
public sealed class RecordingClipboard : IClipboard
{
    public string Text { get; private set; } = "";

    public List<string> Writes { get; } = new();

    public string GetText() => Text;

    public void SetText(string text)
    {
        Text = text;
        Writes.Add(text);
    }
}
