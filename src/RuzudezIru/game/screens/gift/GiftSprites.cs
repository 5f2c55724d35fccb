using Engine.Ui;

namespace RuzudezIru;

/// <summary>The gift pictures by outside game ("Sprite/Gift/Reward_4"), from the game's sprite cache.</summary>
public static class GiftSprites
{
    public const string REWARD = "Sprite/Gift/Reward_";
    public const string VALUE_MAIN = "Sprite/Gift/ValueMain_";
    public const string TOP = "Sprite/Gift/Top_";
    public const string ICON = "Sprite/Gift/Icon_";
    public const string FRAME = "Sprite/Gift/Frame_";
    public const string TITLE = "Sprite/Gift/Title_";

    public static string Path(string prefix, int index) => prefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The loader shows the picture <paramref name="prefix"/> + <paramref name="index"/>; a missing one leaves it empty (the cache logs it).</summary>
    public static void Show(UiLoader? loader, string prefix, int index)
    {
        if (loader != null)
            loader.Texture = QVResGlobal.Instance.GetUITextureByPath(Path(prefix, index));
    }

    public static void Show(UiLoader? loader, string prefix, GiftRewardType type) => Show(loader, prefix, (int)type);
}
