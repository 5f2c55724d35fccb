/*
 * Exercises CoinCtrl against a recorded host with a logged-in US account of 100 coins. Pushes go
 * straight into OnUpdateCoin and are judged by the count, the CoinsUpdated messages and the error
 * log. The money value and the reward draw read rows that a test adds to the shared table models
 * before it calls the controller. The constructor calls Init and sets the login data first, since
 * the tests build on both.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.Game.Session;

namespace RuzudezIru.Tests.Game.Economy;

/// <summary>The coin pushes, the coins' money value and the next coin reward drawn from the coin table.</summary>
public sealed class CoinCtrlTests : IDisposable
{
    private readonly RecordHost record = new();
    private readonly CoinCtrl ctrl = new();
    private int announced;

    public CoinCtrlTests()
    {
        ctrl.Init();
        Login.loginData = new S2C_reg_login_data { info = new Info { reg_country = "US" }, acct = new AcctGame { coin = 100 } };
        CtrlDispatcher.Instance.AddListener(CtrlMsg.CoinsUpdated, _ => announced++);
    }

    private static LoginModel Login => (LoginModel)ModuleMgr.Instance.GetModel("LoginModel")!;

    public void Dispose()
    {
        ctrl.Dispose();
        record.Dispose();
    }

    /// <summary>
    /// With 100 coins at the start, 100 afterwards means the count was kept. An object without a
    /// usable coin is still announced once, whereas an error text, missing data or an array is not.
    /// </summary>
    public static TheoryData<string, string, string?, int, int, string?> Pushes => new()
    {
        // case, error text, data JSON, coins after, announcements, error logged
        { "a count", "", "{\"coin\":250}", 250, 1, null },
        { "a count as text", "", "{\"coin\":\"300\"}", 300, 1, null },
        { "no count", "", "{\"gold\":5}", 100, 1, null },
        { "a count that is no number", "", "{\"coin\":\"many\"}", 100, 1, "[CoinCtrl] System.FormatException" },
        { "an error", "busy", "{\"coin\":250}", 100, 0, "[InfoCtrl] OnS2C_info is error, error = busy" },
        { "no data", "", null, 100, 0, "[InfoCtrl] updateCoinResp.data is null," },
        { "data that is no object", "", "[250]", 100, 0, "[InfoCtrl] jObject is null," },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_push_sets_the_count_and_announces_it_once_unless_it_is_bad(string name, string err, string? data, int coins, int announcements, string? error)
    {
        ctrl.OnUpdateCoin(new S2C_InvokeUpdateCoin { err = err, data = data == null ? null : JToken.Parse(data) });

        Assert.True((coins, announcements) == (ctrl.Coins, announced), name);
        if (error == null)
            Assert.Empty(record.Log.Errors);
        else
            Assert.StartsWith(error, Assert.Single(record.Log.Errors));
    }

    /// <summary>
    /// 1999 * 0.0001 is 0.1999 and must give 0.199, and 4.6359099 must give 4.635: rounding would
    /// yield 0.2 and 4.636.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1234, "12.34")]
    [InlineData(0.0001f, 1999, "0.199")]
    [InlineData(0.5f, 0, "0")]
    [InlineData(4.6359099e-5f, 100000, "4.635")]
    public void The_money_value_is_exact_and_cut_to_three_decimals(float rate, int coins, string text)
    {
        CardLocalVOModel.Instance.GetVOList().Add(new CardLocalVO { Codename = ["US"], Value = rate, currency = "$" });
        Login.loginData!.acct!.coin = coins;

        Assert.Equal(decimal.Parse(text, System.Globalization.CultureInfo.InvariantCulture), ctrl.CoinValue);
        Assert.Equal("$" + text, ctrl.CoinValueText);
    }

    /// <summary>
    /// A last draw inside the range narrows the next one towards the average: with average 20, 15
    /// gives 15 to 20 and 25 gives 20 to 25. A last draw of 0, 40 or exactly the low bound 10, or
    /// an average of 5 outside the range, opens the whole 10 to 30.
    /// </summary>
    public static TheoryData<float, float, float, int, int, int> Draws => new()
    {
        // low, high, average, last draw, lowest and highest allowed
        { 10, 30, 20, 15, 15, 20 },
        { 10, 30, 20, 25, 20, 25 },
        { 10, 30, 20, 20, 20, 20 },
        { 10, 30, 20, 0, 10, 30 },
        { 10, 30, 20, 40, 10, 30 },
        { 10, 30, 20, 10, 10, 30 },
        { 10, 30, 5, 15, 10, 30 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void The_next_reward_stays_between_the_last_one_and_the_average_on_its_side(float low, float high, float average, int last, int min, int max)
    {
        // With 100 coins the level 100 row must be picked; a draw from this one would fall outside
        // the expected range.
        QVCoinVOModel.Instance.GetVOList().Add(new QVCoinVO { level = 50, rewardRange = [1, 2], rewardAverage = 1 });
        QVCoinVOModel.Instance.GetVOList().Add(new QVCoinVO { level = 100, rewardRange = [low, high], rewardAverage = average });
        var draws = new HashSet<int>();

        for (int i = 0; i < 300; i++)
        {
            // NextCoinReward stores its draw here, so the start value is put back before each
            // round.
            ctrl.lastCoinReward = last;
            int reward = ctrl.NextCoinReward();
            Assert.Equal(reward, ctrl.lastCoinReward);
            draws.Add(reward);
        }

        Assert.InRange(draws.Min(), min, max);
        Assert.InRange(draws.Max(), min, max);
        // Both ends count, so 15 to 20 is 6 values; 300 rounds make it very unlikely that one of
        // at most 21 values is missed.
        Assert.Equal(max - min + 1, draws.Count);
    }

    [Fact]
    public void Without_a_row_for_the_count_the_reward_is_zero_and_the_last_draw_is_kept()
    {
        // Level 99 lies below the 100 coins, so no row covers the count.
        QVCoinVOModel.Instance.GetVOList().Add(new QVCoinVO { level = 99, rewardRange = [10, 30], rewardAverage = 20 });
        ctrl.lastCoinReward = 15;

        Assert.Equal(0, ctrl.NextCoinReward());
        Assert.Equal(15, ctrl.lastCoinReward);
        Assert.Null(ctrl.CurrentCoinRow);
        Assert.False(ctrl.SendSpecCoinUpdate(5, null, "merge"));
        Assert.Contains("[CoinCtrl]  vo is null.", record.Log.Errors);
    }
}
