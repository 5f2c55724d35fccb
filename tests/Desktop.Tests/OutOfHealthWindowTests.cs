using System.Globalization;
using System.Text;

namespace Desktop.Tests;

/// <summary>
/// The real game in the window plays its hearts away, is closed during the out-of-health notice, comes back with
/// the revival window, is played again from it, and then takes a move again. Every run uses a fixed step.
/// </summary>
public sealed class OutOfHealthWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private const int start_frames = 300;
    private const int first_press = 200;
    private const int frames_per_move = 60;
    private const int hearts = 5;

    // the revival window is open with its buttons live by this frame of a start over a game without health
    private const int play_again_frame = 300;

    // "PLAY AGAIN" of the revival window, in the UI's design pixels
    private const float play_again_x = 360f;
    private const float play_again_y = 888f;

    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-health-" + Guid.NewGuid().ToString("N"));

    public OutOfHealthWindowTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Hearts_played_away_and_the_game_closed_during_the_notice_bring_the_revival_window_back_and_play_again_gives_a_board_that_takes_moves()
    {
        (int code, string output) = Run(start_frames, null, null);
        Assert.True(code == 0, "exit code " + code + "\n" + output);
        (Dictionary<(int x, int y), int> board, _, int health, _) = BoardPlay.ReadSave(folder);
        Assert.Equal(hearts, health);

        // every heart on a swap that merges nothing; the game ends 40 frames into the two-second notice
        var script = new StringBuilder();
        List<((int x, int y), (int x, int y))> swaps = BoardPlay.FindQuietSwaps(board, hearts);
        for (int i = 0; i < swaps.Count; i++)
            script.Append(BoardPlay.DragScript(first_press + i * frames_per_move, swaps[i].Item1, swaps[i].Item2));
        int lastRelease = first_press + (hearts - 1) * frames_per_move + 30;
        (code, output) = Run(lastRelease + 60, script.ToString(), "notice.png");
        Assert.True(code == 0, "exit code " + code + "\n" + output);
        (_, _, health, bool finished) = BoardPlay.ReadSave(folder);
        Assert.Equal((0, false), (health, finished));

        (code, output) = Run(play_again_frame + 40, BoardPlay.TapScript(play_again_frame, play_again_x, play_again_y), "again.png");
        Assert.True(code == 0, "exit code " + code + "\n" + output);
        Assert.DoesNotContain("the revival window did not open", output);
        Assert.Single(output.Split('\n'), l => l.Contains("GamePlayWorld: RestartGame", StringComparison.Ordinal));
        (board, int score, health, finished) = BoardPlay.ReadSave(folder);
        Assert.Equal((0, hearts, false), (score, health, finished));

        ((int x, int y) a, (int x, int y) b) = BoardPlay.FindMergingSwap(board);
        (code, output) = Run(400, BoardPlay.DragScript(first_press, a, b), "move.png");
        Assert.True(code == 0, "exit code " + code + "\n" + output);
        (_, score, _, _) = BoardPlay.ReadSave(folder);
        Assert.True(score > 0, "the move " + a + " -> " + b + " after playing again scored nothing\n" + output);
    }

    private (int Code, string Output) Run(int frames, string? script, string? shot)
    {
        var args = new List<string>
        {
            "--fixed-step", "--frames", frames.ToString(CultureInfo.InvariantCulture),
            "--screen", BoardPlay.WIDTH + "x" + BoardPlay.HEIGHT,
        };
        if (script != null)
        {
            string path = Path.Combine(folder, "script.txt");
            File.WriteAllText(path, script);
            args.AddRange(["--input-script", path]);
        }
        if (shot != null)
            args.AddRange(["--screenshot", Path.Combine(folder, shot)]);
        return DesktopProcess.Run(display, folder, [.. args]);
    }
}
