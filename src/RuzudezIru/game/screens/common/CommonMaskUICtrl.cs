using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "CommonMaskUICtrl": 300043 opens the mask, on the layer a <see cref="MaskRequest"/> names or, without
/// one, on <see cref="CommonMaskUI.maskLayer"/>; 300044 closes it. A second mask while one is open is ignored.
/// </summary>
public sealed class CommonMaskUICtrl : SingleViewUICtrl<CommonMaskUI>
{
    public CommonMaskUICtrl()
        : base(UICtrlMsg.OpenCommonMaskUI, UICtrlMsg.CloseCommonMaskUI)
    {
    }

    /// <summary>The layer <paramref name="data"/> asks for; an unknown name is logged and gives <see cref="UILayer.Top"/>.</summary>
    public static UILayer LayerOf(object? data)
    {
        if (data is not MaskRequest request)
            return CommonMaskUI.maskLayer;
        int index = UILayerNames.Names.IndexOf(request.maskLayer);
        if (index >= 0)
            return (UILayer)index;
        LogUtil.LogError("[CommonMaskUICtrl]No layer \"" + request.maskLayer + "\", the mask goes on " + UILayerNames.TOP);
        return UILayer.Top;
    }

    protected override CommonMaskUI CreateView(object? data)
    {
        var mask = new CommonMaskUI(this);
        mask.config.layer = LayerOf(data);
        return mask;
    }
}
