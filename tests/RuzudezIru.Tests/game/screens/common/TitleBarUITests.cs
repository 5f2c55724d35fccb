/*
 * Checks the title bar, which its controller opens on the game-start message. While open, the bar
 * follows user-info messages and balance changes, and publishes its diamond counter in shared
 * static fields that reward flights and number rolls read. The tests change the player or the
 * exchange state, send the message where one is needed, and read the generated component or those
 * statics. Closing the bar has to clear the published target.
 */
using System.Numerics;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class TitleBarUITests
{
    /// <summary>
    /// Starts the controller and then sends the game-start message, in that order because the
    /// controller must be listening when it arrives. Fails unless exactly one bar is open.
    /// </summary>
    private static TitleBarUI OpenOnGameStart(ScreenFixture f)
    {
        f.Start(new TitleBarUICtrl());
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);
        return Assert.Single(f.Open<TitleBarUI>());
    }

    [Fact]
    public void The_bar_opens_when_the_game_starts_and_shows_the_diamonds_and_the_gift_button_only_with_the_exchange_open()
    {
        using var f = new ScreenFixture();
        TitleBarUI bar = OpenOnGameStart(f);

        Assert.Equal(("QV101_basicInfo", "com_basicInfo", UILayer.Top), (bar.config.packageName, bar.config.assetName, bar.config.layer));
        // No exchange has been opened yet, so the diamond panel and the gift button start hidden
        // while the settings button shows.
        Assert.False(bar.com!.com_propertyInfo0!.Visible);
        Assert.False(bar.com.button2!.Visible);
        Assert.True(bar.com.button1!.Visible);

        f.Exchange(open: true);
        // The message comes after the change of state, so that the bar reads the new exchange
        // state when it refreshes.
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.UserInfoChanged, null);
        Assert.True(bar.com.com_propertyInfo0.Visible && bar.com.button2.Visible);

        f.Exchange(open: false);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.UserInfoChanged, null);
        Assert.False(bar.com.com_propertyInfo0.Visible || bar.com.button2.Visible);

        // A repeated game start must keep the bar already open and not stack a second one.
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);
        Assert.Same(bar, Assert.Single(f.Open<TitleBarUI>()));
    }

    [Fact]
    public void The_bar_publishes_its_counter_as_the_target_of_diamond_flights()
    {
        using var f = new ScreenFixture();
        TitleBarUI bar = OpenOnGameStart(f);
        QV101_basicInfo.com_diamond panel = bar.com!.com_propertyInfo0!.com_diamond0!;

        Assert.Same(panel.text2, QVRewardConst.DiamondText);
        Assert.Same(panel, QVRewardConst.DiamondHighestObj);
        Assert.Same(panel, QVRewardConst.DiamondScaleObj);
        Vector3 icon = UIPositionUtil.GetRootPosition(panel.image1!);
        Assert.Equal(new Vector2(icon.X, icon.Y), QVRewardConst.DiamondPos);
        // A number roll of the diamond kind finds its text field through the published target, so
        // it ends up on this same counter.
        Assert.Equal(panel.text2, new NumberRollAnim { kind = NumberRollKind.Diamond }.TextField);
    }

    /// <summary>
    /// 16777217 is 2^24 + 1, the first whole number a float cannot hold; a balance squeezed through
    /// a float would turn into 16777216.
    /// </summary>
    [Theory]
    [InlineData(1234d)]
    [InlineData(16777217d)]
    public void A_change_of_the_balance_rewrites_the_counter_at_once(double balance)
    {
        using var f = new ScreenFixture();
        TitleBarUI bar = OpenOnGameStart(f);

        // No message follows, so setting the balance alone has to rewrite the counter.
        f.Player.diamon = balance;

        Assert.Equal(QVCtrl.GetDiamondText(), bar.Counter!.Text);
        Assert.Equal(QVCtrl.FormatDiamond(balance), bar.Counter.Text);
    }

    [Theory]
    [InlineData("settings", 1230014u)]
    [InlineData("diamonds", 3100000u)]
    [InlineData("gift", 3100000u)]
    public void Its_buttons_open_the_settings_and_the_gift_redeem_screen(string button, uint expected)
    {
        using var f = new ScreenFixture();
        TitleBarUI bar = OpenOnGameStart(f);
        // Both messages are watched before the click, so opening the wrong screen, or both, would
        // show up in the heard list.
        f.WatchUi(UICtrlMsg.OpenGameSettingUI, UICtrlMsg.OpenGiftRedeemUI);
        // The theory rows spell the id out as a number, so this line ties that number to the named
        // message.
        Assert.Equal(3100000u, UICtrlMsg.OpenGiftRedeemUI);

        Engine.Ui.UiObject target = button switch
        {
            "settings" => bar.com!.button1!,
            "diamonds" => bar.com!.com_propertyInfo0!.com_diamond0!.btn_coin0!,
            _ => bar.com!.button2!,
        };
        target.OnClick.Call();

        Assert.Equal(["ui " + expected], f.Heard);
    }

    [Fact]
    public void Its_close_message_closes_the_bar_and_a_closed_bar_is_no_flight_target()
    {
        using var f = new ScreenFixture();
        TitleBarUI bar = OpenOnGameStart(f);

        f.Send(UICtrlMsg.CloseTitleBarUI);
        // The balance and the user info both change after closing, so a listener left behind by
        // the bar would act on a closed view here.
        f.Player.diamon = 5;
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.UserInfoChanged, null);

        Assert.True(bar.isClosed);
        Assert.Null(QVRewardConst.DiamondText);
        // Errors with this one text are left out of the comparison; any other error logged during
        // the test fails it.
        Assert.Equal([], f.Host.Log.Errors.Where(e => !e.Contains("No Have This Model", StringComparison.Ordinal)));
    }
}
