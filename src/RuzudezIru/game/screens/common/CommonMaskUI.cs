using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// A full-screen, fully transparent button ("QV507_commonMask/btn_mask") that covers its layer and everything
/// below it and keeps touches from the board while the game must not take any. Registered as "CommonMaskUI".
/// </summary>
public sealed class CommonMaskUI : UIViewBase
{
    /// <summary>The layer of a mask opened without a <see cref="MaskRequest"/>.</summary>
    public static UILayer maskLayer = UILayer.Top;

    static CommonMaskUI() => ProcessState.Register(typeof(CommonMaskUI), static () => maskLayer = UILayer.Top);

    public CommonMaskUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = UINames.CommonMaskUI;

    public QV507_commonMask.btn_mask? com;

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "QV507_commonMask";
        viewConfig.assetName = "btn_mask";
        viewConfig.layer = maskLayer;
        viewConfig.blockWorldTouch = true;
    }

    protected override void OnBind() => com = component as QV507_commonMask.btn_mask;
}
