using System.Numerics;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Fills a diamond flight (<see cref="NumberRollAnim"/>) and sends it to the reward-flight view (UI message 10029).
/// Making one resets the view's shared options (mask on, its own colour); colour and mode go to those options.
/// </summary>
public sealed class DiamondFlyBuilder
{
    /// <summary>The mask colour of <see cref="UseDefaultColor"/>: transparent white, so the flight blocks touches without darkening.</summary>
    public static readonly UiColor DEFAULT_MASK_COLOR = new(1f, 1f, 1f, 0f);

    private const string tag = "[DiamondFlyBuilder]";

    private readonly PlayerPrefsData prefs;
    private readonly NumberRollAnim data = new() { kind = NumberRollKind.Diamond, intDisplay = false };

    public DiamondFlyBuilder(PlayerPrefsData prefs)
    {
        this.prefs = prefs;
        RewardTrasitionUI.ResetOptions();
    }

    public NumberRollAnim Data => data;

    /// <summary>The counter rolls from the balance now to the balance plus <paramref name="amount"/>.</summary>
    public DiamondFlyBuilder SetAmount(double amount)
    {
        data.lastValue = (float)prefs.diamon;
        data.newValue = (float)(prefs.diamon + amount);
        return this;
    }

    /// <summary>Where the flight starts, in UI root coordinates.</summary>
    public DiamondFlyBuilder SetPosition(float x, float y)
    {
        data.hasStartPos = true;
        data.startPos = new Vector3(x, y, 0f);
        return this;
    }

    public DiamondFlyBuilder UseDefaultColor()
    {
        RewardTrasitionUI.maskColour = DEFAULT_MASK_COLOR;
        return this;
    }

    public DiamondFlyBuilder SetColor(float r, float g, float b, float a)
    {
        RewardTrasitionUI.maskColour = new UiColor(r, g, b, a);
        return this;
    }

    /// <summary>1 (the default) shows the flight over a mask that keeps touches off; 0 without a mask.</summary>
    public DiamondFlyBuilder SetMode(int mode)
    {
        RewardTrasitionUI.maskOn = mode != 0;
        return this;
    }

    /// <summary>
    /// Sends 10029 with the flight, <paramref name="onComplete"/> running when it ends. When no ctrl took the flight
    /// (<see cref="NumberRollAnim.kept"/>), the completion runs at once (logged): no caller waits for a flight that
    /// never shows.
    /// </summary>
    public NumberRollAnim Show(Action? onComplete)
    {
        data.onComplete = onComplete;
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenRewardTrasitionUI, data);
        if (!data.kept)
        {
            LogUtil.LogWarning(tag + "No flight view took the flight, it ends at once");
            data.onComplete = null;
            onComplete?.Invoke();
        }
        return data;
    }
}
