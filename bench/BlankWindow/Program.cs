using Raylib_cs;

namespace BlankWindow;

/// <summary>
/// The start-up reference: a bare Raylib-cs window of the game's first size that draws one frame, says so on standard
/// output ("[Stats]first frame drawn") and exits. What the game's own first frame is measured against.
/// </summary>
public static class Program
{
    public const string FIRST_FRAME_LINE = "[Stats]first frame drawn";

    public static void Main()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "BlankWindow");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(18, 20, 28, 255));
        Raylib.EndDrawing();
        Console.WriteLine(FIRST_FRAME_LINE);
        Raylib.CloseWindow();
    }
}
