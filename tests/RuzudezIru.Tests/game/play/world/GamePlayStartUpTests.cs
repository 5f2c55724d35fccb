/*
 * Checks what a full start-up leaves behind: the composed services, the economy, the starting
 * props, the saved record and the loading backdrop. Most tests call BootToBoard, which returns
 * once the world exists and takes touches, and then read the running game through static entry
 * points such as GamePlayEntry.World. Two tests set up TestHost themselves because what they
 * observe happens before that moment. Moves are made with Drag, which leaves the frame of the
 * release to the caller, so a StepUntil follows it. Saved state is checked either by loading the
 * preferences file afresh or by booting again on the same folder.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;
using Engine.Storage;
using Engine.Testing;
using Engine.Ui;
using OrvexCore;
using RuzudezIru.Tests.Config;

namespace RuzudezIru.Tests.Game.Play;

/// <summary>The board reached through the real launcher over the shipped assets and tables, offline, with nothing injected.</summary>
public sealed class GamePlayStartUpTests
{
    [Fact]
    public void The_real_start_up_composes_every_gameplay_service_and_the_hud_shows_the_chosen_language()
    {
        using TestHost host = BootToBoard(language: "de");
        GamePlayWorld world = GamePlayEntry.World!;

        Assert.Equal("de", AppConst.CurLanguage);
        // The German level label proves the language reached the HUD: BootToBoard stores the
        // choice before the launcher starts, as if picked in an earlier session.
        Assert.Equal("STUFE 1", world.gameUiSys.LevelTextLabel!.Text);
        Assert.Same(GamePlayEntry.Context, world.context);
        // the board reads and changes the framework's one player record
        Assert.Same(PlayerPrefsData.Instance, world.context.Prefs);
        Assert.True(world.context.Prefs.IsLoaded);
        Assert.Empty(world.context.MissingServices());
        // the built-in offline login names no country and keeps the exchange closed: the common accessors' defaults
        Assert.Equal(("US", false), (world.context.Country, world.context.IsExchangeOpen));
        // MissingServices only shows the end state; the log would also reveal a service that was
        // asked for during start-up before it had been set.
        Assert.DoesNotContain(host.Log.Errors, e => e.Contains("gameplay service not set", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shown_game_enters_through_the_money_ctrl_which_preloads_the_ads_and_hides_and_shows_the_same_world()
    {
        using TestHost host = BootToBoard(language: null);
        GamePlayWorld world = GamePlayEntry.World!;
        // Kept from before the hide, so that the checks after the show can tell the same root and
        // world from rebuilt ones.
        SceneObject root = FrameworkRoots.GamePlayRoot!;

        Assert.NotNull(QVCtrl.Instance);
        Assert.Equal("[GamePlay]", root.Name);
        // the economy came up with the shipped gift table
        Assert.Same(PlayerPrefsData.Instance, PlayerDataGlobal.Instance.Prefs);
        Assert.Equal([1, 2, 3], GiftGlobal.Instance.GiftInfoList!.Select(g => g.giftData.id));
        Assert.True(host.Log.Contains("[BaseChannel]缓存视频广告 placementKey:INDEX_REWARD"));
        Assert.True(host.Log.Contains("[BaseChannel]缓存插屏广告 placementKey:interstitial_game_back"));
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.HideGameWorld, null);
        host.Step();
        Assert.False(root.ActiveSelf);

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.ShowGameWorld, null);
        host.Step();

        Assert.True(root.ActiveSelf);
        Assert.Same(world, GamePlayEntry.World);
        Assert.Same(root, FrameworkRoots.GamePlayRoot);
        // A second root of this name would mean that showing the game had built it again and not
        // just reactivated it.
        Assert.Single(host.Host.World.GetRoots(), o => o.Name == "[GamePlay]");
    }

    [Fact]
    public void A_new_player_has_a_prop_of_each_kind_from_the_loadings_end_and_the_buttons_are_placed_in_ui_root_space()
    {
        // Booted by hand because the listener below has to be in place before loading ends, and
        // BootToBoard returns only after that.
        using var host = new TestHost(new TestHostOptions { ResourcesRoot = RepoAssets.Resources });
        // the data paths follow this host's folder, where the player's record is kept
        PathConst.Refresh();
        EngineComponents.RegisterAll(host.Host.Components);
        // Starts at -1 so that an event that never fires is not mistaken for an empty prop
        // dictionary.
        int countsAtLoadingEnd = -1;
        Action<object?> atLoadingEnd = _ => countsAtLoadingEnd = GamePlayEntry.Context.Prefs.propCountDict.Count;

        host.Boot(MainLauncher.MAIN_SCENE, MainLauncher.SceneMain, MainLauncher.SceneLoadAfter);
        CtrlDispatcher.Instance.AddListener(CtrlMsg.PreloadCompleteLate, atLoadingEnd);
        // Waits for the world alone and not for touches, since nothing is dragged here.
        Assert.True(host.StepUntil(() => GamePlayEntry.World != null, maxFrames: 60 * 30), "the board never came up");
        host.Step(2);

        Assert.Equal(3, countsAtLoadingEnd);
        PropSystem props = GamePlayEntry.World!.propSys;
        Vector2 root = UiToolkit.RootSize();
        foreach (PropType type in new[] { PropType.Decrease, PropType.Increase, PropType.Hammer })
        {
            Assert.Equal("1", props.GetButton(type)!.countText!.Text);
            Vector3 at = props.model.GetPosition(type);
            // The stored position must equal a fresh conversion of the button's world position,
            // which ties the model to where the button really is.
            Assert.Equal(CameraMgr.Instance.WorldToUI(props.GetButton(type)!.obj.Transform.Position), at);
            Assert.InRange(at.X, 0f, root.X);
            Assert.InRange(at.Y, root.Y / 2f, root.Y);      // the bar sits under the board, in the lower half
        }
        // A new cache reads the file itself, so this proves that the three counts were written to
        // disk and not merely held in memory.
        Assert.Equal(3, new PreferencesCache(PathConst.CacheLocalPreferencesFile).Load()!.propCountDict!.Count);
    }

    [Fact]
    public void A_pointer_dragged_onto_a_neighbour_swaps_the_two_blocks_and_the_board_is_saved_at_the_end_of_the_move()
    {
        using TestHost host = BootToBoard(language: null);
        GamePlayWorld world = GamePlayEntry.World!;
        BlockBoard board = world.board;
        (Cell from, Cell to) = BoardMoveScript.FirstUnequalNeighbours(board);
        var swapped = new List<string>();
        GameDispatcher.Instance.AddPriorityListener(GameEvent.BlocksSwapped,
            arg => swapped.Add(arg is BlockSliderChangedData d ? d.firstcell + " " + d.secondcell : "?"));

        Drag(host, board, from, to);
        // Drag returns before the release has had its frame, when no move is running yet; without
        // the swap count the wait could end before the move had begun.
        Assert.True(host.StepUntil(() => swapped.Count > 0 && !world.moveRunning, maxFrames: 60 * 10), "the move never ended");

        // Comparing the whole list also fails on a second swap, for instance one that puts the
        // blocks back.
        Assert.Equal([from + " " + to], swapped);
        // Writes out what the cache still holds, since the next line reads the file through a
        // separate cache.
        PlayerPrefsData.Instance.LocalCache!.Flush();
        Preferences stored = new PreferencesCache(PathConst.CacheLocalPreferencesFile).Load()!;
        Assert.Equal(25, stored.lastGameBoardInfo!.Count);
        foreach (BlockInfo r in stored.lastGameBoardInfo)
            Assert.Equal(board.GetBlock(new Cell(r.cell.x, r.cell.y))!.number, r.number);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_merge_changes_the_score_through_the_player_record_and_after_a_restart_the_same_board_is_back()
    {
        // Both boots share this folder and the store below, which is what makes the second one a
        // restart on the same device; the random name keeps runs apart.
        string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-restart-" + Guid.NewGuid().ToString("N"));
        var store = new MemoryPrefsBackend();
        var scores = new List<(int before, int after)>();
        int announced = 0;
        int[] board;
        int score;
        try
        {
            using (TestHost host = BootToBoard(language: null, folder, store))
            {
                GamePlayWorld world = GamePlayEntry.World!;
                // This listener gets the old and new score, while the next only hears that the
                // score changed; the two are compared to show that each change is announced once.
                ValueChangedDispatcher<int>.Instance.AddListener(PreferenceEvents.exp, e => scores.Add((e.oldValue, e.newValue)));
                PrefsChangeDispatcher.Instance.AddListener(PreferenceEvents.exp, _ => announced++);
                Assert.True(world.hintSys.FindHint(), "a new board always has a merging move");
                Drag(host, world.board, world.hintSys.from, world.hintSys.to);
                Assert.True(host.StepUntil(() => scores.Count > 0 && !world.moveRunning, maxFrames: 60 * 10), "the move never scored");

                score = world.context.Prefs.exp;
                // A combo may score in several steps, so only the ends are compared: the first
                // change starts from 0 and the last one ends at the recorded score.
                Assert.Equal((0, score), (scores[0].before, scores[^1].after));
                Assert.Equal(scores.Count, announced);
                board = Numbers(world.board);
                Assert.Empty(host.Log.Errors);
                // Quit is raised and given a frame while the host is still alive, before the using
                // block disposes it.
                host.RaiseQuit();
                host.Step();
            }
            using (TestHost host = BootToBoard(language: null, folder, store))
            {
                GamePlayWorld world = GamePlayEntry.World!;
                Assert.Equal(board, Numbers(world.board));
                Assert.Equal(score, world.context.Prefs.exp);
                // Without a RestartGame in the log, the matching board was restored and not dealt
                // anew.
                Assert.False(host.Log.Contains("GamePlayWorld: RestartGame"));
            }
        }
        finally
        {
            // Runs after both hosts are disposed, and also when an assertion fails.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_loading_screens_background_shows_from_the_first_frame_until_the_board_takes_over()
    {
        using var host = new TestHost(new TestHostOptions { ResourcesRoot = RepoAssets.Resources });
        PathConst.Refresh();
        EngineComponents.RegisterAll(host.Host.Components);
        // Booted by hand and stepped once, because by the time BootToBoard returns the backdrop is
        // already gone.
        host.Boot(MainLauncher.MAIN_SCENE, MainLauncher.SceneMain, MainLauncher.SceneLoadAfter);
        host.Step();

        // The reference is kept because UIMgr's property becomes null later, and disposal can then
        // be checked only on the object itself.
        UiComponent? backdrop = UIMgr.Instance!.LoadingBackdrop;
        Assert.NotNull(backdrop);
        Assert.Same(UIMgr.Instance.GetLayer(UILayer.Loading), backdrop.Parent);
        // the picture of the design page covers the taller screen, no bare band below it
        UiObject picture = backdrop.GetChild(UIMgr.BACKDROP_PICTURE)!;
        // Covering means that the left and top edges lie at or before 0 and the right and bottom
        // edges at or past the backdrop's size.
        Assert.True(picture.Y <= 0f && picture.X <= 0f && picture.Y + picture.Height >= backdrop.Height && picture.X + picture.Width >= backdrop.Width);
        Assert.Contains(host.Host.Rendering.List.Commands.ToArray(), c => c.Kind == DrawCommandKind.Include);

        Assert.True(host.StepUntil(() => GamePlayEntry.World != null && WorldTouchArbiter.Instance.IsWorldTouchEnabled, maxFrames: 60 * 30));
        Assert.Null(UIMgr.Instance.LoadingBackdrop);
        Assert.True(backdrop.IsDisposed);
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>The real launcher over the shipped assets, offline, until the board is up and takes touches.</summary>
    /// <param name="dataFolder">The data folder to use and keep (a restart on the same device); a new one when null.</param>
    /// <param name="prefs">The device preferences, shared between two boots as the device keeps them.</param>
    internal static TestHost BootToBoard(string? language, string? dataFolder = null, MemoryPrefsBackend? prefs = null) =>
        BoardMoveScript.BootToBoard(RepoAssets.Resources, language, dataFolder, prefs);

    /// <summary>The pointer pressed on <paramref name="from"/> and dragged onto <paramref name="to"/>, a frame each.</summary>
    internal static void Drag(TestHost host, BlockBoard board, Cell from, Cell to)
    {
        // Press and move each get a frame, so the game sees them as separate steps. The release
        // gets none: the caller must step the host for the move to start. The board must already
        // be taking touches.
        host.PointerDown(ScreenPointOf(board, from));
        host.Step();
        host.PointerMove(ScreenPointOf(board, to));
        host.Step();
        host.PointerUp(ScreenPointOf(board, to));
    }

    /// <summary>The board's numbers, x outer and y inner; 0 for an empty cell.</summary>
    private static int[] Numbers(BlockBoard board)
    {
        // Cell (x, y) lands at x * dimension + y, so on a 5 by 5 board (2, 3) is entry 13. Both
        // boots are flattened in this order, which makes the arrays comparable entry by entry.
        var numbers = new int[board.dimension * board.dimension];
        for (int x = 0; x < board.dimension; x++)
            for (int y = 0; y < board.dimension; y++)
                numbers[x * board.dimension + y] = board.GetBlock(new Cell(x, y))?.number ?? 0;
        return numbers;
    }

    /// <summary>Where the centre of <paramref name="cell"/> shows on the screen, in pixels from the bottom left.</summary>
    internal static Vector2 ScreenPointOf(BlockBoard board, Cell cell) => BoardMoveScript.ScreenPointOf(board, cell);
}
