using OrvexCore;

namespace RuzudezIru;

/// <summary>The loading screen over "CS608_loading/com_loading"; registered as "LoadingUI".</summary>
public class LoadingUI : UIViewBase
{
    /// <summary>The content as its generated class; none when the content was built as another class.</summary>
    public CS608_loading.com_loading? contentView;
    public CS608_loading.pb_bar? pb_bar2;

    public LoadingUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = "LoadingUI";

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "CS608_loading";
        viewConfig.assetName = "com_loading";
        viewConfig.layer = UILayer.Loading;
    }

    protected override void OnBind() => contentView = component as CS608_loading.com_loading;
}
