/*
 * Checks the developer tools window: when it may open and what its buttons change. Started sets
 * the developer setting and the build mode and starts the controller, with defaults that let the
 * window open. AddLogin supplies login data where a test needs the exchange switch, and Open sends
 * the message and returns the view. Clicks are then checked against the player's data, the
 * gameplay context and the announcements sent.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class QvToolsUITests
{
    /// <summary>
    /// Both conditions are written before the controller starts. The caller disposes the returned
    /// fixture.
    /// </summary>
    private static ScreenFixture Started(bool developer = true, BuildMode mode = BuildMode.Debug)
    {
        var f = new ScreenFixture();
        Channel.Init(new BaseChannel());
        AppSettings.Current.DeveloperMode = developer;
        AppConst.BuildMode = mode;
        f.Start(new QvToolsUICtrl());
        return f;
    }

    /// <summary>
    /// Fills in only the exchange switch and registers the model under the login name, by which
    /// other code can look it up.
    /// </summary>
    private static LoginModel AddLogin(bool exchange)
    {
        var login = new LoginModel { loginData = new S2C_reg_login_data { info = new Info { is_open_exchange = exchange } } };
        ModuleMgr.Instance.AddModel(ModelNames.LoginModel, login);
        return login;
    }

    private static QvToolsUI Open(ScreenFixture f)
    {
        f.Send(UICtrlMsg.OpenQvToolsUI);
        return Assert.Single(f.Open<QvToolsUI>());
    }

    /// <summary>
    /// Both conditions are needed: a debug build without the setting and a release build with it
    /// each keep the window shut.
    /// </summary>
    [Theory]
    [InlineData(true, BuildMode.Debug, true)]
    [InlineData(false, BuildMode.Debug, false)]
    [InlineData(true, BuildMode.Release, false)]
    public void The_tools_open_only_in_a_development_build_with_the_developer_setting(bool developer, BuildMode mode, bool opens)
    {
        using ScreenFixture f = Started(developer, mode);

        f.Send(UICtrlMsg.OpenQvToolsUI);

        Assert.Equal(opens, f.Open<QvToolsUI>().Count == 1);
        if (opens)
        {
            QvToolsUI view = f.Open<QvToolsUI>()[0];
            Assert.Equal((UILayer.System, true, true), (view.config.layer, view.config.hasMask, view.config.blockWorldTouch));
            f.Send(UICtrlMsg.CloseQvToolsUI);
            Assert.Empty(f.Open<QvToolsUI>());
        }
    }

    [Fact]
    public void The_start_up_takes_the_build_mode_of_the_build_configuration()
    {
        AppConst.FillAtStart();
        Assert.Equal(BuildConfiguration.IS_DEVELOPMENT ? BuildMode.Debug : BuildMode.Release, AppConst.BuildMode);
        // AppConst is static, so the values filled in here are reset and don't carry over into
        // other tests.
        AppConst.Reset();
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_shown_game_copies_the_login_exchange_switch_and_without_login_data_keeps_the_saved_one(bool withLogin, bool loginSwitch)
    {
        using ScreenFixture f = Started();
        // The saved value starts as the opposite of the login's, so a copy is visible. With a
        // login switch of true the saved false becomes true; without login data the saved value
        // stays.
        f.Player.open_exchange = !loginSwitch;
        if (withLogin)
            AddLogin(loginSwitch);

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);

        Assert.Equal(withLogin ? loginSwitch : !loginSwitch, f.Player.open_exchange);
    }

    [Fact]
    public void The_exchange_toggle_flips_the_preference_and_the_gameplay_switch_and_announces_the_change()
    {
        using ScreenFixture f = Started();
        AddLogin(false);
        int announced = 0;
        CtrlDispatcher.Instance.AddListener(CtrlMsg.UserInfoChanged, _ => announced++);
        QvToolsUI view = Open(f);
        QV9_qvTool.btn_sound exchange = view.com!.btn_sound3!;
        // Page 1 means the exchange is off. The count is already 1 because opening the tools
        // announces once, so the click below brings it to 2.
        Assert.Equal((1, 1), (exchange.ctrl1!.SelectedIndex, announced));

        exchange.OnClick.Call();

        Assert.Equal((0, true, true, 2), (exchange.ctrl1.SelectedIndex, f.Player.open_exchange, GamePlayEntry.Context.IsExchangeOpen, announced));
        exchange.OnClick.Call();
        Assert.False(GamePlayEntry.Context.IsExchangeOpen);
    }

    [Fact]
    public void The_grant_buttons_add_diamonds_levels_and_the_ad_skip_toggle_flips()
    {
        using ScreenFixture f = Started();
        QvToolsUI view = Open(f);
        double diamonds = f.Player.diamon;
        int level = f.Player.pindoraLevel;
        QV9_qvTool.com_qvTools com = view.com!;

        // The three grants are checked by their sum, 55000 diamonds and 10 levels, so the order of
        // the clicks doesn't matter. The ad skip button shows page 0 once it is on.
        com.button4!.OnClick.Call();
        com.button5!.OnClick.Call();
        com.button6!.OnClick.Call();
        com.btn_sound2!.OnClick.Call();

        Assert.Equal(diamonds + 55000, f.Player.diamon);
        Assert.Equal(level + 10, f.Player.pindoraLevel);
        Assert.Equal((true, 0), (f.Player.adState, com.btn_sound2.ctrl1!.SelectedIndex));
        Assert.Equal(LanguageTable.DisplayNames.Length, com.btn_language8!.com_language3!.list1!.NumChildren);
    }

    [Fact]
    public void The_gift_video_button_counts_one_watched_video_for_every_gift()
    {
        using ScreenFixture f = Started();
        // The rows must exist before BuildGiftInfos runs, since it joins them with the player's
        // saved gifts. Both gifts are in the task state, and one click raises the count of each to
        // 1.
        RuzudezIru.Tests.Game.Economy.EconomyHost.GiftRows(RuzudezIru.Tests.Game.Economy.EconomyHost.Row(1), RuzudezIru.Tests.Game.Economy.EconomyHost.Row(2));
        f.Player.giftDataList.AddRange([new GiftData { id = 1, giftState = GiftState.task }, new GiftData { id = 2, giftState = GiftState.task }]);
        GiftGlobal.Instance.BuildGiftInfos();
        QvToolsUI view = Open(f);

        view.com!.button7!.OnClick.Call();

        Assert.Equal([1, 1], f.Player.giftDataList.Select(g => g.curTask));
    }
}
