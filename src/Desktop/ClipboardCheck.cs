using OrvexCore;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The clipboard check of <c>--clipboard-check</c>: once the game has started, copies the text through the current
/// platform channel and prints what the system clipboard holds afterwards.
/// </summary>
public static class ClipboardCheck
{
    public const string PREFIX = "[ClipboardCheck]read back: ";

    public static void Run(string text)
    {
        if (Channel.Current == null)
        {
            Console.Error.WriteLine("[ClipboardCheck]no channel after the start-up");
            return;
        }
        Channel.Current.copy(text, "clipboard check");
        // read through the window library itself, not the game's hook, so the text must have reached the system
        Console.WriteLine(PREFIX + Raylib.GetClipboardText_());
    }
}
