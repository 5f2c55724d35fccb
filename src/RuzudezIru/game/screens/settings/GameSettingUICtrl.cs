using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "GameSettingUICtrl": 1230014 opens the settings screen, 1230015 closes it, 2230015 asks for a
/// restart. The restart question is a common window ("RESTART" / "Are you sure to start over again?"): "YES" (with
/// the video icon) costs a rewarded video and, once watched, closes the window and the settings, restarts the game
/// (6886) and shows the "go" banner (300067) <see cref="BANNER_DELAY"/> seconds later; a video that fails leaves
/// the window up; "NO" closes it.
/// </summary>
public sealed class GameSettingUICtrl : SingleViewUICtrl<GameSettingUI>
{
    public const string RESTART_TITLE_KEY = "RESTART";
    public const string RESTART_CONTENT_KEY = "Are you sure to start over again?";
    public const string VIDEO_ICON = BtnData<CommonWindowHandle>.VIDEO_ICON;
    public const float BANNER_DELAY = GameRestart.BANNER_DELAY;

    private readonly Action<object?> askRestart;
    private readonly Action<CommonWindowHandle> confirmRestart;

    public GameSettingUICtrl()
        : base(UICtrlMsg.OpenGameSettingUI, UICtrlMsg.CloseGameSettingUI)
    {
        askRestart = _ => AskRestart();
        confirmRestart = ConfirmRestart;
    }

    /// <summary>Shows the restart question; the package of its video icon is added first so the icon shows.</summary>
    public void AskRestart()
    {
        UIUtil.AddPackage(CommonPackageItems.MODULE_PACKAGE);
        CommonWindowBuilder.Create(LangueStr.Get(RESTART_TITLE_KEY), LangueStr.Get(RESTART_CONTENT_KEY))
            .SetConfirmButton(QVStrConst.YES, VIDEO_ICON, confirmRestart)
            .SetButton(QVStrConst.NO, null, null)
            .Show();
    }

    /// <summary>Asks for the rewarded video; only a watched video restarts.</summary>
    public void ConfirmRestart(CommonWindowHandle window) =>
        RewardVideoAd.Show(watched =>
        {
            if (!watched)
                return;
            window.OnCloseUI(null);
            CloseUI(null);
            GameRestart.RestartWithBanner();
        });

    protected override GameSettingUI CreateView(object? data) => new(this);

    protected override void AddListeners()
    {
        base.AddListeners();
        uiCtrlDispatcher?.AddListener(UICtrlMsg.GameSettingRefresh, askRestart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.GameSettingRefresh, askRestart);
    }
}
