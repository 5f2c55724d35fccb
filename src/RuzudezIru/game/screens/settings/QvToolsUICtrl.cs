using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "QvToolsUICtrl": 300185 opens the tools screen only where developer aids are allowed
/// (<see cref="IsAllowed"/>), 300186 closes it. When the game is shown (<c>CtrlMsg.GameStart</c>) it copies the
/// login data's exchange switch into the preference <c>open_exchange</c>; without login data the saved value stays.
/// </summary>
public sealed class QvToolsUICtrl : SingleViewUICtrl<QvToolsUI>
{
    private readonly Action<object?> onGameStart;

    public QvToolsUICtrl()
        : base(UICtrlMsg.OpenQvToolsUI, UICtrlMsg.CloseQvToolsUI) => onGameStart = _ => CopyExchangeSwitch();

    /// <summary>A development build (not a release build mode) with the developer setting on.</summary>
    public static bool IsAllowed => AppConst.BuildMode != BuildMode.Release && Channel.IsDeveloperMode;

    /// <summary>The login data of this run; null before the first login or without the login model.</summary>
    public static LoginModel? Login => ModuleMgr.Instance.GetModel(ModelNames.LoginModel) as LoginModel;

    public override void OpenUI(object? data)
    {
        if (!IsAllowed)
        {
            LogUtil.Log("[QvToolsUICtrl]The tools screen is for development builds with the developer setting on");
            return;
        }
        base.OpenUI(data);
    }

    protected override QvToolsUI CreateView(object? data) => new(this);

    protected override void AddListeners()
    {
        base.AddListeners();
        ctrlDispatcher?.AddListener(CtrlMsg.GameStart, onGameStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStart, onGameStart);
    }

    private static void CopyExchangeSwitch()
    {
        S2C_reg_login_data? data = Login?.loginData;
        if (data?.info == null)
            return;
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        if (prefs.IsLoaded)
            prefs.open_exchange = data.info.is_open_exchange;
    }
}
