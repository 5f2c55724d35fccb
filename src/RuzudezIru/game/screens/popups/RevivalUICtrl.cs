using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "RevivalUICtrl": 300077 opens the end-of-game popup, 300078 closes it; a second open while it shows
/// is ignored. A revive closes it and sends <see cref="GameEvent.RevivalGame"/> 0.3 s later; play again closes it,
/// sends <see cref="GameEvent.RestartGame"/> at once and the "go" banner (300067) 0.5 s later.
/// </summary>
public sealed class RevivalUICtrl : SingleViewUICtrl<RevivalUI>
{
    public const float REVIVE_DELAY = 0.3f;
    public const float BANNER_DELAY = GameRestart.BANNER_DELAY;

    private readonly Action sendRevival;

    public RevivalUICtrl()
        : base(UICtrlMsg.OpenRevivalUI, UICtrlMsg.CloseRevivalUI)
    {
        sendRevival = static () => GameDispatcher.Instance.Dispatch(GameEvent.RevivalGame, null);
    }

    /// <summary>After a watched video: the popup closes and the same board goes on with full health.</summary>
    public void Revive()
    {
        CloseUI(null);
        Tweens.DelayedCall(REVIVE_DELAY, sendRevival, ignoreTimeScale: false);
        QVStatistics.AddPindora_rewarded_placement_name(QVStatistics.PlacementType.Receive);
    }

    /// <summary>The popup closes, a new board comes at once and the "go" banner after it.</summary>
    public void PlayAgain()
    {
        CloseUI(null);
        GameRestart.RestartWithBanner();
    }

    protected override RevivalUI CreateView(object? data) => new(this);
}
