using OrvexCore;

namespace RuzudezIru;

// sound switches, tips, masks and the builders of the frequent popups
public sealed partial class PlayerDataGlobal
{
    public static bool IsBgmOpen() => AudioMgr.Instance?.IsOpenBGM ?? false;

    public static void SetBgmOpen(bool on)
    {
        AudioMgr? audio = AudioMgr.Instance;
        if (audio == null)
        {
            LogUtil.LogError(tag + "No audio manager, the music switch stays");
            return;
        }
        audio.IsOpenBGM = on;
    }

    /// <summary>The effect switch is on and the effect volume is above 0.</summary>
    public static bool IsEffectOpen()
    {
        AudioMgr? audio = AudioMgr.Instance;
        return audio != null && audio.IsOpenEffect && audio.EffectVolume > 0f;
    }

    /// <summary>Sets the effect switch, and the effect volume to 1 when on, 0 when off.</summary>
    public static void SetEffectOpen(bool on)
    {
        AudioMgr? audio = AudioMgr.Instance;
        if (audio == null)
        {
            LogUtil.LogError(tag + "No audio manager, the effect switch stays");
            return;
        }
        audio.IsOpenEffect = on;
        audio.EffectVolume = on ? 1f : 0f;
    }

    /// <summary>The channel's toast.</summary>
    public static void Toast(string text) => Channel.Current?.toast(text);

    /// <summary>The tip popup (UI message 10051) with <paramref name="text"/>.</summary>
    public static void ShowTips(string text) => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenTipsUI, text);

    /// <summary>The common mask (UI message 300043) over the layer named <paramref name="maskLayer"/> and all below it.</summary>
    public static void ShowMask(string maskLayer = UILayerNames.TOP) =>
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenCommonMaskUI, new MaskRequest(maskLayer));

    public static void HideMask() => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CloseCommonMaskUI, null);

    /// <summary>A common window on the Top layer; chain its settings, then <see cref="CommonWindowBuilder.Show"/>.</summary>
    public static CommonWindowBuilder CommonWindow(string? title, string? content) => CommonWindowBuilder.Create(title, content);

    /// <summary>The combo reward popup over the player's record; chain its settings, then <see cref="ComboRewardBuilder.Show"/>.</summary>
    public static ComboRewardBuilder ComboReward() => new(Instance.Prefs, UICtrlDispatcher.Instance.Dispatch);

    /// <summary>A diamond flight from the player's balance; chain its settings, then <see cref="DiamondFlyBuilder.Show"/>.</summary>
    public static DiamondFlyBuilder DiamondFly() => new(Instance.Prefs);

    /// <summary>A floating text at (<paramref name="x"/>, <paramref name="y"/>) of font size <paramref name="fontSize"/>.</summary>
    public static FloatTextBuilder FloatText(float x, float y, string? text, int fontSize) => new(x, y, text, fontSize);
}
