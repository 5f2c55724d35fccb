using System.Numerics;
using Engine.Ui;

namespace RuzudezIru;

/// <summary>
/// One flight of coins or diamonds to their counter, read by the reward-flight view. Every override left unset
/// falls back to the kind's default from <see cref="QVRewardConst"/>; a kind other than the two gives none.
/// </summary>
public sealed class NumberRollAnim
{
    public const string DEFAULT_ICON = "ui://A001_commonModule/img_coin";

    public NumberRollKind kind = NumberRollKind.Credits;

    /// <summary>The counter before the reward.</summary>
    public float lastValue;

    /// <summary>The counter after the reward.</summary>
    public float newValue;

    public bool hasStartPos;

    /// <summary>Where the flight starts, in UI root coordinates (z 0).</summary>
    public Vector3 startPos;

    /// <summary>Where it ends, in UI root coordinates; zero means the counter of the kind.</summary>
    public Vector2 target;

    public UiTextField? textField;
    public UiObject? liftedObject;
    public UiObject? bounceObject;

    /// <summary>The arrival sound; empty for none.</summary>
    public string sound = "";

    /// <summary>The icon of the flying items; empty means <see cref="DEFAULT_ICON"/>.</summary>
    public string iconUrl = "";

    public bool intDisplay = true;

    /// <summary>Runs when the flight ends.</summary>
    public Action? onComplete;

    /// <summary>
    /// Set by the flight's ctrl when it took the flight during the open message and will run <see cref="onComplete"/>;
    /// otherwise the sender runs it at once, so a flight that never shows leaves no caller waiting.
    /// </summary>
    public bool kept;

    public Vector2 Target => target != Vector2.Zero ? target
        : kind switch { NumberRollKind.Credits => QVRewardConst.CreditsPos, NumberRollKind.Diamond => QVRewardConst.DiamondPos, _ => Vector2.Zero };

    public UiTextField? TextField => textField
        ?? kind switch { NumberRollKind.Credits => QVRewardConst.CreditsText, NumberRollKind.Diamond => QVRewardConst.DiamondText, _ => null };

    public UiObject? LiftedObject => liftedObject
        ?? kind switch { NumberRollKind.Credits => QVRewardConst.CreditsHighestObj, NumberRollKind.Diamond => QVRewardConst.DiamondHighestObj, _ => null };

    public UiObject? BounceObject => bounceObject
        ?? kind switch { NumberRollKind.Credits => QVRewardConst.CreditsScaleObj, NumberRollKind.Diamond => QVRewardConst.DiamondScaleObj, _ => null };

    public string IconUrl => string.IsNullOrEmpty(iconUrl) ? DEFAULT_ICON : iconUrl;
}
