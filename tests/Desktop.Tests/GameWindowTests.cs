using System.Globalization;

namespace Desktop.Tests;

/// <summary>
/// The real game in the window: the start-up reaches the board, which is drawn, and a scripted mouse drag from one
/// block onto its neighbour plays a move that merges, as the board and score the game saved afterwards show. Both
/// runs use a fixed step, so the start-up takes the same frames on every machine and the drag has one frame.
/// </summary>
public sealed class GameWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private const int width = BoardPlay.WIDTH;
    private const int height = BoardPlay.HEIGHT;
    private const float pixels_per_unit = BoardPlay.PIXELS_PER_UNIT;
    private const float board_centre_y = BoardPlay.BOARD_CENTRE_Y;
    private const float cell = BoardPlay.CELL;
    private const int frames = 400;

    // with the fixed step the board takes touches from about frame 90
    private const int press_frame = 200;

    // refills are random, so a move's chain of combos may run for seconds; the board is saved when the move ends
    private const int move_frames = 1000;

    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-game-" + Guid.NewGuid().ToString("N"));

    public GameWindowTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_board_is_drawn_and_a_mouse_drag_plays_a_merging_move()
    {
        string first = Path.Combine(folder, "board.png");
        (int exitCode, string output) = DesktopProcess.Run(display, folder,
            "--fixed-step", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screen", width + "x" + height,
            "--screenshot", first);

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Assert.Contains("GamePlayWorld: RestartGame", output);
        PngFile png = PngFile.Decode(File.ReadAllBytes(first));
        Assert.Equal((width, height), (png.Width, png.Height));
        Assert.True(BrightShare(png) > 0.5f, "the board area shows few block pixels: " + BrightShare(png));

        (Dictionary<(int x, int y), int> before, int scoreBefore, _, _) = BoardPlay.ReadSave(folder);
        Assert.Equal(25, before.Count);
        Assert.Equal(0, scoreBefore);
        ((int x, int y) a, (int x, int y) b) = BoardPlay.FindMergingSwap(before);
        string script = Path.Combine(folder, "drag.txt");
        File.WriteAllText(script, BoardPlay.DragScript(press_frame, a, b));

        string second = Path.Combine(folder, "after.png");
        (exitCode, output) = DesktopProcess.Run(display, folder,
            "--fixed-step", "--frames", move_frames.ToString(CultureInfo.InvariantCulture), "--screen", width + "x" + height,
            "--screenshot", second, "--input-script", script);

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Assert.DoesNotContain("GamePlayWorld: RestartGame", output);
        (Dictionary<(int x, int y), int> after, int scoreAfter, _, _) = BoardPlay.ReadSave(folder);
        Assert.True(scoreAfter > 0, "the drag " + a + " -> " + b + " scored nothing\n" + output);
        Assert.True(BoardPlay.Describe(before) != BoardPlay.Describe(after), "the board was not saved after the move\n" + output);
        Assert.True(File.Exists(second));
    }

    /// <summary>
    /// Share of bright pixels (a channel above 120) over the board's square: blocks are bright, the tray's well
    /// between them dark (near (38, 39, 101)); the deepest face, the green 5, still has most of its pixels above.
    /// </summary>
    private static float BrightShare(PngFile png)
    {
        float half = (2f * cell + 0.9f) * pixels_per_unit;
        int left = (int)(width / 2f - half), right = (int)(width / 2f + half);
        float centreDown = height / 2f - board_centre_y * pixels_per_unit;
        int top = (int)(centreDown - half), bottom = (int)(centreDown + half);
        int bright = 0, all = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                (byte r, byte g, byte bl, _) = png.Pixel(x, y);
                all++;
                if (Math.Max(r, Math.Max(g, bl)) > 120)
                    bright++;
            }
        }
        return (float)bright / all;
    }
}
