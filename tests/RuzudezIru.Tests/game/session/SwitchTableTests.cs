/*
 * Checks the one-based on/off tables: the general `SwitchTable` and the two static sets built for
 * launch popups and UI ctrls. The first test covers range handling and reset on a table of its
 * own, the others pin the starting values, counts and entry numbers. The static sets are
 * process-wide, so a changed switch lasts until `ProcessState.Reset`.
 */
using System.Collections.Immutable;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

public sealed class SwitchTableTests
{
    /// <summary>
    /// With a row of on, off, off, entry 3 is the last valid one and 0 and 4 lie just outside.
    /// Entry 3 reads off without a log line, which tells a switch that is off from one that does
    /// not exist.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    [InlineData(3, false, false)]
    [InlineData(4, false, true)]
    public void Entries_count_from_one_and_one_outside_the_row_is_logged_and_reads_off(int entry, bool on, bool logged)
    {
        using var host = new TestHost();
        var table = new SwitchTable("Row", ImmutableArray.Create(true, false, false));

        Assert.Equal(on, table.Get(entry));
        table.Set(entry, !on);
        // Two lines for an outside entry, one from `Get` and one from `Set`, which changes
        // nothing.
        Assert.Equal(logged ? 2 : 0, host.Log.Errors.Count(e => e == "[Row]No entry " + entry + ", entries are 1 to 3"));
        table.Reset();
        // `Reset` restores the row given at construction, so entry 1 is on again after being set
        // off.
        Assert.Equal([true, false, false], new[] { table.Get(1), table.Get(2), table.Get(3) });
    }

    [Fact]
    public void The_launch_popup_switches_start_all_on_and_come_back_on_at_a_process_reset()
    {
        using var host = new TestHost();
        LaunchPopupSwitches.Set(LaunchPopupSwitches.EXCHANGE_POPUP, false);

        ProcessState.Reset();

        Assert.All(Enumerable.Range(1, LaunchPopupSwitches.COUNT), e => Assert.True(LaunchPopupSwitches.Get(e)));
    }

    [Fact]
    public void The_ui_ctrl_switches_are_on_for_entries_one_three_seven_to_fifteen_and_seventeen_to_twenty_covering_every_guarded_ctrl()
    {
        using var host = new TestHost();
        // Leaves nine of the 24 off: 2, 4, 5, 6, 16 and 21 to 24.
        int[] on = [1, 3, 7, 8, 9, 10, 11, 12, 13, 14, 15, 17, 18, 19, 20];

        Assert.Equal(24, UICtrlSwitches.COUNT);
        Assert.Equal(on, Enumerable.Range(1, UICtrlSwitches.COUNT).Where(UICtrlSwitches.Get));
        int[] guarded = [UICtrlSwitches.LOADING_UI, UICtrlSwitches.GAME_LOADING_UI, UICtrlSwitches.LOGIN_UI, UICtrlSwitches.RECONNECT_UI,
            UICtrlSwitches.UPDATA_UI, UICtrlSwitches.WATER_MASK_UI, UICtrlSwitches.TIPS_UI];
        // All seven numbers appear in the list of entries that are on, so none of these ctrls is
        // switched off at the start.
        Assert.Equal([7, 9, 10, 11, 12, 13, 19], guarded);
        Assert.Equal(5, LaunchPopupSwitches.COUNT);
        // Names and numbers do not run in step: `THIRD_POPUP` is entry 4, not 3.
        Assert.Equal([1, 2, 4, 5], new[] { LaunchPopupSwitches.FIRST_POPUP, LaunchPopupSwitches.IDLE_POPUP, LaunchPopupSwitches.THIRD_POPUP, LaunchPopupSwitches.EXCHANGE_POPUP });
    }
}
