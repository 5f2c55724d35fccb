using System.Numerics;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Targets and timings of reward flights: where the counters sit (UI root coordinates) and their text and
/// objects, which the title bar fills while it shows; none until then.
/// </summary>
public static class QVRewardConst
{
    /// <summary>Seconds of a number roll.</summary>
    public const float textTime = 0.5f;
    public const string rewardAudio = "add_coin";
    public const string rewardPpkAudio = "ppk_click";

    public static Vector2 CreditsPos;
    public static Vector2 DiamondPos;
    public static Vector2 DailyTaskPos;
    public static Vector2 CongratulationChestPos;
    public static UiTextField? CreditsText;
    public static UiTextField? DiamondText;
    public static UiObject? CreditsHighestObj;
    public static UiObject? DiamondHighestObj;
    public static UiObject? CreditsScaleObj;
    public static UiObject? DiamondScaleObj;

    static QVRewardConst() => ProcessState.Register(typeof(QVRewardConst), Reset);

    public static void Reset()
    {
        CreditsPos = DiamondPos = DailyTaskPos = CongratulationChestPos = Vector2.Zero;
        CreditsText = DiamondText = null;
        CreditsHighestObj = DiamondHighestObj = CreditsScaleObj = DiamondScaleObj = null;
    }
}
