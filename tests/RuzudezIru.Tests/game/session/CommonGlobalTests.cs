/*
 * Checks what CommonGlobal derives from the login data, the coin table, the offline stamp and the
 * tips message. Each test puts its inputs into the singletons that CommonGlobal reads, then
 * compares the answers. xUnit builds a new instance for each case, so every case gets its own
 * RecordHost and its own fixed clock, which moves only when a test advances it.
 */
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>The common accessors over the login data, the coin table and the offline stamp.</summary>
public sealed class CommonGlobalTests : IDisposable
{
    private readonly RecordHost record = new();
    private readonly FixedDeviceClock clock = new(new DateTime(2024, 5, 1, 12, 0, 0));

    public CommonGlobalTests() => DateTimeUtil.UseClock(clock);

    private static CommonGlobal Common => CommonGlobal.Instance;

    private static LoginModel Login => (LoginModel)ModuleMgr.Instance.GetModel("LoginModel")!;

    private static List<CardLocalVO> Table => CardLocalVOModel.Instance.GetVOList();

    public void Dispose() => record.Dispose();

    public static TheoryData<string, S2C_reg_login_data?, string, string, bool, long> Logins => new()
    {
        // case, login data, country, invite code, exchange switch, coins
        { "no login", null, "US", "", false, 0 },
        { "no info, no account", new S2C_reg_login_data(), "US", "", false, 0 },
        { "an empty country", new S2C_reg_login_data { info = new Info { reg_country = "" } }, "US", "", false, 0 },
        {
            "all of it", new S2C_reg_login_data { info = new Info { reg_country = "BR", invite_code = "IC", is_open_exchange = true }, acct = new AcctGame { coin = 12 } },
            "BR", "IC", true, 12
        },
    };

    [Theory]
    [MemberData(nameof(Logins))]
    public void The_login_facts_have_defaults_for_whatever_is_missing(string name, S2C_reg_login_data? data, string country, string invite, bool exchange, long coins)
    {
        Login.loginData = data;

        // Comparing the tuples with == leaves room for the case name as the failure message.
        Assert.True((country, invite, exchange, coins) == (Common.RegCountry, Common.InviteCode, Common.IsOpenExchange, Common.CoinAmount), name);
    }

    [Fact]
    public void Without_a_matching_row_the_rate_and_the_currency_are_the_defaults_and_are_not_kept()
    {
        // No login data is set here, so the country falls back to US, and no row matches it yet.
        // Had this first read kept the defaults, the US row added next would not show.
        Assert.Equal(4.6359099e-5f, Common.CoinRate);
        Assert.Equal("R$", Common.CurrencySymbol);

        Table.Add(new CardLocalVO { Codename = ["US"], Value = 0.02f, currency = "$" });

        Assert.Equal((0.02f, "$"), (Common.CoinRate, Common.CurrencySymbol));
    }

    [Fact]
    public void The_first_row_with_a_code_in_the_country_decides_and_is_kept_unless_its_value_is_zero()
    {
        // BR-SP contains both BR and SP. The row at index 1 matches through BR and comes before
        // the SP row, so 0.3 is not reached.
        Login.loginData = new S2C_reg_login_data { info = new Info { reg_country = "BR-SP" } };
        Table.Add(new CardLocalVO { Codename = ["MX"], Value = 0.5f, currency = "MX$" });
        Table.Add(new CardLocalVO { Codename = ["AR", "BR"], Value = 0f, currency = "" });
        Table.Add(new CardLocalVO { Codename = ["SP"], Value = 0.3f, currency = "€" });

        Assert.Equal((0f, ""), (Common.CoinRate, Common.CurrencySymbol));
        // nothing was kept: the next look finds the row as it is now
        Table[1].Value = 0.2f;
        Table[1].currency = "R$B";
        Assert.Equal((0.2f, "R$B"), (Common.CoinRate, Common.CurrencySymbol));
        // The read of 0.2 was non-zero and is kept, so changing the row to 0.9 no longer shows.
        Table[1].Value = 0.9f;
        Table[1].currency = "X";
        Assert.Equal((0.2f, "R$B"), (Common.CoinRate, Common.CurrencySymbol));
    }

    [Theory]
    [InlineData(0, 10_000, false)]
    [InlineData(1, 300, false)]
    [InlineData(1, 301, true)]
    public void The_player_counts_as_away_only_with_a_stamp_more_than_300_ms_old(int stamped, int laterMs, bool away)
    {
        // With stamped 0 no stamp is written, and even ten seconds do not count as away. With a
        // stamp the limit is strict: 300 ms is not away, 301 ms is.
        if (stamped == 1)
            record.Prefs.offline_timestamp = DateTimeUtil.NowMillis;
        clock.Advance(laterMs / 1000.0);

        Assert.Equal(away, Common.OfflineLongerThanThreshold);
    }

    [Fact]
    public void A_tip_opens_the_tips_view_with_its_text()
    {
        var shown = new List<object?>();
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.OpenTipsUI, shown.Add);

        Common.ShowTips("saved");

        Assert.Equal(["saved"], shown);
    }
}
