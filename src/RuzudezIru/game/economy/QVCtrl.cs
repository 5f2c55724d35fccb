using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "QVCtrl": the game's money ctrl (the diamond rules are in <c>QVCtrl.Money.cs</c>) and the place
/// where the game world is shown. When the loading completes it binds the player-data global, then the sprite cache,
/// and builds the world hidden;
/// when the main scene has shown it preloads the reward video and the back-to-game interstitial, then shows the world
/// ("[GamePlay]", made the first time); 300005 hides it. Reached through <see cref="Instance"/> between its init and
/// dispose. Main thread only.
/// </summary>
public sealed partial class QVCtrl : BaseCtrl
{
    public const string REWARD_VIDEO_PLACEMENT = "INDEX_REWARD";

    private readonly Action<object?> onPreloadComplete;
    private readonly Action<object?> onGameStartLate;
    private readonly Action<object?> onShowGameWorld;
    private readonly Action<object?> onHideGameWorld;

    static QVCtrl() => ProcessState.Register(typeof(QVCtrl), static () => Instance = null);

    public QVCtrl()
    {
        onPreloadComplete = OnPreloadComplete;
        onGameStartLate = OnGameStartLate;
        onShowGameWorld = OnShowGameWorld;
        onHideGameWorld = OnHideGameWorld;
    }

    /// <summary>The live ctrl between its init and dispose; null otherwise.</summary>
    public static QVCtrl? Instance { get; private set; }

    protected override void AddListeners()
    {
        ctrlDispatcher?.AddListener(CtrlMsg.PreloadComplete, onPreloadComplete);
        ctrlDispatcher?.AddListener(CtrlMsg.GameStartLate, onGameStartLate);
        ctrlDispatcher?.AddListener(CtrlMsg.ShowGameWorld, onShowGameWorld);
        ctrlDispatcher?.AddListener(CtrlMsg.HideGameWorld, onHideGameWorld);
    }

    protected override void RemoveListeners()
    {
        ctrlDispatcher?.RemoveListener(CtrlMsg.PreloadComplete, onPreloadComplete);
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStartLate, onGameStartLate);
        ctrlDispatcher?.RemoveListener(CtrlMsg.ShowGameWorld, onShowGameWorld);
        ctrlDispatcher?.RemoveListener(CtrlMsg.HideGameWorld, onHideGameWorld);
    }

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        comboRewardRows.Clear();
        lastComboReward = 0f;
        if (Instance == this)
            Instance = null;
    }

    private void OnPreloadComplete(object? arg)
    {
        PlayerDataGlobal.Instance.Init();
        QVResGlobal.Instance.Init();
        // the loading frames pay for building the world, so the frame that shows the board only enters it
        GamePlayEntry.Prepare();
    }

    private void OnGameStartLate(object? arg)
    {
        ChannelMgr channel = ChannelMgr.Instance;
        channel.PreloadVideoAd(REWARD_VIDEO_PLACEMENT);
        channel.PreloadGameBackInterstitial();
        ctrlDispatcher?.Dispatch(CtrlMsg.ShowGameWorld, null);
    }

    private static void OnShowGameWorld(object? arg) => GamePlayEntry.Enter();

    private static void OnHideGameWorld(object? arg) => GamePlayEntry.Hide();
}
