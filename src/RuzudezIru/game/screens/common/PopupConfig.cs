using OrvexCore;

namespace RuzudezIru;

/// <summary>The configuration the game's popups share: over a mask, blocking the board, animated in and out.</summary>
public static class PopupConfig
{
    public static void Modal(UIViewConfig viewConfig, string packageName, string assetName, UILayer layer = UILayer.Top)
    {
        viewConfig.packageName = packageName;
        viewConfig.assetName = assetName;
        viewConfig.layer = layer;
        viewConfig.hasMask = true;
        viewConfig.blockWorldTouch = true;
        viewConfig.openAnim = true;
        viewConfig.closeAnim = true;
    }
}
