using Engine.Tweening;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The toast over "C505_tips/com_tips" on the highest layer: it shows its text, plays the content's transition
/// once and asks its ctrl to close it at the end. Touches pass through its empty area. Registered as "TipsUI".
/// </summary>
public class TipsUI : UIViewBase
{
    /// <summary>How long a toast whose content has no transition stays.</summary>
    public const float DEFAULT_SECONDS = 2f;

    private readonly Action closeSelf;
    private TweenHandle fallbackClose;

    /// <summary>The content as its generated class; none when the content was built as another class.</summary>
    public C505_tips.com_tips? contentView;
    public UiTextField? text1;
    public UiTransition? trans0;

    public TipsUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.TipsUI;
        closeSelf = CloseSelf;
    }

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "C505_tips";
        viewConfig.assetName = "com_tips";
        viewConfig.layer = UILayer.Highest;
    }

    protected override void OnBind()
    {
        contentView = component as C505_tips.com_tips;
        if (component != null)
            component.Opaque = false;
    }

    /// <summary>The text (null shows none); the transition plays once, then the toast closes.</summary>
    protected override void OnOpen(object? data)
    {
        if (text1 != null)
            text1.Text = data as string ?? "";
        if (trans0 != null)
        {
            trans0.Play(closeSelf);
            return;
        }
        // without a transition nothing would end the toast, and every later toast would be dropped
        LogUtil.LogWarning("[TipsUI]No transition, the toast closes after " + DEFAULT_SECONDS + " s");
        fallbackClose = Tweens.DelayedCall(DEFAULT_SECONDS, closeSelf);
    }

    protected override void OnClose() => fallbackClose.Kill();

    private void CloseSelf()
    {
        fallbackClose = default;
        SingleViewUICtrl<TipsUI>.CloseFromView(this);
    }
}
