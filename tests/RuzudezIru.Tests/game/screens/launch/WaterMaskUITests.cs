/*
 * Checks the watermark text for each server kind, and the life of the mark from game start to its
 * close message. The text is built from the invite code in the login model, which is registered
 * before the ctrl starts, and a language switch reads that code again after a delay.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class WaterMaskUITests
{
    /// <summary>
    /// LocalDebug adds a prefix to the code and the two net kinds show it bare. The value 3 matches
    /// none of these, so the text passed as the last argument, "before", is kept.
    /// </summary>
    [Theory]
    [InlineData(ServerMode.LocalDebug, "TestServer_abc")]
    [InlineData(ServerMode.NetCheck, "abc")]
    [InlineData(ServerMode.NetRelease, "abc")]
    [InlineData((ServerMode)3, "before")]
    public void The_mark_follows_the_server_kind(ServerMode kind, string mark) =>
        Assert.Equal(mark, WaterMaskUI.MarkText(kind, "abc", "before"));

    [Fact]
    public void The_shown_game_opens_the_mark_with_the_login_invite_code_and_a_language_switch_rewrites_it_half_a_second_later()
    {
        using var f = new ScreenFixture();
        Channel.Init(new BaseChannel());
        var login = new LoginModel { loginData = new S2C_reg_login_data { info = new Info { invite_code = "abc" } } };
        ModuleMgr.Instance.AddModel(ModelNames.LoginModel, login);
        f.Start(new WaterMaskUICtrl());

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);
        // Sent twice on purpose: the second start must not add a second mark.
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);

        WaterMaskUI mark = Assert.Single(f.Open<WaterMaskUI>());
        Assert.Equal((UILayer.System, false), (mark.config.layer, mark.config.hasMask));
        Assert.Equal("TestServer_abc", mark.com!.text0!.Text);
        // the screen is taller than the authored page: the mark still sits at its bottom edge
        Assert.Equal(mark.component!.Height - WaterMaskUI.BOTTOM_MARGIN, mark.com.text0.Y + mark.com.text0.Height, 1);

        login.loginData.info.invite_code = "xyz";
        AppDispatcher.Instance.Dispatch(AppMsg.LanguageSwitched, null);
        // Checks at 0.45 s and 0.55 s bracket the half-second delay; the old code must still show
        // at the first.
        f.StepFor(0.45f);
        Assert.Equal("TestServer_abc", mark.com.text0.Text);
        f.StepFor(0.1f);
        Assert.Equal("TestServer_xyz", mark.com.text0.Text);
        f.Send(UICtrlMsg.CloseWaterMaskUI);
        Assert.Empty(f.Open<WaterMaskUI>());
    }
}
