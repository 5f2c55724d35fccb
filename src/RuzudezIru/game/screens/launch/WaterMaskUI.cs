using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The server mark over "CS603_gameWindows/com_waterMask" on the system layer; registered as "WaterMaskUI". It shows
/// the player's invite code, prefixed "TestServer_" against the test server (<see cref="MarkText"/>), and writes it
/// again <see cref="REFRESH_DELAY"/> seconds after a language switch.
/// </summary>
public sealed class WaterMaskUI : UIViewBase
{
    public const string TEST_PREFIX = "TestServer_";
    public const float REFRESH_DELAY = 0.5f;

    /// <summary>The mark's gap to the bottom edge of the screen, as authored.</summary>
    public const float BOTTOM_MARGIN = 12f;

    private readonly Action writeMark;
    private TweenHandle refreshTimer;

    public CS603_gameWindows.com_waterMask? com;

    public WaterMaskUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.WaterMaskUI;
        writeMark = () =>
        {
            refreshTimer = default;
            WriteMark();
        };
    }

    /// <summary>The invite code of the login data; empty before the first login.</summary>
    public static string InviteCode =>
        (ModuleMgr.Instance.GetModel(ModelNames.LoginModel) as LoginModel)?.loginData?.info?.invite_code ?? "";

    /// <summary>The mark for a server kind: kind 0 "TestServer_" + code, kinds 1 and 2 the code, others <paramref name="current"/>.</summary>
    public static string MarkText(ServerMode kind, string inviteCode, string current) => kind switch
    {
        ServerMode.LocalDebug => TEST_PREFIX + inviteCode,
        ServerMode.NetCheck or ServerMode.NetRelease => inviteCode,
        _ => current,
    };

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "CS603_gameWindows";
        viewConfig.assetName = "com_waterMask";
        viewConfig.layer = UILayer.System;
    }

    // the mark covers the screen: it must never take a touch from what lies below it. The screen may be taller than
    // the authored page, so the mark keeps its gap to the bottom edge rather than its authored height.
    protected override void OnBind()
    {
        com = component as CS603_gameWindows.com_waterMask;
        if (component == null)
            return;
        component.Touchable = false;
        if (com?.text0 != null)
            com.text0.Y = component.Height - com.text0.Height - BOTTOM_MARGIN;
    }

    protected override void OnOpen(object? data) => WriteMark();

    /// <summary>Writes the mark again a moment later (after a language switch re-laid the texts); a pending rewrite is replaced.</summary>
    public void RefreshLater()
    {
        refreshTimer.Kill();
        refreshTimer = Tweens.DelayedCall(REFRESH_DELAY, writeMark, ignoreTimeScale: true);
    }

    protected override void OnClose()
    {
        refreshTimer.Kill();
        refreshTimer = default;
    }

    private void WriteMark()
    {
        if (isClosed || com?.text0 == null)
            return;
        com.text0.Text = MarkText(Channel.Mode, InviteCode, com.text0.Text);
    }
}
