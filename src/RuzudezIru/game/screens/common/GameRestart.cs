using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>A new board at once (<see cref="GameEvent.RestartGame"/>) and the "go" banner (300067) a moment later.</summary>
public static class GameRestart
{
    /// <summary>Seconds of scaled time between the restart and the banner.</summary>
    public const float BANNER_DELAY = 0.5f;

    private static readonly Action sendBanner = static () => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenEncourageUI, null);

    public static void RestartWithBanner()
    {
        GameDispatcher.Instance.Dispatch(GameEvent.RestartGame, null);
        Tweens.DelayedCall(BANNER_DELAY, sendBanner, ignoreTimeScale: false);
    }
}
