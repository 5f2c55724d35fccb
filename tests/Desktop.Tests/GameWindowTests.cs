using System.Globalization;
using System.Text;
using OrvexCore;
using RuzudezIru;

namespace Desktop.Tests;

/// <summary>
/// The real game in the window: the start-up reaches the board, which is drawn, and a scripted mouse drag from one
/// block onto its neighbour plays a move that merges, as the board and score the game saved afterwards show. Both
/// runs use a fixed step, so the start-up takes the same frames on every machine and the drag has one frame.
/// </summary>
public sealed class GameWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private const int width = 540;
    private const int height = 960;

    // the world camera shows 20 units of height on this screen: 48 pixels a unit; the board's centre sits 0.4 below the middle
    private const float pixels_per_unit = height / 20f;
    private const float board_centre_y = -0.4f;
    private const float cell = 1.85f;
    private const int frames = 400;

    // with the fixed step the board takes touches from about frame 90; the move is over well before the last frame
    private const int press_frame = 200;

    private static readonly (int x, int y)[] directions = [(0, 1), (0, -1), (-1, 0), (1, 0)];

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

        (Dictionary<(int x, int y), int> before, int scoreBefore) = ReadSave();
        Assert.Equal(25, before.Count);
        Assert.Equal(0, scoreBefore);
        ((int x, int y) a, (int x, int y) b) = FindMergingSwap(before);
        string script = Path.Combine(folder, "drag.txt");
        File.WriteAllText(script, DragScript(a, b));

        string second = Path.Combine(folder, "after.png");
        (exitCode, output) = DesktopProcess.Run(display, folder,
            "--fixed-step", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screen", width + "x" + height,
            "--screenshot", second, "--input-script", script);

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Assert.DoesNotContain("GamePlayWorld: RestartGame", output);
        (Dictionary<(int x, int y), int> after, int scoreAfter) = ReadSave();
        Assert.True(scoreAfter > 0, "the drag " + a + " -> " + b + " scored nothing\n" + output);
        Assert.NotEqual(Describe(before), Describe(after));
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

    /// <summary>The board and score of the player's record the game kept in its data folder.</summary>
    private (Dictionary<(int x, int y), int> board, int score) ReadSave()
    {
        string file = Directory.GetFiles(Path.Combine(folder, "data"), "CacheLocalPreferences.bytes", SearchOption.AllDirectories).Single();
        Preferences save = JsonEncryptUtil.ReadFormLocalFile<Preferences>(file, "")!;
        var board = new Dictionary<(int x, int y), int>();
        foreach (BlockInfo r in save.lastGameBoardInfo!)
            board[(r.cell.x, r.cell.y)] = r.number;
        return (board, save.exp);
    }

    /// <summary>The first pair of different neighbours whose swap leaves three equal numbers connected.</summary>
    private static ((int x, int y), (int x, int y)) FindMergingSwap(Dictionary<(int x, int y), int> board)
    {
        foreach ((int x, int y) a in board.Keys.OrderBy(k => k.x).ThenBy(k => k.y))
        {
            foreach ((int x, int y) b in new[] { (a.x + 1, a.y), (a.x, a.y + 1) })
            {
                if (!board.TryGetValue(b, out int nb) || nb == board[a])
                    continue;
                var swapped = new Dictionary<(int x, int y), int>(board) { [a] = nb, [b] = board[a] };
                if (GroupSize(swapped, a) >= 3 || GroupSize(swapped, b) >= 3)
                    return (a, b);
            }
        }
        Assert.Fail("the new board has no merging swap: " + Describe(board));
        return default;
    }

    private static int GroupSize(Dictionary<(int x, int y), int> board, (int x, int y) start)
    {
        var seen = new HashSet<(int x, int y)> { start };
        var open = new Stack<(int x, int y)>();
        open.Push(start);
        while (open.Count > 0)
        {
            (int x, int y) c = open.Pop();
            foreach ((int dx, int dy) in directions)
            {
                (int x, int y) n = (c.x + dx, c.y + dy);
                if (board.TryGetValue(n, out int v) && v == board[start] && seen.Add(n))
                    open.Push(n);
            }
        }
        return seen.Count;
    }

    /// <summary>Press on a, slide to b over eight steps, release: screen pixels, origin bottom-left.</summary>
    private static string DragScript((int x, int y) a, (int x, int y) b)
    {
        (float ax, float ay) = ScreenOf(a);
        (float bx, float by) = ScreenOf(b);
        var text = new StringBuilder();
        text.AppendLine(Line(press_frame, "press", ax, ay));
        for (int i = 1; i <= 8; i++)
            text.AppendLine(Line(press_frame + 2 * i, "move", ax + (bx - ax) * i / 8f, ay + (by - ay) * i / 8f));
        text.AppendLine(Line(press_frame + 30, "release", bx, by));
        return text.ToString();
    }

    private static (float x, float y) ScreenOf((int x, int y) c) =>
        (width / 2f + (c.x - 2) * cell * pixels_per_unit, height / 2f + ((c.y - 2) * cell + board_centre_y) * pixels_per_unit);

    private static string Line(int frame, string action, float x, float y) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1} {2:F1} {3:F1}", frame, action, x, y);

    private static string Describe(Dictionary<(int x, int y), int> board) =>
        string.Join(",", board.OrderBy(p => p.Key.x).ThenBy(p => p.Key.y).Select(p => p.Value));
}
