/*
 * Pins the arithmetic of the diamond balance: rounding, limits, display text, reward
 * multiplication and the random combo reward. The tests set the balance in the host's preferences
 * and call static methods of QVCtrl, except for combo rewards, which need an instance because it
 * remembers the last value drawn. Combo tests first add their own reward rows, and the balance
 * then decides which row applies.
 */
using Engine.Scene;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Economy;

public sealed class QVCtrlMoneyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each data row gets its own
    /// host and balance.
    /// </summary>
    private readonly EconomyHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The sum is rounded first in effect and limited at both ends: 20 - 50 = -30 becomes 0, 20 +
    /// 0.125 = 20.125 becomes 20.12, and 2147483600 + 100 stops at 2147483648.
    /// </summary>
    [Theory]
    [InlineData(20.0, -50.0, 0.0)]
    [InlineData(20.0, 0.125, 20.12)]                       // two decimals after each add, ties to even
    [InlineData(2147483600.0, 100.0, 2147483648.0)]        // the ceiling is 2^31
    [InlineData(16777216.0, 1.0, 16777217.0)]              // a 32-bit float would stay at 2^24
    [InlineData(16777216.0, 0.25, 16777216.25)]
    public void AddDiamond_rounds_to_hundredths_and_keeps_the_balance_between_0_and_2_to_the_31(double balance, double delta, double expected)
    {
        host.Prefs.diamon = balance;

        double result = QVCtrl.AddDiamond(delta);

        Assert.Equal(expected, host.Prefs.diamon);
        Assert.Equal(expected, result);
    }

    /// <summary>
    /// The text changes form at 10000000. Below it 2.5 gives 2 and 3.5 gives 4, both the even
    /// neighbour; from it on two decimals are shown.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2")]
    [InlineData(3.5, "4")]
    [InlineData(9999999.4, "9999999")]
    [InlineData(10000000.0, "10000000.00")]
    [InlineData(12345678.456, "12345678.46")]
    public void FormatDiamond_gives_whole_numbers_ties_to_even_below_the_threshold_and_two_decimals_from_it(double value, string text) =>
        Assert.Equal(text, QVCtrl.FormatDiamond(value));

    [Fact]
    public void The_balance_text_follows_the_balance()
    {
        host.Prefs.diamon = 10000000.0;

        Assert.True(QVCtrl.IsDiamondShowFloat);
        Assert.Equal("10000000.00", QVCtrl.GetDiamondText());
    }

    /// <summary>
    /// 0.125 lies halfway between 0.12 and 0.13 and goes to the even 0.12, while 0.135 goes to
    /// 0.14.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 1f, 0.12f)]
    [InlineData(10f, 0.5f, 5f)]
    [InlineData(0.135f, 1f, 0.14f)]
    public void MultiplyReward_rounds_to_hundredths_ties_to_even(float amount, float factor, float expected) =>
        Assert.Equal(expected, QVCtrl.MultiplyReward(amount, factor));

    /// <summary>
    /// With a free reward count of 3 the counter may reach 4 but not pass it: 3 becomes 4 and 4
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void AddFreeRewardCount_stops_one_above_the_free_reward_count(int before, int after)
    {
        host.Prefs.freeRewardCount = before;

        QVCtrl.AddFreeRewardCount();

        Assert.Equal(3, PindoraConstVOStatic.FreeRewardCount);
        Assert.Equal(after, host.Prefs.freeRewardCount);
    }

    /// <summary>
    /// A balance equal to the row's threshold, 1000, already counts as past it. The fallback draw
    /// ignores the row's range and leaves the remembered value at 0.
    /// </summary>
    [Fact]
    public void Above_every_threshold_a_combo_reward_is_a_whole_number_from_100_to_199_and_the_drift_stays()
    {
        ComboRows(new ComboRewardVO { id = 1, diamond = 1000, diamondRange = [20, 60], diamondAverage = 40 });
        host.Prefs.diamon = 1000.0;
        var money = new QVCtrl();

        var draws = new List<float>();
        for (int i = 0; i < 200; i++)
            draws.Add(money.GetComboReward());

        Assert.All(draws, d => Assert.True(d >= 100f && d <= 199f && d == MathF.Floor(d), d.ToString()));
        // Guards against a constant result, which would satisfy the range check above.
        Assert.True(draws.Distinct().Count() > 10);
        Assert.Equal(0f, money.LastComboReward);
    }

    /// <summary>
    /// The next value lies between the last one and the far end of the range, across the average of
    /// 40. A last value of 50 allows 20 to 50; a last value of 30 allows 30 to 60.
    /// </summary>
    [Fact]
    public void Combo_rewards_drift_toward_the_average_from_either_side_and_start_from_0()
    {
        ComboRows(new ComboRewardVO { id = 1, diamond = 1000, diamondRange = [20, 60], diamondAverage = 40 });
        host.Prefs.diamon = 10.0;
        var money = new QVCtrl();

        float previous = money.LastComboReward;
        for (int i = 0; i < 100; i++)
        {
            float draw = money.GetComboReward();
            float last = money.LastComboReward;
            // the first draw starts from 0, kept inside the range: between 20 and the top
            float clamped = Math.Clamp(previous, 20f, 60f);
            if (clamped < 40f)
                Assert.InRange(last, clamped, 60f);
            else
                Assert.InRange(last, 20f, clamped);
            // The player gets the whole part, while the remembered value keeps its fraction for
            // the next draw.
            Assert.Equal(MathF.Truncate(last), draw);
            previous = last;
        }
    }

    [Fact]
    public void A_last_reward_outside_the_next_rows_range_is_brought_into_it_and_a_balance_that_shows_decimals_keeps_them()
    {
        // The thresholds pick the row: a balance of 10 falls under row 1, and 10000000 is past
        // 1000 but under 20000000, so row 2 applies.
        ComboRows(
            new ComboRewardVO { id = 1, diamond = 1000, diamondRange = [20, 60], diamondAverage = 40 },
            new ComboRewardVO { id = 2, diamond = 20000000, diamondRange = [1, 3], diamondAverage = 2 });
        var money = new QVCtrl();
        host.Prefs.diamon = 10.0;
        for (int i = 0; i < 5; i++)
            money.GetComboReward();
        Assert.InRange(money.LastComboReward, 20f, 60f);

        // This balance is also where decimals start to show, so the reward is rounded to
        // hundredths instead of cut to a whole number.
        host.Prefs.diamon = 10000000.0;
        float draw = money.GetComboReward();

        // from at or above the average of the second row (the last value clamped to 3): a draw in [1, 3]
        Assert.InRange(money.LastComboReward, 1f, 3f);
        Assert.Equal(MathF.Round(money.LastComboReward * 100f, MidpointRounding.ToEven) / 100f, draw);
    }

    /// <summary>
    /// An empty range offers no bounds to draw between, so row 1 is logged and the draw comes from
    /// row 2's 10 to 40.
    /// </summary>
    [Fact]
    public void A_row_without_a_range_is_logged_and_skipped()
    {
        ComboRows(
            new ComboRewardVO { id = 1, diamond = 1000, diamondRange = [], diamondAverage = 40 },
            new ComboRewardVO { id = 2, diamond = 5000, diamondRange = [10, 40], diamondAverage = 25 });

        float draw = new QVCtrl().GetComboReward();

        Assert.InRange(draw, 10f, 40f);
        Assert.Contains("[QVCtrl]ComboReward row 1 has no range, it is skipped", host.Log.Errors);
    }

    [Fact]
    public void An_effect_is_hosted_and_shown_in_its_graph_and_a_missing_one_changes_nothing()
    {
        // Starts hidden so that the null call, which must leave it hidden, can be told from the
        // real one.
        var graph = new UiGraph { Visible = false };
        var effect = new SceneObject("effect_combo");

        QVCtrl.ShowEffectInGraph(graph, null);
        Assert.False(graph.Visible);
        QVCtrl.ShowEffectInGraph(graph, effect);

        Assert.True(graph.Visible);
        Assert.Same(effect, graph.NativeObject);
    }

    /// <summary>
    /// Appends to the shared model's list in the order given, so callers pass rows by rising
    /// threshold.
    /// </summary>
    private static void ComboRows(params ComboRewardVO[] rows) => ComboRewardVOModel.Instance.GetVOList().AddRange(rows);
}
