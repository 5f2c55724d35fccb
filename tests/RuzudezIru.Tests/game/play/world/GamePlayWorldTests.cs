/*
 * Drives a GamePlayWorld, built by WorldFixture, through entry, saving, moves, the reward chain
 * and running out of health. Nearly all tests call EnterGame first, since it fills the board and
 * the record, then change f.Prefs or the board, trigger one step and read the outcome. Results are
 * read from f.Prefs, from f.Log and from f.Sent, which holds messages in sending order as "ui id"
 * or "ctrl id". Time moves only when a test steps it with Step or StepFor. WorldTouchArbiter and
 * GameDispatcher are reached through static instances, so whatever a test leaves on them outlives
 * its fixture.
 */
using System.Numerics;
using Engine.Rendering;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Play;

public sealed class GamePlayWorldTests
{
    [Fact]
    public void Creation_places_the_camera_the_background_and_the_board_on_its_frame()
    {
        using var f = new WorldFixture();
        Camera camera = Camera.Main!;

        Assert.Equal(new Vector3(0f, 0f, -10f), camera.Transform.Position);
        Assert.Equal(10f, camera.OrthographicSize);
        Assert.True(camera.Sees(LayerMask.NameToLayer("Default")));
        int worldUi = LayerMask.NameToLayer("WorldUI");
        // A negative index means the project has no such layer, and then there is nothing for the
        // camera to see.
        Assert.True(worldUi < 0 || camera.Sees(worldUi));
        SpriteDrawer frame = f.World.boardBg!;
        Assert.Equal(2.4f * 4.15f, frame.Size.X, 3);
        Assert.Equal(frame.Transform.Position, f.Board.root.Position);
        Vector2 sprite = f.World.background!.GetComponent<SpriteDrawer>()!.Sprite!.WorldSize;
        // An orthographic size of 10 shows 20 units of height and, at 1080 by 1920, 11.25 of
        // width. The larger of the two ratios is the scale at which the sprite covers both
        // directions; the smaller would leave a bare strip.
        float expected = MathF.Max(20f / 1920f * 1080f / sprite.X, 20f / sprite.Y);
        Assert.Equal(expected, f.World.background.Transform.LocalScale.X, 4);
    }

    /// <summary>
    /// The size grows with the height-to-width ratio so that the visible width stays at 11.25
    /// units: 1080 by 2400 is 1.25 times as tall for its width as 1080 by 1920, which gives 10 *
    /// 1.25 = 12.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 12.5f)]
    [InlineData(1080, 1920, 10f)]
    [InlineData(1080, 2340, 12.1875f)]
    public void The_world_camera_never_clips_the_board_on_narrow_screens(int w, int h, float size) =>
        Assert.Equal(size, GamePlayWorld.OrthoSizeFor(w, h), 3);

    [Fact]
    public void Entering_with_services_unset_logs_each_by_name_and_still_starts_a_game()
    {
        using var f = new WorldFixture(bare: true);

        f.World.EnterGame();

        // The comparison is by sequence, so this order must match the order in which the world
        // checks its services.
        string[] missing = ["Saver", "SoundPlayer", "Texts", "RegistrationCountry", "ExchangeSwitch", "Vibrator", "Screens", "ComboRewards"];
        Assert.Equal(missing.Select(m => "GamePlayWorld: gameplay service not set: " + m),
            f.Host.Log.Errors.Where(e => e.Contains("gameplay service not set", StringComparison.Ordinal)));
        // One record for each cell of the 5 by 5 board proves that the game was dealt and saved
        // despite the errors.
        Assert.Equal(25, f.Prefs.lastGameBoardInfo.Count);
        Assert.Equal("LEVEL 1", f.World.gameUiSys.LevelTextLabel!.Text);
    }

    [Fact]
    public void The_first_entry_starts_a_new_game_and_saves_every_cell()
    {
        using var f = new WorldFixture();

        f.World.EnterGame();

        Assert.Contains("GamePlayWorld: RestartGame", f.Log);
        // Level 1, no score, full health, and 5 as the highest number, which is also the largest
        // number a new board deals.
        Assert.Equal((1, 0, 5, 5), (f.Prefs.pindoraLevel, f.Prefs.exp, f.Prefs.health, f.Prefs.highestNumber));
        Assert.Contains("ctrl " + CtrlMsg.GameRestarted, f.Sent);
        Assert.False(f.Prefs.hasFinishLastGame);
        Assert.Equal(25, f.Prefs.lastGameBoardInfo.Count);
        Assert.Equal(["1", "1", "1"], new[] { PropType.Decrease, PropType.Increase, PropType.Hammer }
            .Select(t => f.World.propSys!.GetButton(t)!.countText!.Text));
        // the board reaches the player's record through its commit
        Assert.Contains(f.Prefs.PendingChanges, c => c.name == PreferenceKeys.lastGameBoardInfo);
    }

    [Fact]
    public void An_unfinished_game_comes_back_cell_by_cell_and_the_hint_waits_again()
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        // The numbers are copied out now because a save rewrites the same list; a lazy query would
        // later compare the list with itself.
        int[] saved = f.Prefs.lastGameBoardInfo.Select(r => r.number).ToArray();
        // A restart sets the score to 0, so 77 surviving shows that the second entry took the
        // restoring path.
        f.Prefs.exp = 77;
        // With the board emptied, the numbers checked below can only have come from the record.
        f.Board.ClearAll();

        f.World.EnterGame();

        // The one line is from the first entry; the second must not add another.
        Assert.Equal(1, f.Log.Count(l => l == "GamePlayWorld: RestartGame"));
        Assert.Equal(saved, f.Prefs.lastGameBoardInfo.Select(r => r.number));
        foreach (BlockInfo r in f.Prefs.lastGameBoardInfo)
            Assert.Equal(r.number, f.NumberAt(r.cell.x, r.cell.y));
        Assert.Equal(77, f.Prefs.exp);
        Assert.True(f.World.hintSys!.IsWaiting);
    }

    /// <summary>
    /// Each case spoils the record list in place. "short" leaves 24 records, "outside" names column
    /// 9 where columns run from 0 to 4, and "duplicate" keeps 25 records but leaves one cell
    /// without any, so a check of the count alone would miss it.
    /// </summary>
    public static TheoryData<string, Action<List<BlockInfo>>> DamagedSaves => new()
    {
        { "empty", r => r.Clear() },
        { "short", r => r.RemoveAt(3) },
        { "outside", r => r[0].cell = new BlockCell(9, 0) },
        { "duplicate", r => r[1].cell = r[0].cell },
    };

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_damaged_save_gets_a_new_board_and_keeps_level_score_and_health(string name, Action<List<BlockInfo>> damage)
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        (f.Prefs.pindoraLevel, f.Prefs.exp, f.Prefs.health) = (3, 450, 2);
        damage(f.Prefs.lastGameBoardInfo);

        f.World.EnterGame();

        // Still only the first entry's line: the damaged save is replaced without going through
        // RestartGame, which would reset the level, score and health set above.
        Assert.Equal(1, f.Log.Count(l => l == "GamePlayWorld: RestartGame"));
        Assert.Equal(1, f.Log.Count(l => l == "GamePlayWorld: the saved board is empty or damaged, a new board is made"));
        // a new board: numbers 1 to 5 only, exactly two 5s
        List<int> numbers = f.Board.GetBlocks().Select(b => b.number).ToList();
        Assert.Equal(25, numbers.Count);
        Assert.All(numbers, n => Assert.InRange(n, 1, 5));
        Assert.Equal(2, numbers.Count(n => n == 5));
        // and it is what is saved now, cell by cell
        Assert.True(f.World.saveSys.IsSaveIntact(), name + ": the new board was not saved whole");
        // The list is read again from the record, so this compares what was saved after the repair
        // with what stands on the board.
        foreach (BlockInfo r in f.Prefs.lastGameBoardInfo)
            Assert.Equal(r.number, f.NumberAt(r.cell.x, r.cell.y));
        Assert.Equal((3, 450, 2), (f.Prefs.pindoraLevel, f.Prefs.exp, f.Prefs.health));
    }

    /// <summary>The save writes over the records of the last one: a shorter board drops the rest, a damaged record is made whole.</summary>
    [Fact]
    public void A_save_over_an_earlier_one_holds_exactly_the_board_of_now()
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        // Index 2 is among the three records the coming save writes, so the null entry has to be
        // replaced and cannot just be cut off with the tail.
        f.Prefs.lastGameBoardInfo[2] = null!;
        // The list now has 26 records while the board will hold three blocks, so the save must
        // also drop 23 of them.
        f.Prefs.lastGameBoardInfo.Add(new BlockInfo { cell = new BlockCell(0, 0), number = 99 });
        f.Board.ClearAll();
        f.Put(0, 1, 7);
        f.Put(2, 0, 8);
        f.Put(4, 4, 9);

        f.World.saveSys!.Save();

        Assert.Equal([(0, 1, 7), (2, 0, 8), (4, 4, 9)], f.Prefs.lastGameBoardInfo.Select(r => (r.cell.x, r.cell.y, r.number)));
    }

    [Fact]
    public void A_move_saves_the_board_at_its_end_and_the_hint_shows_two_seconds_later()
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.Board.ClearAll();
        f.FillQuiet();
        f.Put(0, 0, 1);
        f.Put(1, 0, 2);

        // Pressing one block and entering its neighbour is the drag that swaps the two; no pointer
        // position is involved.
        f.Board.GetBlock(new Cell(0, 0))!.OnPress();
        f.Board.GetBlock(new Cell(1, 0))!.OnPointerEnter();
        f.StepFor(0.5f);

        Assert.Equal((2, 1), (f.NumberAt(0, 0), f.NumberAt(1, 0)));
        // Record 0 belongs to cell (0, 0). It holds 2, the number after the swap, and not the 1
        // put there before it, so the save ran at the end of the move.
        BlockInfo first = f.Prefs.lastGameBoardInfo[0];
        Assert.Equal((0, 0, 2), (first.cell.x, first.cell.y, first.number));
        Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        // -1 is the resting value of lastCombo, restored once the combo end has been handled.
        Assert.Equal(-1, f.World.lastCombo);
        Assert.True(f.World.hintSys!.IsWaiting);
    }

    /// <summary>
    /// With the exchange on, a level-up comes before the combo, so row one opens 300189 although 12
    /// would also earn a popup. Without a level-up the combo decides: 12 opens 300201 and 6 opens
    /// 300187. With the exchange off neither opens anything.
    /// </summary>
    [Theory]
    [InlineData(true, true, 12, "ui 300189")]
    [InlineData(true, false, 12, "ui 300201")]
    [InlineData(true, false, 6, "ui 300187")]
    [InlineData(false, true, 12, "")]
    [InlineData(false, false, 12, "")]
    public void The_reward_chain_opens_at_most_one_popup_and_only_with_the_exchange_on(bool open, bool levelUp, int combo, string popup)
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.ExchangeOpen = open;
        f.World.leveledUp = levelUp;
        // Entering the game sends messages of its own; they are dropped so that only those of the
        // combo end are judged.
        f.Sent.Clear();

        f.World.OnComboEnd(combo);

        Assert.Equal(popup.Length == 0 ? [] : new[] { popup }, f.Sent.Where(s => s.StartsWith("ui", StringComparison.Ordinal)));
        // The chain stays running exactly when a popup was opened, because it waits for that popup
        // to report its end.
        Assert.Equal(popup.Length == 0, !f.World.IsRewardChainRunning);
        if (popup.Length == 0)
            Assert.Equal((-1, false), (f.World.lastCombo, f.World.leveledUp));
    }

    [Theory]
    [InlineData(true, 12, "ui 300189")]
    [InlineData(false, 12, "ui 300201")]
    [InlineData(false, 6, "ui 300187")]
    public void A_popup_that_does_not_open_lets_the_chain_finish_at_once(bool levelUp, int combo, string popup)
    {
        using var f = new WorldFixture { ScreensOpen = false };
        f.World.EnterGame();
        f.ExchangeOpen = true;
        // Three free rewards are enough for the rate popup, which gives the chain a second screen
        // to try after the first one fails.
        f.Prefs.freeRewardCount = 3;
        f.World.leveledUp = levelUp;
        f.Sent.Clear();

        f.World.OnComboEnd(combo);

        // The second message shows that the failed popup did not stall the chain: it went on to
        // 300206 and then finished.
        Assert.Equal([popup, "ui 300206"], f.Sent.Where(s => s.StartsWith("ui", StringComparison.Ordinal)));
        Assert.False(f.World.IsRewardChainRunning);
        Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        Assert.Equal((-1, false), (f.World.lastCombo, f.World.leveledUp));
        // One line for the reward popup and one for the rate popup.
        Assert.Equal(2, f.Log.Count(l => l.Contains("did not open", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(false, 6)]
    public void An_open_popup_holds_the_chain_until_its_task_ends_and_only_once(bool levelUp, int combo)
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.ExchangeOpen = true;
        f.World.leveledUp = levelUp;

        f.World.OnComboEnd(combo);
        Assert.True(f.World.IsRewardChainRunning);
        // The two popups carry the continuation differently: one in the taskProcedure of its
        // ComboRewardData, the other as the Next of a GameTimerStep. Calling it stands for the
        // player closing the popup.
        Action end = f.LastArg is ComboRewardData data ? data.taskProcedure! : ((GameTimerStep)f.LastArg!).Next;
        end();
        Assert.False(f.World.IsRewardChainRunning);
        Assert.Equal(-1, f.World.lastCombo);

        f.World.OnComboEnd(combo);
        Assert.True(f.World.IsRewardChainRunning);
        // This is the callback of the first chain, already used. It must not end the second chain,
        // which waits for a callback of its own.
        end();
        Assert.True(f.World.IsRewardChainRunning);
    }

    /// <summary>
    /// The boundary lies between the rows: with a count of 3 the claim is still free, with 4 it
    /// needs a video.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_combo_popup_offers_the_drawn_reward_with_a_free_claim_and_costs_a_video_once_free_rewards_are_used_up(int freeRewards, bool video)
    {
        using var f = new WorldFixture { ComboReward = 33.5f };
        f.World.EnterGame();
        f.ExchangeOpen = true;
        f.Prefs.freeRewardCount = freeRewards;

        f.World.OnComboEnd(PindoraConstVOStatic.ComboRewardCount);

        var data = Assert.IsType<ComboRewardData>(f.LastArg);
        Assert.Equal((true, video, 33.5f, true), (data.isCanAddFreeCount, data.isVideo, data.reward, data.kept));
    }

    [Fact]
    public void Enough_free_rewards_offer_the_rate_popup_once()
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.Prefs.freeRewardCount = 3;

        // A combo of 0 earns no combo popup, so the rate popup is the only screen expected.
        f.World.OnComboEnd(0);

        Assert.True(f.Prefs.rate);
        Assert.Equal(["ui 300206"], f.Sent.Where(s => s.StartsWith("ui", StringComparison.Ordinal)));
    }

    [Fact]
    public void Out_of_health_the_tip_and_mask_come_first_and_the_revival_window_two_seconds_later()
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.Prefs.health = 0;
        f.Sent.Clear();

        f.World.OnComboEnd(0);

        Assert.Equal(["ui 10051 No Times Left...", "ui 300043 Tips"], f.Sent);
        Assert.False(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        // 1.9 seconds is just short of the delay and the next step brings the total to 2.1, so the
        // two steps enclose the two-second mark from both sides.
        f.StepFor(1.9f);
        Assert.False(f.Prefs.hasFinishLastGame);
        f.StepFor(0.2f);
        Assert.Equal(["ui 10051 No Times Left...", "ui 300043 Tips", "ui 300044", "ui 300077"], f.Sent);
        Assert.True(f.Prefs.hasFinishLastGame);

        // Revival refills health and clears the finished flag that the window's opening had set,
        // and it gives touches back to the board.
        f.World.RevivalGame();
        Assert.Equal((5, false), (f.Prefs.health, f.Prefs.hasFinishLastGame));
        Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
    }

    /// <summary>
    /// The finished flag is looked at before health: rows one and two both have no health, yet only
    /// the unfinished game gets the revival flow. Health of 3 simply restores the board.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "tip, mask, then the revival window")]
    [InlineData(true, 0, "a new game")]
    [InlineData(false, 3, "the saved game")]
    public void A_world_reopened_over_the_stored_values_of_a_game_without_health_brings_the_revival_flow_back(bool finished, int health, string expected)
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.Prefs.health = health;
        f.Prefs.hasFinishLastGame = finished;
        f.World.saveSys.Save();
        // Joined into a string now, because the reopened world works on the same list.
        string board = string.Join(",", f.Prefs.lastGameBoardInfo.Select(b => b.number));
        Engine.Scene.EngineObject.Destroy(f.Root);
        f.Step(1);
        f.Sent.Clear();

        var again = new Engine.Scene.SceneObject("[GamePlay]");
        // The same context, and so the same record, is handed to the second world; that is what
        // makes it a reopening.
        GamePlayWorld reopened = GamePlayWorld.Create(again, f.Context);
        reopened.EnterGame();
        // Waiting past the delay matters for the other two rows as well, since a revival window
        // wrongly scheduled would show up only by then.
        f.StepFor(GamePlayWorld.REVIVAL_DELAY + 0.1f);

        List<string> screens = f.Sent.Where(s => s.StartsWith("ui", StringComparison.Ordinal)).ToList();
        bool revival = screens.SequenceEqual(["ui 10051 No Times Left...", "ui 300043 Tips", "ui 300044", "ui 300077"]);
        Assert.Equal(expected == "tip, mask, then the revival window", revival);
        Assert.Equal(expected == "a new game", f.Sent.Contains("ctrl " + CtrlMsg.GameRestarted));
        if (expected == "tip, mask, then the revival window")
            Assert.True(f.Prefs.hasFinishLastGame);
        else
            Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        if (expected == "the saved game")
            Assert.Equal(board, string.Join(",", f.Prefs.lastGameBoardInfo.Select(b => b.number)));
        // The fixture made only the first world; this one belongs to the test, which has to
        // destroy it.
        Engine.Scene.EngineObject.Destroy(again);
    }

    [Fact]
    public void A_revival_window_that_does_not_open_starts_a_new_game_so_the_board_takes_touches_again()
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.Prefs.health = 0;
        f.World.OnComboEnd(0);
        // Switched off only after the combo end, so the tip and the mask open normally and the
        // revival window alone fails.
        f.ScreensOpen = false;

        f.StepFor(GamePlayWorld.REVIVAL_DELAY + 0.1f);

        Assert.Contains(f.Log, l => l.Contains("the revival window did not open", StringComparison.Ordinal));
        Assert.Equal((5, false), (f.Prefs.health, f.Prefs.hasFinishLastGame));
        Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
    }

    /// <summary>
    /// Only a strictly greater result counts: 6 over 5 raises the record, while 5 against 5 changes
    /// nothing and sends nothing.
    /// </summary>
    [Theory]
    [InlineData(6, 5, 6, true)]
    [InlineData(5, 5, 5, false)]
    public void A_merge_above_the_highest_number_raises_both_records(int result, int highest, int expected, bool sends)
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.Prefs.highestNumber = highest;
        f.Put(2, 2, result);
        f.Sent.Clear();

        f.World.OnMergeDone(new MergeDoneData(1, new Cell(2, 2)));

        Assert.Equal((expected, Math.Max(5, expected)), (f.Prefs.highestNumber, f.Prefs.allTimeHighestNumber));
        // Despite its name, GameRestarted is also sent when the highest number rises, with no
        // restart taking place.
        Assert.Equal(sends, f.Sent.Contains("ctrl " + CtrlMsg.GameRestarted));
    }

    [Fact]
    public void A_restart_during_a_move_stops_it_without_a_combo_end()
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.Board.ClearAll();
        f.FillQuiet();
        f.Put(0, 0, 2);
        f.Put(1, 0, 1);
        f.Put(1, 1, 2);
        f.Put(1, 2, 2);
        int comboEnds = 0;
        // Kept in a variable because removal needs the same delegate that was added.
        Action<object?> count = _ => comboEnds++;
        GameDispatcher.Instance.AddListener(GameEvent.ComboEnd, count);
        try
        {
            f.Board.GetBlock(new Cell(0, 0))!.OnPress();
            f.Board.GetBlock(new Cell(1, 0))!.OnPointerEnter();
            // A few frames only, so that the restart lands while the move is running. The swap
            // brings the 2 from (0, 0) to (1, 0), beside the 2s at (1, 1) and (1, 2), which makes
            // a group of three.
            f.Step(8);

            f.World.RestartGame();
            // Long enough for any step left over from the stopped move to fire and be counted.
            f.StepFor(3f);

            Assert.Equal(0, comboEnds);
            Assert.Equal(0, f.Prefs.exp);
            Assert.Equal(25, f.Board.GetBlocks().Count);
            // As many blocks in use as cells on the board: none from the interrupted move was left
            // behind.
            Assert.Equal(25, f.World.createBlockSys.InUse.Count);
            Assert.False(f.Board.busy);
            Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        }
        finally
        {
            // The dispatcher is shared by the whole process, so the listener must go even when an
            // assertion fails.
            GameDispatcher.Instance.RemoveListener(GameEvent.ComboEnd, count);
        }
    }
}
