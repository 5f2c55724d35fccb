using System.Diagnostics;
using System.Globalization;

namespace Desktop;

/// <summary>
/// With <c>--stats</c>: prints, as they happen, the milliseconds since the process started at which the window's first
/// frame was drawn ("[Stats]first frame drawn at N ms") and the board first took touches ("[Stats]board takes touches
/// at N ms"). The start-up benchmark reads these lines. Measured on the wall clock: it instruments, it decides nothing.
/// </summary>
public sealed class StartupTimeline
{
    public const string FIRST_FRAME = "[Stats]first frame drawn";
    public const string BOARD_READY = "[Stats]board takes touches";

    private readonly DateTime processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private readonly Func<bool> boardReady;
    private readonly TextWriter output;
    private bool firstFrameSeen;
    private bool boardSeen;

    /// <param name="boardReady">True once the board takes touches; asked after every frame until it first is.</param>
    public StartupTimeline(Func<bool> boardReady, TextWriter output)
    {
        this.boardReady = boardReady;
        this.output = output;
    }

    /// <summary>A frame reached the window.</summary>
    public void FrameDrawn()
    {
        if (!firstFrameSeen)
        {
            firstFrameSeen = true;
            Write(FIRST_FRAME);
        }
        if (!boardSeen && boardReady())
        {
            boardSeen = true;
            Write(BOARD_READY);
        }
    }

    private void Write(string what)
    {
        double ms = (DateTime.UtcNow - processStart).TotalMilliseconds;
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} at {1:F0} ms", what, ms));
        output.Flush();
    }
}
