using Engine.Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>The system clipboard through the window library; needs the open window. Main thread only.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";

    public void SetText(string text) => Raylib.SetClipboardText(text);
}
