using OrvexCore;

namespace RuzudezIru;

/// <summary>The configuration the gift screens share: a view of "G017_gameRedeem" over a mask that blocks the board.</summary>
public static class GiftViewConfig
{
    public const string PACKAGE = "G017_gameRedeem";

    /// <summary>A full-screen page without open or close animation.</summary>
    public static void Screen(UIViewConfig viewConfig, string assetName, UILayer layer = UILayer.FullScreen)
    {
        viewConfig.packageName = PACKAGE;
        viewConfig.assetName = assetName;
        viewConfig.layer = layer;
        viewConfig.hasMask = true;
        viewConfig.blockWorldTouch = true;
    }

    /// <summary>A popup that animates in (the waits).</summary>
    public static void Wait(UIViewConfig viewConfig, string assetName)
    {
        Screen(viewConfig, assetName, UILayer.Popup);
        viewConfig.openAnim = true;
    }
}
