using Engine.Hosting;

namespace Engine.Platform;

/// <summary>Static access to the running host's <see cref="EngineHost.Clipboard"/>. Main thread only.</summary>
public static class SystemClipboard
{
    /// <summary>The clipboard's text; empty when it holds none or the host has no clipboard.</summary>
    public static string GetText() => EngineHost.Current?.Clipboard?.GetText() ?? "";

    /// <summary>Puts <paramref name="text"/> on the clipboard; false, with a warning, when the host has none.</summary>
    public static bool SetText(string text)
    {
        IClipboard? clipboard = EngineHost.Current?.Clipboard;
        if (clipboard == null)
        {
            EngineLog.Warning("[SystemClipboard]no clipboard on this host");
            return false;
        }
        clipboard.SetText(text);
        return true;
    }
}
