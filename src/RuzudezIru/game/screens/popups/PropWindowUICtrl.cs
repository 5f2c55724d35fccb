using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "PropWindowUICtrl": 300155 with a <see cref="PropWindowData"/> opens the prop window (a second one
/// while it shows only replaces the data), 300156 closes it. A watched video closes it and runs the reward given at
/// that moment 0.3 s later, once; closing without a video grants nothing.
/// </summary>
public sealed class PropWindowUICtrl : SingleViewUICtrl<PropWindowUI>
{
    public const float REWARD_DELAY = 0.3f;
    public const string VIDEO_PLAY = "video_ad_play";
    public const string VIDEO_COMPLETE = "video_ad_complete";
    public const string PROP_OPEN = "PROP_Open";
    public const string PROP_FINISH = "PROP_Finish";
    public const string FREE_KEY = "Free";

    private readonly Action<bool> onVideoResult;
    private readonly Action close;

    /// <summary>The data of the last open message.</summary>
    public PropWindowData? openData;

    public PropWindowUICtrl()
        : base(UICtrlMsg.OpenPropWindowUI, UICtrlMsg.ClosePropWindowUI)
    {
        onVideoResult = OnVideoResult;
        close = () => CloseUI(null);
    }

    public override void OpenUI(object? data)
    {
        if (data is not PropWindowData prop)
        {
            LogUtil.LogError("[PropWindowUICtrl]Opened without a PropWindowData: " + data);
            return;
        }
        openData = prop;
        base.OpenUI(prop);
    }

    /// <summary>The window opens: close button, the prop's page, the "Free" title and the video button.</summary>
    public void InitWindow(PropWindowUI ui)
    {
        ui.OnCloseClick(close);
        if (openData != null)
            ui.SetPropPage((int)openData.propType);
        ui.SetFreeTitle(LangueStr.Get(FREE_KEY));
        ui.OnFreeClick(onVideoResult);
    }

    public void OnVideoResult(bool success)
    {
        ChannelMgr.Instance.SendEventParam(VIDEO_PLAY, PROP_OPEN);
        if (!success)
            return;
        ChannelMgr.Instance.SendEventParam(VIDEO_COMPLETE, PROP_FINISH);
        // the reward of this success, whatever a later open message brings
        Action? reward = openData?.onReward;
        CloseUI(null);
        if (reward != null)
            Tweens.DelayedCall(REWARD_DELAY, reward, ignoreTimeScale: false);
        QVStatistics.AddPindora_rewarded_placement_name(QVStatistics.PlacementType.Prop);
    }

    protected override PropWindowUI CreateView(object? data) => new(this);
}
