/*
 * Pins the numeric message ids, so that renumbering a constant or adding a duplicate breaks a test
 * instead of silently changing what a listener receives. Samples checks chosen constants against
 * literal numbers, while Families goes through MessageIdResolver to check the size, base and
 * distinctness of a whole family. Further tests cover the numbers that are counted but have no
 * name, the open and close pair of each listed screen, and the string events of CtrlCommonMsg. The
 * tests share no mutable state and can run in any order.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Messages;

public sealed class MessageIdTests
{
    /// <summary>
    /// Each row holds the constant's name for the failure text, its current value and the number it
    /// must keep. Numbers are unique only within a family: 1 belongs to AppMsg.StartUpAppProcess,
    /// MainThreadMsg.ApplicationFocusGained, ChannelRawMsg.ReportError and
    /// UICtrlMsg.ShowUpdateNotice alike, and BillingIapPurchased is 10004 in ChannelMsg but 26 in
    /// ChannelRawMsg.
    /// </summary>
    public static TheoryData<string, uint, uint> Samples => new()
    {
        { "AppMsg.StartUpAppProcess", AppMsg.StartUpAppProcess, 1 },
        { "AppMsg.GlobalMgrStartUpEnd", AppMsg.GlobalMgrStartUpEnd, 13 },
        { "AppMsg.ShowLoadingUI", AppMsg.ShowLoadingUI, 14 },
        { "AppMsg.LoadingProgressComplete", AppMsg.LoadingProgressComplete, 18 },
        { "AppMsg.ShowToast", AppMsg.ShowToast, 24 },
        { "AppMsg.ConnectLoginFailed", AppMsg.ConnectLoginFailed, 32 },
        { "AppMsg.NetStateChanged", AppMsg.NetStateChanged, 40 },
        { "AppMsg.UIOpened", AppMsg.UIOpened, 42 },
        { "AppMsg.UIHidden", AppMsg.UIHidden, 45 },
        { "AppMsg.ClickAppHome", AppMsg.ClickAppHome, 54 },
        { "AppMsg.ClickAppEscape", AppMsg.ClickAppEscape, 55 },
        { "AppMsg.SceneSwitchComplete", AppMsg.SceneSwitchComplete, 56 },
        { "AppMsg.TimeScaleChanged", AppMsg.TimeScaleChanged, 57 },
        { "AppMsg.TouchEnableChanged", AppMsg.TouchEnableChanged, 58 },
        { "AppMsg.WorldTouchChanged", AppMsg.WorldTouchChanged, 60 },
        { "MainThreadMsg.ApplicationFocusGained", MainThreadMsg.ApplicationFocusGained, 1 },
        { "MainThreadMsg.ApplicationResumed", MainThreadMsg.ApplicationResumed, 2 },
        { "ChannelMsg.LoginBindToken", ChannelMsg.LoginBindToken, 10001 },
        { "ChannelMsg.BillingIapPurchased", ChannelMsg.BillingIapPurchased, 10004 },
        { "ChannelRawMsg.ReportError", ChannelRawMsg.ReportError, 1 },
        { "ChannelRawMsg.BillingIapPurchased", ChannelRawMsg.BillingIapPurchased, 26 },
        { "CtrlMsg.LoginSucceed", CtrlMsg.LoginSucceed, 3 },
        { "CtrlMsg.ReloginSucceed", CtrlMsg.ReloginSucceed, 6 },
        { "CtrlMsg.PreloadComplete", CtrlMsg.PreloadComplete, 9 },
        { "CtrlMsg.GameStartEarly", CtrlMsg.GameStartEarly, 11 },
        { "CtrlMsg.GameStart", CtrlMsg.GameStart, 12 },
        { "CtrlMsg.GameStartLate", CtrlMsg.GameStartLate, 13 },
        { "CtrlMsg.WeakNetworkLoginSucceed", CtrlMsg.WeakNetworkLoginSucceed, 14 },
        { "CtrlMsg.WeakNetworkMsg16", CtrlMsg.WeakNetworkMsg16, 16 },
        { "CtrlMsg.IapOrderShipped", CtrlMsg.IapOrderShipped, 22 },
        { "CtrlMsg.UserInfoChanged", CtrlMsg.UserInfoChanged, 28 },
        { "CtrlMsg.NewLoginDay", CtrlMsg.NewLoginDay, 190001 },
        { "CtrlMsg.AccountBound", CtrlMsg.AccountBound, 190005 },
        { "CtrlMsg.CommonInitMsg195007", CtrlMsg.CommonInitMsg195007, 195007 },
        { "CtrlMsg.NewOnlineDay", CtrlMsg.NewOnlineDay, 190022 },
        { "CtrlMsg.ShowGameWorld", CtrlMsg.ShowGameWorld, 300004 },
        { "CtrlMsg.HideGameWorld", CtrlMsg.HideGameWorld, 300005 },
        { "CtrlMsg.GameRestarted", CtrlMsg.GameRestarted, 300006 },
        { "UICtrlMsg.OpenGiftRedeemUI", UICtrlMsg.OpenGiftRedeemUI, 3100000 },
        { "UICtrlMsg.GiftRedeemGameChosen", UICtrlMsg.GiftRedeemGameChosen, 3100003 },
        { "UICtrlMsg.OpenGiftAccountWaitUI", UICtrlMsg.OpenGiftAccountWaitUI, 3100018 },
        { "UICtrlMsg.CloseGiftRedeemWaitUI", UICtrlMsg.CloseGiftRedeemWaitUI, 3100021 },
        { "UICtrlMsg.ShowUpdateNotice", UICtrlMsg.ShowUpdateNotice, 1 },
        { "UICtrlMsg.ShowForceUpdate", UICtrlMsg.ShowForceUpdate, 2 },
        { "UICtrlMsg.OpenGameLoadingUIOnLost", UICtrlMsg.OpenGameLoadingUIOnLost, 3 },
        { "UICtrlMsg.OpenReconnectUIOnLost", UICtrlMsg.OpenReconnectUIOnLost, 4 },
        { "UICtrlMsg.OpenReconnectUI", UICtrlMsg.OpenReconnectUI, 10005 },
        { "UICtrlMsg.OpenGameLoadingUI", UICtrlMsg.OpenGameLoadingUI, 10037 },
        { "UICtrlMsg.ReconnectUIMsg11002", UICtrlMsg.ReconnectUIMsg11002, 11002 },
        { "UICtrlMsg.OpenCommonWindowUI", UICtrlMsg.OpenCommonWindowUI, 300008 },
        { "UICtrlMsg.CloseCommonWindowUI", UICtrlMsg.CloseCommonWindowUI, 300009 },
        { "UICtrlMsg.CloseFlipCardUI", UICtrlMsg.CloseFlipCardUI, 300200 },
        { "UICtrlMsg.CloseConsumeCoinUI", UICtrlMsg.CloseConsumeCoinUI, 350007 },
        { "UICtrlMsg.OpenGameSettingUI", UICtrlMsg.OpenGameSettingUI, 1230014 },
        { "UICtrlMsg.GameSettingRefresh", UICtrlMsg.GameSettingRefresh, 2230015 },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Ids_have_their_fixed_numbers(string name, uint actual, uint expected)
    {
        // Assert.True is used because it accepts a message, so a failing row names its constant,
        // as in "AppMsg.ShowToast is 25, expected 24".
        Assert.True(expected == actual, name + " is " + actual + ", expected " + expected);
    }

    /// <summary>
    /// A new id must raise its family's count here. The count includes BaseId, so a family with 1
    /// has no named ids at all. AppMsg gives 45 because ids 1 to 60 less the 16 unnamed ones leave
    /// 44, plus BaseId. ChannelMsg starts from 10000, which is why its first sampled id is 10001.
    /// </summary>
    public static TheoryData<Type, int, uint> Families => new()
    {
        // family, public unsigned members (BaseId included), BaseId
        { typeof(AppMsg), 45, 0 },
        { typeof(MainThreadMsg), 3, 0 },
        { typeof(ChannelMsg), 5, 10000 },
        { typeof(ChannelRawMsg), 27, 0 },
        { typeof(CtrlMsg), 38, 0 },
        { typeof(UICtrlMsg), 81, 0 },
        { typeof(ModelMsg), 1, 0 },
        { typeof(GameMsg), 1, 0 },
        { typeof(RedDotMsg), 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void Each_family_lists_BaseId_first_then_distinct_ids(Type family, int count, uint baseId)
    {
        IReadOnlyList<MsgMember> members = MessageIdResolver.GetMsgMembers(family);

        Assert.Equal(count, members.Count);
        // BaseId must come first in the resolver's list, and the comparison needs MsgMember to be
        // equal by value.
        Assert.Equal(new MsgMember("BaseId", baseId), members[0]);
        // BaseId goes into the set too, so an id equal to its family's base fails just like two
        // ids sharing a number.
        var seen = new HashSet<uint>();
        foreach (MsgMember m in members)
            Assert.True(seen.Add(m.Value), family.Name + "." + m.Name + " repeats " + m.Value);
    }

    [Fact]
    public void Unnamed_counted_ids_keep_their_numbers_and_are_not_members()
    {
        // These numbers take up a place in the counting but have no constant, so looking them up
        // must give null. Naming one of them means removing it here and raising the family's count
        // in Families. The loop at the end checks ids 1 to 58 in both directions: 24 must have a
        // name and 25 must not. Id 59 is covered by this list alone.
        uint[] appGaps = [25, 26, 27, 28, 29, 30, 31, 46, 47, 48, 49, 50, 51, 52, 53, 59];
        uint[] ctrlGaps = [15, 18, 19, 20, 21, 29];
        foreach (uint id in appGaps)
            Assert.Null(MessageIdResolver.GetMsgIdName(typeof(AppMsg), id));
        foreach (uint id in ctrlGaps)
            Assert.Null(MessageIdResolver.GetMsgIdName(typeof(CtrlMsg), id));
        // ModelMsg has BaseId as its only member, so its ids 1 to 4 have no name to find.
        for (uint id = 1; id <= 4; id++)
            Assert.Null(MessageIdResolver.GetMsgIdName(typeof(ModelMsg), id));
        // every other id of AppMsg's counted range is named: the range runs 1-59 without a hole in the counting
        for (uint id = 1; id <= 58; id++)
            Assert.Equal(Array.IndexOf(appGaps, id) < 0, MessageIdResolver.GetMsgIdName(typeof(AppMsg), id) != null);
    }

    /// <summary>
    /// The 34 names are joined to "Open" and "Close" to form member names, so each must be spelled
    /// exactly as in UICtrlMsg. Together they account for 68 of the 80 ids that family has besides
    /// BaseId.
    /// </summary>
    public static TheoryData<string> Screens => new()
    {
        "AgreementUI", "CommonMaskUI", "CommonWindowUI", "ConsumeCoinUI", "EncourageUI", "GameSettingUI",
        "GiftAccountWaitUI", "GiftChangeAccountUI", "GiftChooseGameUI", "GiftGuideUI", "GiftLinkAccountUI",
        "GiftLinkSuccessUI", "GiftRedeemUI", "GiftRedeemSuccessUI", "GiftRedeemWaitUI", "GiftTipLinkUI", "QvToolsUI",
        "PropWindowUI", "RateUI", "RevivalUI", "RewardTrasitionUI", "BigDiamonUI", "ComboRewardUI", "FlipCardUI",
        "SignInUI", "TitleBarUI", "TutorialUI", "GameLoadingUI", "LoginUI", "ReconnectUI", "UpdataUI", "WaterMaskUI",
        "LoadingUI", "TipsUI",
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_has_an_open_and_a_close_id(string screen)
    {
        // The lookup goes by text, for example "OpenTipsUI", and a result of 0 counts as having no
        // id. Zero is also the BaseId of UICtrlMsg, so it cannot be a screen's id.
        Assert.NotEqual(0u, MessageIdResolver.GetMsgId(typeof(UICtrlMsg), "Open" + screen));
        Assert.NotEqual(0u, MessageIdResolver.GetMsgId(typeof(UICtrlMsg), "Close" + screen));
    }

    [Fact]
    public void CtrlCommonMsg_carries_four_event_names()
    {
        // These events are strings rather than numbers, and each value equals its constant's own
        // name. Both lists must keep the same order, since they are compared position by position.
        Assert.Equal(
            ["WatchVideo", "WatchInterstitial", "PPCardChange", "PassLevel"],
            [CtrlCommonMsg.WatchVideo, CtrlCommonMsg.WatchInterstitial, CtrlCommonMsg.PPCardChange, CtrlCommonMsg.PassLevel]);
        Assert.Equal("CtrlCommonMsg", CtrlCommonMsg.familyName);
    }
}
