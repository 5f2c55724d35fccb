using System.Globalization;
using System.Text;
using OrvexCore;
using RuzudezIru;

namespace Desktop.Tests;

/// <summary>
/// The board as the game saved it in a test's data folder, and scripted drags on it for a 540x960 window: the
/// world camera shows 20 units of height there (48 pixels a unit) and the board's centre sits 0.4 below the middle.
/// </summary>
internal static class BoardPlay
{
    public const int WIDTH = 540;
    public const int HEIGHT = 960;
    public const float PIXELS_PER_UNIT = HEIGHT / 20f;
    public const float BOARD_CENTRE_Y = -0.4f;
    public const float CELL = 1.85f;

    private static readonly (int x, int y)[] directions = [(0, 1), (0, -1), (-1, 0), (1, 0)];

    /// <summary>
    /// The board by cell, the score, the health and whether the last game was finished, from the player's record the
    /// game kept in its data folder.
    /// </summary>
    public static (Dictionary<(int x, int y), int> Board, int Score, int Health, bool Finished) ReadSave(string folder)
    {
        string file = Directory.GetFiles(Path.Combine(folder, "data"), "CacheLocalPreferences.bytes", SearchOption.AllDirectories).Single();
        Preferences save = JsonEncryptUtil.ReadFormLocalFile<Preferences>(file, "")!;
        var board = new Dictionary<(int x, int y), int>();
        foreach (BlockInfo r in save.lastGameBoardInfo!)
            board[(r.cell.x, r.cell.y)] = r.number;
        return (board, save.exp, save.health, save.hasFinishLastGame);
    }

    /// <summary>The first pair of different neighbours whose swap leaves three equal numbers connected.</summary>
    public static ((int x, int y), (int x, int y)) FindMergingSwap(Dictionary<(int x, int y), int> board) =>
        FindSwap(board, merging: true) ?? throw new InvalidOperationException("the board has no merging swap: " + Describe(board));

    /// <summary><paramref name="count"/> swaps in a row, each of different neighbours that merges nothing.</summary>
    public static List<((int x, int y), (int x, int y))> FindQuietSwaps(Dictionary<(int x, int y), int> board, int count)
    {
        var swaps = new List<((int x, int y), (int x, int y))>();
        var now = new Dictionary<(int x, int y), int>(board);
        while (swaps.Count < count)
        {
            ((int x, int y) a, (int x, int y) b) = FindSwap(now, merging: false)
                ?? throw new InvalidOperationException("the board has no quiet swap: " + Describe(now));
            swaps.Add((a, b));
            (now[a], now[b]) = (now[b], now[a]);
        }
        return swaps;
    }

    /// <summary>Press on a, slide to b over eight steps two frames apart, release 30 frames after the press.</summary>
    public static string DragScript(int pressFrame, (int x, int y) a, (int x, int y) b)
    {
        (float ax, float ay) = ScreenOf(a);
        (float bx, float by) = ScreenOf(b);
        var text = new StringBuilder();
        text.AppendLine(Line(pressFrame, "press", ax, ay));
        for (int i = 1; i <= 8; i++)
            text.AppendLine(Line(pressFrame + 2 * i, "move", ax + (bx - ax) * i / 8f, ay + (by - ay) * i / 8f));
        text.AppendLine(Line(pressFrame + 30, "release", bx, by));
        return text.ToString();
    }

    /// <summary>A tap on a point of the UI's 720x1280 design screen (top-left origin).</summary>
    public static string TapScript(int pressFrame, float designX, float designY)
    {
        float scale = WIDTH / 720f;
        float x = designX * scale, y = HEIGHT - designY * scale;
        return Line(pressFrame, "press", x, y) + "\n" + Line(pressFrame + 4, "release", x, y) + "\n";
    }

    /// <summary>Screen pixels of a cell's centre, origin bottom-left.</summary>
    public static (float x, float y) ScreenOf((int x, int y) c) =>
        (WIDTH / 2f + (c.x - 2) * CELL * PIXELS_PER_UNIT, HEIGHT / 2f + ((c.y - 2) * CELL + BOARD_CENTRE_Y) * PIXELS_PER_UNIT);

    public static string Describe(Dictionary<(int x, int y), int> board) =>
        string.Join(",", board.OrderBy(p => p.Key.x).ThenBy(p => p.Key.y).Select(p => p.Value));

    private static ((int x, int y), (int x, int y))? FindSwap(Dictionary<(int x, int y), int> board, bool merging)
    {
        foreach ((int x, int y) a in board.Keys.OrderBy(k => k.x).ThenBy(k => k.y))
        {
            foreach ((int x, int y) b in new[] { (a.x + 1, a.y), (a.x, a.y + 1) })
            {
                if (!board.TryGetValue(b, out int nb) || nb == board[a])
                    continue;
                var swapped = new Dictionary<(int x, int y), int>(board) { [a] = nb, [b] = board[a] };
                bool merges = GroupSize(swapped, a) >= 3 || GroupSize(swapped, b) >= 3;
                if (merges == merging)
                    return (a, b);
            }
        }
        return null;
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

    private static string Line(int frame, string action, float x, float y) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1} {2:F1} {3:F1}", frame, action, x, y);
}
