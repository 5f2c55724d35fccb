using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// A picture flashed over the board by "G501_encourage/com_encourage": the "go" banner with the voice "readygo"
/// when opened without data, else the praise picture named by the data (its voice is the ctrl's). It closes itself
/// at the end of its transition; touches pass through it. Registered as "EncourageUI".
/// </summary>
public sealed class EncourageUI : UIViewBase
{
    public const string URL_PREFIX = "ui://G501_encourage/";
    public const string GO = "go";

    private readonly Action closeSelf;

    public G501_encourage.com_encourage? com;

    public EncourageUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.EncourageUI;
        closeSelf = CloseSelf;
    }

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "G501_encourage";
        viewConfig.assetName = "com_encourage";
        viewConfig.layer = UILayer.Top;
    }

    protected override void OnBind()
    {
        com = component as G501_encourage.com_encourage;
        // a flash over the board, not a screen: it must not swallow the player's touches
        if (component != null)
            component.Opaque = false;
        if (com?.loader0 != null)
            com.loader0.Touchable = false;
    }

    protected override void OnOpen(object? data)
    {
        string name;
        if (data == null)
        {
            AudioMgr.Instance?.PlayDynamicEffect(SoundNames.READYGO, 0f, false, true);
            name = GO;
        }
        else
        {
            name = data as string ?? data.ToString() ?? GO;
        }
        if (com?.loader0 != null)
            com.loader0.Url = URL_PREFIX + name;
        UiTransition? banner = com?.trans0;
        if (banner == null)
        {
            LogUtil.LogWarning("[EncourageUI]No transition, the banner closes at once");
            CloseSelf();
            return;
        }
        banner.Play(closeSelf);
    }

    private void CloseSelf()
    {
        SingleViewUICtrl<EncourageUI>.CloseFromView(this);
    }
}
