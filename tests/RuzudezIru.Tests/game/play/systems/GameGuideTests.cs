/*
 * Covers the hint that points at a helpful move when the player is idle. ComboEnd starts a wait,
 * after which the hand appears, and MoveStart cancels it. FindHint scans the board for a move that
 * completes a group and leaves it in from and to, and Show places the hand from those two cells. A
 * queued random float decides the direction of the scan, so tests that depend on it queue one
 * first.
 */
using System.Numerics;

namespace RuzudezIru.Tests.Game.Play;

public sealed class GameGuideTests
{
    // quiet filler, then a 2 at (0,0) that moving up joins the 2s at (1,1) and (1,2)
    private static void Layout(WorldFixture f)
    {
        // The board is emptied first so that no earlier block can offer a different hint.
        f.Board.ClearAll();
        f.FillQuiet();
        f.Put(1, 1, 2);
        f.Put(1, 2, 2);
        f.Put(0, 0, 2);
    }

    [Fact]
    public void The_hand_shows_two_seconds_after_a_move_and_a_new_move_cancels_it()
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        Layout(f);
        GameGuideSystem hint = f.World.hintSys!;

        OrvexCore.GameDispatcher.Instance.Dispatch(GameEvent.ComboEnd, 0);
        // 1.9 s is just short of the two seconds, and the next 0.2 s passes them.
        f.StepFor(1.9f);
        Assert.False(hint.IsShowing);
        f.StepFor(0.2f);
        Assert.True(hint.IsShowing);

        OrvexCore.GameDispatcher.Instance.Dispatch(GameEvent.ComboEnd, 0);
        f.StepFor(1f);
        // The move starts one second into the wait. The two seconds stepped afterwards would have
        // brought the hand out had the wait kept running.
        OrvexCore.GameDispatcher.Instance.Dispatch(GameEvent.MoveStart);
        f.StepFor(2f);
        Assert.False(hint.IsShowing);
        Assert.False(hint.IsWaiting);
    }

    /// <summary>
    /// The two draws select different scan directions, but (0,0) is the first cell of both, so the
    /// hint is the same.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0, 0, 1)]
    [InlineData(0.75f, 0, 0, 0, 1)]
    public void The_first_block_a_move_completes_is_the_hint(float draw, int fx, int fy, int tx, int ty)
    {
        using var f = new WorldFixture();
        Layout(f);
        f.Host.Random.QueueFloats(draw);

        Assert.True(f.World.hintSys!.FindHint());

        Assert.Equal((new Cell(fx, fy), new Cell(tx, ty)), (f.World.hintSys.from, f.World.hintSys.to));
    }

    [Fact]
    public void A_draw_of_one_half_scans_row_by_row()
    {
        using var f = new WorldFixture();
        f.Board.ClearAll();
        f.FillQuiet();
        // (3,0) moving up joins the 7s at (2,1),(2,2): first row by row; (0,3) moving down joins the 9s at (1,2),(1,1): first column by column
        f.Put(2, 1, 7);
        f.Put(2, 2, 7);
        f.Put(3, 0, 7);
        f.Put(1, 2, 9);
        f.Put(1, 1, 9);
        f.Put(0, 3, 9);
        GameGuideSystem hint = f.World.hintSys!;

        f.Host.Random.QueueFloats(0.5f);
        Assert.True(hint.FindHint());
        Cell rowFirst = hint.from;
        // The row scan includes a draw of exactly 0.5; 0.51 already selects the column scan, which
        // reaches (0,3) in column 0 before (3,0).
        f.Host.Random.QueueFloats(0.51f);
        Assert.True(hint.FindHint());

        Assert.Equal(new Cell(3, 0), rowFirst);
        Assert.Equal(new Cell(0, 3), hint.from);
    }

    [Fact]
    public void The_hand_sits_above_the_lower_block_of_a_column_and_turned_right_of_the_left_block_of_a_row()
    {
        using var f = new WorldFixture();
        Layout(f);
        GameGuideSystem hint = f.World.hintSys!;

        f.Host.Random.QueueFloats(0.9f);
        hint.Show();
        Vector3 lower = f.Board.CellToWorld(new Cell(0, 0));
        Assert.Equal((new Cell(0, 0), new Cell(0, 1)), (hint.from, hint.to));
        // For a vertical move the hand is offset upwards from the lower cell and is not turned.
        Assert.Equal(new Vector3(lower.X, lower.Y + 0.9f, 0f), hint.guideObject!.Transform.Position);
        Assert.Equal(0f, hint.guideObject.Transform.LocalEulerAngles.Z, 3);

        // Without clearing, the 2s at (1,1) and (1,2) would still make the upward move a hint. The
        // new row lets (0,0) move right to (1,0) and join the 2s at (2,0) and (3,0).
        f.Board.ClearAll();
        f.FillQuiet();
        f.Put(0, 0, 2);
        f.Put(2, 0, 2);
        f.Put(3, 0, 2);
        f.Host.Random.QueueFloats(0.9f);
        hint.Show();
        Vector3 left = f.Board.CellToWorld(new Cell(0, 0));
        Assert.Equal((new Cell(0, 0), new Cell(1, 0)), (hint.from, hint.to));
        Assert.Equal(new Vector3(left.X + 0.925f, left.Y, 0f), hint.guideObject.Transform.Position);
        Assert.Equal(90f, hint.guideObject.Transform.LocalEulerAngles.Z, 3);
    }
}
