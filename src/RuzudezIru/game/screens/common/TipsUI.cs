using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The toast over "C505_tips/com_tips"; registered as "TipsUI".</summary>
public class TipsUI : UIViewBase
{
    /// <summary>The content as its generated class; none when the content was built as another class.</summary>
    public C505_tips.com_tips? contentView;
    public UiTextField? text1;
    public UiTransition? trans0;

    public TipsUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = "TipsUI";

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "C505_tips";
        viewConfig.assetName = "com_tips";
        viewConfig.layer = UILayer.Tips;
    }

    protected override void OnBind() => contentView = component as C505_tips.com_tips;
}
