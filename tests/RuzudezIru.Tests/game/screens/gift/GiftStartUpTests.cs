/*
 * Boots the real game to the board through GamePlayStartUpTests.BootToBoard and then drives it
 * with dispatched messages and button callbacks, so the registration of the ctrls is tested along
 * with the screens. Expected values and results are read from the singletons that the boot filled,
 * such as UIMgr, GiftGlobal and PlayerPrefsData, and from the host's log. Frames are stepped by
 * hand between most messages and their checks.
 */
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Game.Play;

namespace RuzudezIru.Tests.Game.Screens;

/// <summary>The gift screens and the launch popup flow through the real launcher, registry and shipped tables.</summary>
public sealed class GiftStartUpTests
{
    [Fact]
    public void The_registered_gift_ctrls_open_the_page_over_the_shipped_gifts_and_walk_the_first_link()
    {
        using TestHost host = GamePlayStartUpTests.BootToBoard(language: null);
        UIMgr ui = UIMgr.Instance!;
        // Counted from the loaded table instead of written as a number, so adding or hiding a gift
        // in the shipped data does not break the test.
        int gifts = GiftGlobal.Instance.GiftInfoList!.Count(g => g.IsCanShow);

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftRedeemUI, null);
        host.Step(2);

        var page = (GiftRedeemUI)ui.GetDynamicUI(UINames.GiftRedeemUI)!;
        Assert.Equal(gifts, page.Cards.Count);
        Assert.All(page.Cards, c => Assert.NotNull(c.loader1!.Texture));
        Assert.StartsWith("+", page.Cards[0].text2!.Text, StringComparison.Ordinal);
        Assert.True(ui.IsExistUI(UINames.GiftGuideUI));    // a new player's guide has not run
        Assert.DoesNotContain(host.Log.Errors, e => e.Contains("Sprite/Gift/", StringComparison.Ordinal));

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftChooseGameUI, null);
        host.Step();
        var choose = (GiftChooseGameUI)ui.GetDynamicUI(UINames.GiftChooseGameUI)!;
        // The choice at index 3 must be stored as Roblox once next is pressed, so reordering the
        // choices breaks this step.
        choose.Buttons[3].OnClick.Call();
        choose.com!.btn_next3!.OnClick.Call();
        host.Step();

        Assert.Equal(GiftRewardType.Roblox, PlayerPrefsData.Instance.curGiftRewardType);
        Assert.True(ui.IsExistUI(UINames.GiftLinkAccountUI));
        var link = (GiftLinkAccountUI)ui.GetDynamicUI(UINames.GiftLinkAccountUI)!;
        link.com!.input4!.Text = "roblox-player";
        link.com.btn_next5!.OnClick.Call();
        // The limit is 60 * 5 = 300 frames; stepping ends earlier, as soon as the success view
        // exists.
        Assert.True(host.StepUntil(() => ui.IsExistUI(UINames.GiftLinkSuccessUI), maxFrames: 60 * 5), "the account wait never ended");

        Assert.False(ui.IsExistUI(UINames.GiftAccountWaitUI));
        Assert.Equal("roblox-player", ((GiftLinkSuccessUI)ui.GetDynamicUI(UINames.GiftLinkSuccessUI)!).com!.text3!.Text);
    }

    [Fact]
    public void The_registered_common_init_ctrl_runs_the_launch_popup_flow_on_its_start_message()
    {
        using TestHost host = GamePlayStartUpTests.BootToBoard(language: null);

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.CommonInitMsg190020, null);
        host.Step();
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.CommonInitMsg190015, null);
        host.Step();
        // One 190020 and one 190015 leave the flow unfinished; the second 190015 brings it to its
        // end.
        Assert.False(host.Log.Contains(CommonInitCtrl.FLOW_END));
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.CommonInitMsg190015, null);

        // no idle time stored and the exchange closed offline: the idle and exchange popups are not asked for
        Assert.True(host.Log.Contains(CommonInitCtrl.FLOW_END));
        Assert.Equal(1, PrefsUtil.ReadInt(CommonInitCtrl.LAUNCH_COUNT_KEY));
    }
}
